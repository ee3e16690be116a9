/*
 * Turns a level and a variant into the paints that furniture is built from. Of picks a pair of
 * cloth and neon by variant, then an arm of its switch mixes that pair with fixed colours for the
 * level, so the upholstery and glow vary while the trim follows the level alone. Gold and Lacquer
 * are also used directly by the models.
 */
namespace Afterglow.Content.Furniture;

/// <summary>What furniture is made of at a level: crates and plastic, wood, velvet and brass, then neon and marble.</summary>
public sealed record Grade(Color Body, Paint Top, Paint Trim, Color Cloth, Color Accent)
{
    public static readonly Color Gold = Color.Hex(0xFFCB47);
    public static readonly Color Pine = Color.Hex(0xB08650);
    public static readonly Color Onyx = Color.Hex(0x2A1A36);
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

    /// <summary>
    /// The remainder lets variants run past the four schemes, so 5 gives teal again. A variant must
    /// not be negative, since a negative remainder would index outside the array.
    /// </summary>
    public static Grade Of(int level, int variant)
    {
        (Color cloth, Color neon) = schemes[variant % schemes.Length];
        // The last arm takes level 6 and also whatever lies outside 1 to 5, so a level of 0 would
        // get the finest paints.
        return level switch
        {
            1 => new(Pine, Pine.Lighter(0.1f), Palette.Iron, Color.Lerp(cloth, Palette.Steel, 0.35f), neon),
            2 => new(
                Palette.Wood.Darker(0.12f),
                Color.Hex(0xB9743C),
                Palette.DarkWood,
                Color.Lerp(cloth, Palette.PaleWood, 0.4f),
                neon
            ),
            3 => new(Palette.DarkWood, Color.Hex(0x9A4A2C), Palette.Steel, cloth.Darker(0.2f), neon),
            4 => new(cloth.Darker(0.45f), Palette.Cream.Darker(0.12f), Palette.Brass, cloth, neon),
            5 => new(
                Lacquer,
                Color.Lerp(Lacquer, neon, 0.45f).Glowing(0.25f),
                Palette.Steel,
                cloth.Lighter(0.08f),
                neon
            ),
            _ => new(Onyx, Color.Hex(0xDAD0E6), Palette.Brass.Glowing(0.15f), cloth, neon),
        };
    }
}
