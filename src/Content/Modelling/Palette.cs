/*
 * Holds the shared colours as read-only values built from six-digit hex numbers. They carry no
 * glow of their own: used where a Paint is wanted, a colour converts with a glow of 0, and Glowing
 * is the way to give it more.
 */
namespace Afterglow.Content.Modelling;

/// <summary>The named colours of the club.</summary>
public static class Palette
{
    public static readonly Color Room = Color.Hex(0x42366A);
    public static readonly Color RoomDark = Color.Hex(0x33275C);
    public static readonly Color Street = Color.Hex(0x23253A);
    public static readonly Color Outline = Color.Hex(0x1A1033);

    public static readonly Color NeonPink = Color.Hex(0xFF3FA4);
    public static readonly Color NeonCyan = Color.Hex(0x33E0FF);
    public static readonly Color NeonViolet = Color.Hex(0x9B6BFF);
    public static readonly Color NeonAmber = Color.Hex(0xFFC145);
    public static readonly Color NeonGreen = Color.Hex(0x58FF9C);
    /// <summary>
    /// Must stay below the five neon colours. Static fields are set in the order they are written,
    /// so a list placed above them would be filled with default colours instead. A new neon joins
    /// the list only when it is added here too.
    /// </summary>
    public static readonly IReadOnlyList<Color> Neons = [NeonPink, NeonCyan, NeonViolet, NeonAmber, NeonGreen];

    public static readonly Color Wood = Color.Hex(0x8A5A3C);
    public static readonly Color DarkWood = Color.Hex(0x553425);
    public static readonly Color PaleWood = Color.Hex(0xC79A62);
    public static readonly Color Brass = Color.Hex(0xE0B04C);
    public static readonly Color Steel = Color.Hex(0xAEB6CC);
    public static readonly Color Iron = Color.Hex(0x4A4D63);
    public static readonly Color Ink = Color.Hex(0x221D33);
    public static readonly Color Cream = Color.Hex(0xF1E6D6);
    public static readonly Color Marble = Color.Hex(0xF6F2FA);
    public static readonly Color Glass = Color.Hex(0xCFEFFF);
    public static readonly Color Ruby = Color.Hex(0xD93458);
    public static readonly Color Teal = Color.Hex(0x1FA5A0);
    public static readonly Color Leaf = Color.Hex(0x2FA56B);
    public static readonly Color WarmLight = Color.Hex(0xFFD9A0);
}
