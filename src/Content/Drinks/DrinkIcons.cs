/*
 * Pairs each drink's icon name with a method that composes its SVG. Each method picks a glass,
 * gives it the colours of the drink and passes strings of garnish pieces for the places behind,
 * inside and on it. Pieces joined with + are painted in that order, so a later one covers an
 * earlier one where they overlap. Coordinates are those of the picture, with y growing downwards.
 */
using static Afterglow.Content.Drinks.Garnishes;
using static Afterglow.Content.Drinks.Glass;

namespace Afterglow.Content.Drinks;

/// <summary>A picture of every drink on the menu, under its icon name.</summary>
public static class DrinkIcons
{
    /// <summary>
    /// The methods are listed, not called, so a picture is composed when its function is invoked.
    /// </summary>
    public static IEnumerable<(string Name, Func<string> Svg)> All() =>
        [
            ("drink_beer", Beer),
            ("drink_mojito", Mojito),
            ("drink_gin_tonic", GinAndTonic),
            ("drink_sunrise", Sunrise),
            ("drink_margarita", SaltedMargarita),
            ("drink_red_wine", RedWine),
            ("drink_colada", Colada),
            ("drink_lagoon", Lagoon),
            ("drink_cosmopolitan", Cosmopolitan),
            ("drink_old_fashioned", OldFashioned),
            ("drink_martini", DryMartini),
            ("drink_rainbow", Rainbow),
            ("drink_champagne", Champagne),
            ("drink_afterglow", HouseSpecial),
        ];

    /// <summary>
    /// The foam's outline ends in a drip between x 62 and 74: the sides drop to y 56 and the curve
    /// bulges to 61 before returning to the edge.
    /// </summary>
    static string Beer() =>
        Mug.Filled(
            ["#FFD23F", "#F28C1B"],
            inside: Bubbles((56, 74), (72, 88), (60, 102), (76, 66)),
            garnish: Shape(
                "M24 46Q12 34 25 25Q28 11 44 16Q56 4 69 16Q86 10 90 26Q101 36 89 46H74V56Q68 66 62 56V46Z",
                "#FFF8E8"
            )
        );

    /// <summary>
    /// Two leaves with nearly the same base and different tilts make the sprig on top.
    /// </summary>
    static string Mojito() =>
        Highball.Filled(
            ["#DDFBB0", "#62D46F"],
            behind: Straw("M72 40L78 14L96 8", "#FF3FA4"),
            inside: Ice(60, 58, 15) + Ice(74, 80, -20) + Leaf(56, 110, 30),
            garnish: Leaf(48, 34, -45) + Leaf(50, 34, 15)
        );

    static string GinAndTonic() =>
        Balloon.Filled(
            ["#C8F7FF", "#5CCFE8"],
            inside: Ice(56, 54, 20) + Ice(77, 64, -15) + Bubbles((52, 76), (66, 81), (88, 50)),
            garnish: Citrus(96, 26, "#4FC43F", "#DDFBB0")
        );

    static string Sunrise() =>
        Highball.Filled(
            ["#FFE14D", "#FF9A2E", "#E8284F"],
            behind: Straw("M56 40L50 14L32 8", "#33E0FF"),
            inside: Ice(64, 58, -15),
            garnish: Citrus(94, 32, "#FF8A1F", "#FFD98A") + Cherry(74, 28)
        );

    /// <summary>
    /// A level straw across the glass serves as the salted rim, its dark edging included.
    /// </summary>
    static string SaltedMargarita() =>
        Margarita.Filled(
            ["#F1FF9E", "#9BDC3C"],
            garnish: Straw("M16 31H112", "#FFFFFF") + Citrus(102, 26, "#4FC43F", "#DDFBB0")
        );

