/*
 * Composes small SVG strings that callers join into a picture. Most pieces are drawn around their
 * own origin and then placed by a shared wrapper that turns and moves them, while outlined circles
 * and strokes come from two common helpers. Order within a string matters, as SVG paints later
 * elements over earlier ones.
 */
using static Afterglow.Content.Drinks.Glass;

namespace Afterglow.Content.Drinks;

/// <summary>What goes into and onto a glass, as pieces of SVG.</summary>
static class Garnishes
{
    /// <summary>
    /// Centred on the origin so that it tilts about its middle. Halving is in whole numbers, so an
    /// odd size would sit half a unit off.
    /// </summary>
    public static string Ice(int x, int y, int tilt, int size = 18) =>
        At(
            x,
            y,
            tilt,
            $"""<rect x="-{size / 2}" y="-{size / 2}" width="{size}" height="{size}" rx="4" fill="#FFFFFF" fill-opacity="0.45" stroke="#FFFFFF" stroke-width="2"/>"""
        );

    /// <summary>
    /// Radii alternate 2, 3, 2, 3 in the order given.
    /// </summary>
    public static string Bubbles(params (int X, int Y)[] places) =>
        string.Concat(
            places.Select(
                (at, i) => $"""<circle cx="{at.X}" cy="{at.Y}" r="{2 + i % 2}" fill="#FFFFFF" opacity="0.8"/>"""
            )
        );

    /// <summary>
    /// The same path twice: 11 wide in ink, then 5 in colour, which leaves an edge of 3 on either
    /// side.
    /// </summary>
    public static string Straw(string path, string colour) => Line(path, Ink, 11) + Line(path, colour, 5);

    public static string Pick(string path) => Line(path, Ink, 7) + Line(path, "#FFE9A8", 3);

    /// <summary>
    /// Three lines across the flesh divide it into six segments.
    /// </summary>
    public static string Citrus(int x, int y, string rind, string flesh) =>
        At(
            x,
            y,
            15,
            Ball(0, 0, 17, rind)
                + $"""<circle r="11" fill="{flesh}"/>"""
                + Line("M-11 0H11M-6 -9L6 9M6 -9L-6 9", rind, 2)
        );

    /// <summary>
    /// The stem starts inside the fruit and is painted first, so the ball hides its end.
    /// </summary>
    public static string Cherry(int x, int y) =>
        At(x, y, 0, Line("M0 -6Q2 -18 11 -21", Ink, 4) + Ball(0, 0, 10, "#F0284F") + Bubbles((-3, -3)));

    public static string Olive(int x, int y) =>
        Ball(x, y, 9, "#8FBF3A") + $"""<circle cx="{x + 2}" cy="{y - 2}" r="3" fill="#F0284F"/>""";

    /// <summary>
    /// The origin is the leaf's base, so the tilt swings the tip around the given point.
    /// </summary>
    public static string Leaf(int x, int y, int tilt) =>
        At(x, y, tilt, Shape("M0 0Q-15 -13 0 -28Q15 -13 0 0Z", "#3FD46C", 4) + Line("M0 -5V-18", "#1B8A47", 2));

    public static string Umbrella(int x, int y, int tilt) =>
        At(
            x,
            y,
            tilt,
            Pick("M0 0V26")
                + Shape("M-25 4Q-16 -12 0 -14Q16 -12 25 4Z", "#FF3FA4", 4)
                + Line("M0 -10L-9 1M0 -10L9 1", "#FFE9A8", 3)
        );

    public static string Pineapple(int x, int y) =>
        At(x, y, 25, Shape("M0 14L-16 -14Q0 -23 16 -14Z", "#FFD93D", 4) + Line("M-11 -13Q0 -18 11 -13", "#C98A1B", 3));

    /// <summary>
    /// Control points one unit from the centre pull the sides in to make four sharp points. The
    /// size must be positive, since a minus sign is written before it.
    /// </summary>
    public static string Sparkle(int x, int y, int size, string colour = "#FFE9A8") =>
        $"""<path transform="translate({x} {y})" d="M0 -{size}Q1 -1 {size} 0Q1 1 0 {size}Q-1 1 -{size} 0Q-1 -1 0 -{size}Z" fill="{colour}"/>""";

    /// <summary>
    /// The stroke straddles the edge, so the ball reaches 2 beyond its radius.
    /// </summary>
    public static string Ball(int x, int y, int radius, string fill) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}" stroke="{Ink}" stroke-width="4"/>""";

    /// <summary>
    /// Without fill="none", SVG would fill a curved path in black.
    /// </summary>
    public static string Line(string path, string colour, int width) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    /// <summary>
    /// The rotation applies first, about the piece's own origin; in the other order the tilt would
    /// also swing its position around the picture's corner.
    /// </summary>
    static string At(int x, int y, int tilt, string body) =>
        $"""<g transform="translate({x} {y}) rotate({tilt})">{body}</g>""";
}
