/*
 * Turns a colour into a Paint that glows, fully by default.
 */
namespace Afterglow.Content.Modelling;

public static class PaintExtensions
{
    public static Paint Glowing(this Color color, float glow = 1) => new(color, glow);
}