    /// <summary>
    /// The leaf comes first so that the grapes cover its base. Neighbouring grapes are 16 apart,
    /// twice their radius, so just their outlines overlap.
    /// </summary>
    static string RedWine() =>
        Wine.Filled(
            ["#D62A5C", "#6E0F3A"],
            garnish: Leaf(104, 92, 20)
                + Ball(104, 114, 8, "#9B6BFF")
                + Ball(96, 100, 8, "#9B6BFF")
                + Ball(112, 100, 8, "#9B6BFF")
        );

    static string Colada() =>
        Hurricane.Filled(
            ["#FFFBEA", "#FFD976"],
            behind: Umbrella(40, 20, -28),
            garnish: Pineapple(94, 28) + Cherry(70, 27)
        );

    /// <summary>
    /// The ice is given a size of 16 here, a little under the default 18.
    /// </summary>
    static string Lagoon() =>
        Hurricane.Filled(
            ["#7BF5FF", "#1E9BFF", "#2B4BE8"],
            behind: Straw("M68 34L74 12L94 7", "#FFC145"),
            inside: Ice(64, 52, 20, 16) + Bubbles((60, 78), (74, 86), (78, 72)),
            garnish: Citrus(36, 28, "#FFD21F", "#FFF7B8")
        );

    /// <summary>
    /// The curl of peel is also a straw, drawn along a winding path.
    /// </summary>
    static string Cosmopolitan() =>
        Martini.Filled(
            ["#FF8CC6", "#F0287A"],
            garnish: Straw("M88 24Q100 8 108 20Q114 32 104 38Q116 42 114 56", "#FF9A2E")
        );

    /// <summary>
    /// One cube of 38 in place of several small ones. The cherry's centre lies on the pick, which
    /// passes y 41.6 at x 42; move them together.
    /// </summary>
    static string OldFashioned() =>
        Rocks.Filled(
            ["#F7A83B", "#A8481A"],
            behind: Citrus(94, 40, "#FF8A1F", "#FFD98A"),
            inside: Ice(64, 80, 14, 38),
            garnish: Pick("M22 24L56 54") + Cherry(42, 42)
        );

    /// <summary>
    /// Both olives are threaded on the pick: its line from (96, 10) to (58, 62) passes y 51 at x 66
    /// and about 35 at x 78.
    /// </summary>
    static string DryMartini() =>
        Martini.Filled(["#F4FBD8", "#BFE3B0"], garnish: Pick("M96 10L58 62") + Olive(66, 51) + Olive(78, 35));

    /// <summary>
    /// The flame is two paths, the yellow core painted over the orange one; the core is written out
    /// as a bare path so that it gets no outline.
    /// </summary>
    static string Rainbow() =>
        Shot.Filled(
            ["#FF3F5A", "#FF9A2E", "#FFE14D", "#58FF9C", "#33B5FF", "#9B6BFF"],
            behind: Shape("M46 54Q34 36 50 22Q52 32 57 31Q54 14 70 5Q68 20 81 29Q94 42 82 54Z", "#FF7A2E")
                + """<path d="M55 52Q52 42 65 31Q66 39 73 43Q76 48 73 52Z" fill="#FFE14D"/>"""
        );

    static string Champagne() =>
        Flute.Filled(
            ["#FFF3B0", "#F2B632"],
            inside: Bubbles((66, 38), (74, 48), (64, 58), (68, 72)),
            garnish: Sparkle(102, 26, 15) + Sparkle(24, 44, 12) + Sparkle(100, 62, 8) + Sparkle(28, 14, 7)
        );

    /// <summary>
    /// The sparkles inside are white to stand out from the drink; the first one outside keeps the
    /// default colour.
    /// </summary>
    static string HouseSpecial() =>
        Coupe.Filled(
            ["#FFC145", "#FF3FA4", "#5B34D6"],
            behind: Citrus(64, 32, "#FF8A1F", "#FFE14D"),
            inside: Sparkle(78, 60, 7, "#FFFFFF") + Sparkle(58, 68, 5, "#FFFFFF"),
            garnish: Sparkle(106, 16, 13) + Sparkle(24, 16, 10, "#33E0FF") + Sparkle(104, 92, 9, "#FF8CC6")
        );
}
