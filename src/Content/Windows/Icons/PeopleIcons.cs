/*
 * Draws the guest and staff icons as SVG fragments for a 100 by 100 canvas, keyed by icon name.
 * Shapes calls Person for each figure, which paints what goes behind, then clothes, head and face,
 * then what goes in front, because later SVG shapes cover earlier ones. Clothes and caps take the
 * name of a gradient from Svg, while hair and bow ties take a plain colour.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>A guest and the five kinds of staff, as head and shoulders.</summary>
public static class PeopleIcons
{
    /// <summary>
    /// Goes in front of the clothes and before any bow tie, which has to cover its top edge.
    /// </summary>
    private const string Shirt = "<path d='M37 66 50 92 63 66Z' fill='#fff' stroke-width='3'/>";

    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Icons.Guest] = $"""
                {At(34, 4, .68f, Person("pink", LongHair("#F5A623"), Fringe("#F5A623")))}
                {At(-6, 12, .86f, Person("cyan", "", Fringe("#6B4330")))}
                """,
            [Icons.Bartender] = $"""
                {Person("red", "", Fringe("#3B2A55") + Shirt + BowTie("#1A1033"))}
                {Stroke("M41 52Q46 48 50 51 54 48 59 52", "#3B2A55", 4)}
                """,
            [Icons.Waiter] = Person("dark", "", Fringe("#8A5A3C") + Shirt + BowTie("#FF3FA4")),
            [Icons.BeerGirl] = Person("green", LongHair("#FFC145"), Fringe("#FFC145") + Shirt),
            [Icons.Guard] = $"""
                {Person("dark", "", Cap("blue") + Shirt)}
                <path d='M32 41H68L65 49H55L50 43 45 49H35Z' fill='#1A1033' stroke-width='2'/>
                {Stroke("M50 72V86", "#3558D6", 5)}
                """,
            [Icons.Cleaner] = $"""
                {Person("cyan", LongHair("#8A5A3C"), Cap("cyan"))}
                <path d='M36 76H64V93H36Z' fill='#fff' stroke-width='3'/>
                """,
        };

    /// <summary>
    /// The clothes must name an entry in Svg's gradient table, because Drawing defines only the
    /// gradients of that table that the shapes mention.
    /// </summary>
    private static string Person(string clothes, string behind, string inFront) =>
        $"""
            {behind}<path d='M14 93Q14 63 50 63T86 93Z' fill='url(#{clothes})'/>
            <circle cx='50' cy='40' r='26' fill='url(#skin)'/><path d='M40 43v2M60 43v2' stroke-width='6'/>
            <path d='M44 55Q50 60 56 55' fill='none' stroke-width='3'/>{inFront}
            """;

    private static string Fringe(string color) =>
        $"<path d='M23 40Q18 8 50 8T77 40Q70 34 66 25 48 36 29 32Z' fill='{color}' stroke-width='4'/>";

    /// <summary>
    /// Reaches down to y 68, past the chin at 66, so it has to be passed as what goes behind or it
    /// would hide the face.
    /// </summary>
    private static string LongHair(string color) => $"<path d='M16 68Q12 10 50 10T84 68Z' fill='{color}'/>";

    private static string Cap(string color) =>
        $"<path d='M23 30Q24 7 50 7T77 30Z' fill='url(#{color})'/><rect x='19' y='26' width='62' height='9' rx='4' fill='url(#{color})' stroke-width='4'/>";

    /// <summary>
    /// A single path that crosses itself at (50, 73.5), which makes the two wings.
    /// </summary>
    private static string BowTie(string color) => $"<path d='M37 67 63 80V67L37 80Z' fill='{color}' stroke-width='3'/>";
}
