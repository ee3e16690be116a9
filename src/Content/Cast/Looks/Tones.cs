/*
 * Names the colours that the looks and props share, each written as two hex digits of red, green
 * and blue. They are plain colours without glow; a caller that wants light adds it with Glowing.
 * The grouping binds nobody: Silver serves as hair and as a dancer's costume.
 */
namespace Afterglow.Content.Cast;

/// <summary>The colours of skin, hair and everyday cloth.</summary>
public static class Tones
{
    /// <summary>
    /// Look falls back on this skin, so changing it recolours every figure that sets none.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFDCC4);
    public static readonly Color Warm = Color.Hex(0xF6C49C);
    public static readonly Color Tan = Color.Hex(0xDCA173);
    public static readonly Color Brown = Color.Hex(0xB0744C);
    public static readonly Color Deep = Color.Hex(0x84553A);

    /// <summary>
    /// The default hair colour in Look, and so the colour of many heads that never mention it.
    /// </summary>
    public static readonly Color BlackHair = Color.Hex(0x2E2538);
    public static readonly Color BrownHair = Color.Hex(0x6E422A);
    public static readonly Color Blond = Color.Hex(0xF5C85A);
    public static readonly Color Ginger = Color.Hex(0xE5632E);
    public static readonly Color Silver = Color.Hex(0xD9DCEA);
    public static readonly Color PinkHair = Color.Hex(0xFF86C2);
    public static readonly Color BlueHair = Color.Hex(0x4C7BEA);

    /// <summary>
    /// The default for legs in Look.
    /// </summary>
    public static readonly Color Denim = Color.Hex(0x3F5C9E);
    public static readonly Color Charcoal = Color.Hex(0x353148);
    public static readonly Color Navy = Color.Hex(0x27356E);
    public static readonly Color Khaki = Color.Hex(0xC9AE7C);
    public static readonly Color Coral = Color.Hex(0xFF7A5C);
    public static readonly Color Lemon = Color.Hex(0xFFD84D);
    public static readonly Color Mint = Color.Hex(0x5FD9A6);
    public static readonly Color Sky = Color.Hex(0x54B4F5);
    public static readonly Color Lilac = Color.Hex(0xAE8CF5);
    public static readonly Color Wine = Color.Hex(0x92204A);
    public static readonly Color Forest = Color.Hex(0x1F7A55);
    /// <summary>
    /// StaffLooks derives its gilt paint from this, so a change here reaches the uniforms too.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFCB47);
}
