/*
 * Keeps three colours and turns them into the two skins of a raised slab: Face runs from Light to
 * Dark, and Base is filled with Edge. Buttons.Recolour puts Base on the button itself and Face on
 * the image above it.
 */
namespace Afterglow.Content.Windows;

/// <summary>The three tones of a button, a bar or a badge.</summary>
public sealed record Hue(Color Light, Color Dark, Color Edge)
{
    public static readonly Hue Buy = new(0x6BEA7C, 0x1FAE5A, 0x0E6238);
    public static readonly Hue Video = new(0xFFC145, 0xF5761F, 0x933A0C);
    public static readonly Hue NotNow = new(0x9A96B8, 0x66628A, 0x37334F);
    public static readonly Hue Violet = new(0x7560E0, 0x4531A6, 0x241862);
    public static readonly Hue Pink = new(0xFF74BE, 0xE0278A, 0x7E1250);
    public static readonly Hue Cyan = new(0x5FE6FF, 0x1C9BE0, 0x0E4F88);
    public static readonly Hue Gold = new(0xFFE680, 0xF2A922, 0x8C5408);
    public static readonly Hue Red = new(0xFF7080, 0xDB2848, 0x7A1128);

    /// <summary>
    /// Lets the palette be written as hex numbers; the argument types alone choose between this and
    /// the public constructor.
    /// </summary>
    private Hue(int light, int dark, int edge)
        : this(Color.Hex(light), Color.Hex(dark), Color.Hex(edge)) { }

    /// <summary>
    /// Callers that nest a face in a base pass a slightly smaller radius, as Recolour does with 2
    /// less.
    /// </summary>
    public Skin Face(float radius = Skin.Round) =>
        new(Light, Dark, radius) { Rim = Color.White.WithAlpha(0.45f), RimWidth = 2 };

    /// <summary>The darker slab under a face, which gives it thickness.</summary>
    public Skin Base(float radius = Skin.Round) =>
        new(Edge, radius)
        {
            Rim = Theme.Ink,
            RimWidth = 2,
            Shadow = Theme.Ink.WithAlpha(0.55f),
            ShadowBlur = 8,
            ShadowDrop = 4,
        };
}
