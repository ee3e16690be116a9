namespace Afterglow.Content.Windows;

/// <summary>The colours and skins that every window is made of.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1A1033);
    public static readonly Color Rim = Color.Hex(0x8D7BE0);
    public static readonly Color Muted = Color.Hex(0xC3B8F5);
    public static readonly Color Gold = Color.Hex(0xFFD75E);
    public static readonly Color Pink = Color.Hex(0xFF3FA4);
    public static readonly Color Cyan = Color.Hex(0x33E0FF);
    public static readonly Color Green = Color.Hex(0x58FF9C);
    public static readonly Color Warning = Color.Hex(0xFF8A80);

    /// <summary>The body of a pop-up or a sheet.</summary>
    public static readonly Skin Window = new(Color.Hex(0x3B2B86), Color.Hex(0x221850), 40)
    {
        Rim = Rim,
        RimWidth = 4,
        Shadow = Color.Hex(0x08031A).WithAlpha(0.7f),
        ShadowBlur = 30,
        ShadowDrop = 8,
    };

    /// <summary>A raised part of a window: a list cell, a block of details.</summary>
    public static readonly Skin Card = new(Color.Hex(0x5543B4), Color.Hex(0x3D2E8C), 24)
    {
        Rim = Rim.WithAlpha(0.8f),
        RimWidth = 2,
        Shadow = Ink.WithAlpha(0.55f),
        ShadowBlur = 8,
        ShadowDrop = 4,
    };

    /// <summary>A sunken part: behind a list, an icon or a figure.</summary>
    public static readonly Skin Well = new(Color.Hex(0x140C30), Color.Hex(0x1F1548), 24)
    {
        Rim = Rim.WithAlpha(0.25f),
        RimWidth = 2,
    };

    /// <summary>A sunken pill, behind a number or a bar.</summary>
    public static readonly Skin Slot = Well with { Radius = Skin.Round };

    /// <summary>A dark, slightly clear plate that floats over the venue.</summary>
    public static readonly Skin Plate = new(
        Color.Hex(0x34266F).WithAlpha(0.95f),
        Color.Hex(0x1E1546).WithAlpha(0.95f),
        26
    )
    {
        Rim = Rim,
        RimWidth = 3,
        Shadow = Ink.WithAlpha(0.6f),
        ShadowBlur = 10,
        ShadowDrop = 4,
    };

    public static readonly Skin Pill = Plate with { Radius = Skin.Round };

    /// <summary>A light speech bubble; its text is <see cref="Ink"/>.</summary>
    public static readonly Skin Paper = new(Color.White, Color.Hex(0xE9E2FF), 24)
    {
        Rim = Ink,
        RimWidth = 3,
        Shadow = Ink.WithAlpha(0.5f),
        ShadowBlur = 8,
        ShadowDrop = 4,
    };

    /// <summary>Dims the venue behind a pop-up.</summary>
    public static readonly Skin Backdrop = new(Color.Hex(0x0B0520).WithAlpha(0.72f));

    /// <summary>A glowing outline round nothing.</summary>
    public static Skin Neon(Color color, float radius = 24) =>
        new(color.WithAlpha(0), radius)
        {
            Rim = color,
            RimWidth = 4,
            Shadow = color.WithAlpha(0.6f),
            ShadowBlur = 12,
        };
}
