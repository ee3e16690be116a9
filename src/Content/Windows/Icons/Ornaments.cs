/*
 * Draws lights, rays and other decorative shapes as SVG fragments, keyed by the names in Icons and
 * registered by Icons.Register. Glow and Rays bring their own gradients, because they fade from
 * opaque white to nothing. Their ids, "fade" and "rays", must stay different from any other id in
 * the document that Svg.Icon puts around them.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>Shapes without a meaning of their own. The white ones are there to be tinted.</summary>
public static class Ornaments
{
    /// <summary>
    /// White at full strength in the centre, .35 halfway out and 0 at the edge. The glow's circle
    /// ends exactly where the gradient reaches 0, so no rim can be seen.
    /// </summary>
    private const string Fade = """
        <radialGradient id='fade'><stop offset='0' stop-color='#fff'/>
        <stop offset='.5' stop-color='#fff' stop-opacity='.35'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
        </radialGradient>
        """;

    /// <summary>
    /// Rays turns one wedge by i * 30 degrees, from 0 to 330, for twelve in all. Its gradient uses
    /// userSpaceOnUse so that it is centred on the icon at (50, 50); by default it would be fitted
    /// to the wedge's own box and fade from the middle of the wedge. The outline of Tail is an open
    /// path, which leaves its top edge without a line.
    /// </summary>
    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Icons.Glow] = $"{Fade}<circle cx='50' cy='50' r='50' fill='url(#fade)' stroke='none'/>",
            [
                Icons.Rays
            ] = $"""
                <radialGradient id='rays' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='50'><stop offset='.1' stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>
                {string.Concat(
                    Enumerable.Range(0, 12).Select(i =>
                        Turned(i * 30, "<path d='M50 50 43 0H57Z' fill='url(#rays)' stroke='none'/>")
                    )
                )}
                """,
            [Icons.Sparkle] = """
                <path d='M50 2Q56 44 98 50 56 56 50 98 44 56 2 50 44 44 50 2Z' fill='#fff' stroke='none'/>
                """,
            [Icons.Ring] = "<circle cx='50' cy='50' r='43' fill='none' stroke='#fff' stroke-width='12'/>",
            [Icons.Tail] = """
                <path d='M14 4 50 62 86 4' fill='#E9E2FF' stroke='none'/>
                <path d='M22 18 50 62 78 18' fill='none' stroke-width='10'/>
                """,
        };
}
