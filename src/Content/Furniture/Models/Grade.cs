namespace Afterglow.Content.Furniture;

/// <summary>What furniture is made of at a level: crates and plastic, wood, velvet and brass, then neon and marble.</summary>
public sealed record Grade(Color Body, Paint Top, Paint Trim, Color Cloth, Color Accent)
{
    public static readonly Color Gold = Color.Hex(0xFFCB47);
    public static readonly Color Lacquer = Color.Hex(0x2B2257);

    /// <summary>The upholstery and the neon of each variant: rose, teal, amber, purple.</summary>
    private static readonly (Color Cloth, Color Neon)[] schemes =
    [
        (Palette.Ruby, Palette.NeonPink),
        (Palette.Teal, Palette.NeonCyan),
        (Color.Hex(0xE8862A), Palette.NeonAmber),
        (Color.Hex(0x7B45D6), Palette.NeonViolet),
    ];

    public Paint Neon => Accent.Glowing();

    public static Grade Of(int level, int variant)
    {
        (Color cloth, Color neon) = schemes[variant % schemes.Length];
        return level switch
        {
            1 => new(
                Palette.PaleWood,
                Palette.PaleWood.Lighter(0.2f),
                Palette.Iron,
                Color.Lerp(cloth, Palette.Steel, 0.35f),
                neon
            ),
            2 => new(Palette.Wood, Palette.PaleWood, Palette.DarkWood, Color.Lerp(cloth, Palette.PaleWood, 0.4f), neon),
            3 => new(Palette.DarkWood, Palette.Wood.Lighter(0.12f), Palette.Steel, cloth.Darker(0.2f), neon),
            4 => new(cloth.Darker(0.45f), Palette.Cream, Palette.Brass, cloth, neon),
            5 => new(Lacquer, neon.Lighter(0.6f).Glowing(0.25f), Palette.Steel, cloth.Lighter(0.08f), neon),
            _ => new(Palette.Marble.Darker(0.06f), Palette.Marble, Gold.Glowing(0.2f), cloth.Lighter(0.08f), neon),
        };
    }
}
