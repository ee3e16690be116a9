/*
 * Draws the loading screen's pictures as SVG text. Logo, Beam, Sky and Street each return a whole
 * drawing, put together from helpers that return fragments, and later fragments cover earlier
 * ones. Filters and gradients are tied to shapes by id, so a drawing has to contain the definition
 * of each id that its fragments use. What looks random comes from Scatter, which depends on its
 * seed alone, so a picture comes out the same each time.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>The drawings of the loading screen.</summary>
public static class LoadingArt
{
    /// <summary>
    /// Each M lifts the pen, so the whole word is one path that Tube can stroke three times at
    /// different widths.
    /// </summary>
    private const string After =
        "M18 204 72 58 118 204M2 168Q60 148 132 158M166 204V100Q166 66 198 70M144 130H254M224 92V176Q224 204 252 199"
        + "M274 166H334A31 36 0 1 0 328 189M362 130V202M362 162Q368 127 398 132";

    /// <summary>
    /// It shares its coordinates with After and carries on to the right of it, so the two must be
    /// moved together. The stroke that ends in H150 sweeps back beneath the first word as an
    /// underline.
    /// </summary>
    private const string Glow =
        "M474 165A31 35 0 1 0 474 166M474 130V226Q474 264 430 264H150M508 66V180Q508 202 526 200"
        + "M604 165A31 35 0 1 0 604 166M624 130 641 201 664 148 687 201 708 126";

    /// <summary>
    /// The box is measured in the units of the group that uses the filter, before scaling and
    /// skewing, and leaves wide room round both words.
    /// </summary>
    private static readonly string Blur = Halo("halo", -100, -100, 1000, 1000);

    // Each halo of the street is blurred within a box of its own, for every blur is worked out on a canvas of its
    // box's size, and all of a picture's are kept until the picture is done: boxes the size of the whole street came
    // to tens of megabytes while the game loaded.
    private static readonly string StreetBlurs = string.Concat(
        Halo("clubHalo", 10, 110, 700, 152),
        Halo("signHalo", 286, 122, 148, 168),
        Halo("doorHalo", 250, 290, 220, 252),
        Halo("lampHalo", 10, 474, 700, 112),
        WindowHalo(78),
        WindowHalo(492)
    );

    private const string Pink = "#FF3FA4";
    private const string Cyan = "#33E0FF";
    private const string Amber = "#FFC145";
    private const string Violet = "#9B6BFF";

    /// <summary>
    /// Blur has to be included because Tube falls back on the id halo. At width 14 a tube gets a
    /// blurred stroke of 28, a coloured one of 14 and a pale core of 5.88.
    /// </summary>
    public static string Logo() =>
        Drawing(
            720,
            340,
            Blur + At(74, 24, 0.84f, $"<g transform='skewX(-11)'>{Tube(After, Pink, 14)}{Tube(Glow, Cyan, 14)}</g>")
        );

    /// <summary>
    /// Two cones share a gradient that fades from the foot to the top. The narrow one lies over the
    /// wide one and makes the middle brighter. Both are white, so the layout can tint each beam as
    /// it likes.
    /// </summary>
    public static string Beam() =>
        Drawing(
            120,
            430,
            """
            <linearGradient id='beam' x1='0' y1='1' x2='0' y2='0'>
            <stop offset='0' stop-color='#fff' stop-opacity='.6'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
            </linearGradient><path d='M56 430 0 0H120L64 430Z' fill='url(#beam)'/>
            <path d='M58 430 30 0H90L62 430Z' fill='url(#beam)'/>
            """
        );

    /// <summary>
    /// Stars keep above y 540 and the skyline starts at 570 or lower, so no star is centred on a
    /// tower. The 14 towers stand 54 apart and are 50 wide, from -14 to 738, which covers the full
    /// width. With 0 floors they have no windows.
    /// </summary>
    public static string Sky() =>
        Drawing(
            720,
            900,
            $"""
            <linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#0C0726'/>
            <stop offset='.42' stop-color='#261660'/><stop offset='.68' stop-color='#70268F'/>
            <stop offset='.86' stop-color='#F0508F'/><stop offset='1' stop-color='#FFB45E'/></linearGradient>
            <rect width='720' height='900' fill='url(#sky)'/>{Many(70, Star)}
            <path d='M604 44A38 38 0 1 0 646 92 31 31 0 0 1 604 44Z' fill='#FFF1C4'/>
            {Many(14, i => Tower(i * 54 - 14, 570 + Scatter(i, 130), 50, "#4A2385", 0))}
            """
        );

    /// <summary>
    /// Painted from far to near: towers, club, road, light on the road, carpet, ropes and queue.
    /// The walls reach 502 and the road starts at 500, so the overlap hides the seam. The second
    /// set of ropes is mirrored by x = 720 - x, about the club's middle at 360.
    /// </summary>
    public static string Street() =>
        Drawing(
            720,
            800,
            $"""
            {StreetBlurs}{Gradient("wall", "#4B3598", "#2A1C62")}{Gradient("road", "#33275C", "#100A28")}
            {Gradient("door", "#FFE9A8", "#FF6FA8")}{Gradient("carpet", "#F0456C", "#4A1240")}
            {Tower(-20, 60, 104, "#241659", 9)}{Tower(84, 130, 84, "#2B1A68", 4)}
            {Tower(560, 110, 84, "#2B1A68", 4)}{Tower(640, 30, 104, "#241659", 10)}
            {Club()}<rect y='500' width='720' height='300' fill='url(#road)'/>
            <g filter='url(#lampHalo)' opacity='.3'><ellipse cx='160' cy='530' rx='110' ry='16' fill='{Cyan}'/>
            <ellipse cx='560' cy='530' rx='110' ry='16' fill='{Pink}'/></g>
            <path d='M296 500H424L500 660H220Z' fill='url(#carpet)'/>{Ropes()}
            <g transform='translate(720 0) scale(-1 1)'>{Ropes()}</g>{Queue()}
            """
        );

    /// <summary>
    /// The awning widens from 180 at the top to 232 at the bottom, so its stripes fan out: they are
    /// 40 apart above and 51.5 below. The last runs from 410-430 down to 425-450.5. The 11 bulbs,
    /// from 255 to 465, leave 15 free at either end of their rail.
    /// </summary>
    private static string Club() =>
        $"""
            <rect x='50' y='220' width='620' height='282' fill='url(#wall)'/>
            <path d='M200 222V184H260V150H460V184H520V222Z' fill='#4B3598'/>
            {Tube("M50 222H200V184H260V150H460V184H520V222H670", Violet, 6, "clubHalo")}
            {Tube("M326 176H394L360 216ZM360 216V248M342 250H378M368 190 388 162", Cyan, 6, "signHalo")}
            {Window(78, Cyan)}{Window(492, Pink)}
            <rect x='290' y='330' width='140' height='172' fill='{Amber}' filter='url(#doorHalo)'/>
            <rect x='296' y='330' width='128' height='172' fill='url(#door)'/>
            {At(330, 350, 0.6f, DiscoBall)}
            <path d='M270 282H450L476 330H244Z' fill='#D93458'/>
            {Many(4, i => $"<path d='M{290 + i * 40} 282h20L{296 + i * 51.5f} 330h-25.5Z' fill='#F1E6D6'/>")}
            <rect x='240' y='326' width='240' height='20' rx='10' fill='#8C1F45'/>
            {Many(11, i => Bulb(255 + i * 21, 336))}
            """;

    /// <summary>
    /// Drawn around (50, 40) in its own units. Club scales it by 0.6 from (330, 350), which puts
    /// its centre at (360, 374), in the middle of the doorway.
    /// </summary>
    private const string DiscoBall = """
        <circle cx='50' cy='40' r='30' fill='#fff'/>
        <g fill='none' stroke='#FF9ECB' stroke-width='3'><ellipse cx='50' cy='40' rx='14' ry='30'/>
        <path d='M21 30H79M21 50H79M50 -10V70'/></g>
        """;

    /// <summary>A window with a spectrum display behind it.</summary>
    private static string Window(int x, string color) =>
        $"<rect x='{x}' y='268' width='150' height='130' rx='18' fill='#170E3A'/>"
        + Many(6, i => Stroke($"M{x + 25 + i * 20} 378v-{22 + Scatter(i + x, 66)}", i % 2 == 0 ? color : Violet, 12))
        + Tube(
            $"M{x + 18} 268h114q18 0 18 18v94q0 18 -18 18h-114q-18 0 -18 -18v-94q0 -18 18 -18Z",
            color,
            5,
            $"windowHalo{x}"
        );

    /// <summary>
    /// The window's tube spans x to x + 150 and 268 to 398, so this box leaves 40 on each side: 30
    /// for the glow and 5 for half of the doubled stroke, with some to spare. The id contains x, so
    /// each window in Club needs an entry in StreetBlurs with the same x.
    /// </summary>
    private static string WindowHalo(int x) => Halo($"windowHalo{x}", x - 40, 228, 230, 210);

    /// <summary>A soft glow within a box, which must hold the shapes and the 30 units that their glow spreads.</summary>
    private static string Halo(string id, int x, int y, int width, int height) =>
        $"<filter id='{id}' filterUnits='userSpaceOnUse' x='{x}' y='{y}' width='{width}' height='{height}'>"
        + "<feGaussianBlur stdDeviation='10'/></filter>";

    /// <summary>
    /// Posts step outwards, down and get taller as they come nearer: their tops are at (282, 470),
    /// (244, 533) and (206, 596). The rope passes 3 or 4 units below those points, so its path has
    /// to change with them. Posts are drawn after it and cover the joins.
    /// </summary>
    private static string Ropes() =>
        Stroke("M282 474Q266 520 246 536Q228 592 204 600", "#D93458", 6)
        + Many(3, i => Post(282 - i * 38, 470 + i * 63, 42 + i * 8));

    /// <summary>
    /// After the upright, the pen moves 9 to the left and draws 18 across, a foot centred under the
    /// post.
    /// </summary>
    private static string Post(int x, int top, int height) =>
        Stroke($"M{x} {top}v{height}m-9 0h18", "#E0B04C", 6) + $"<circle cx='{x}' cy='{top}' r='8' fill='url(#gold)'/>";

    /// <summary>
    /// Three stand on each side and leave the carpet free. The dark glasses and white shirt front
    /// are drawn in street coordinates for the guest at (520, 436), so they must follow that guest
    /// and move along with it.
    /// </summary>
    private static string Queue() =>
        Guest(56, 452, "#58FF9C", "#3B2A55", true)
        + Guest(126, 444, "#FFC145", "#FF74BE", false)
        + Guest(196, 436, "#33E0FF", "#8A5A3C", true)
        + Guest(520, 436, "#23253A", "#1A1033", false)
        + "<path d='M499 432h42l-4 12h-13l-4-6-4 6h-13Z' fill='#1A1033'/><path d='M511 464l9 22 9-22Z' fill='#fff'/>"
        + Guest(600, 448, "#FF3FA4", "#FFD75E", true)
        + Guest(666, 456, "#9B6BFF", "#D9622B", false);

    /// <summary>
    /// The point (x, y) is the centre of the head, with the feet about 100 below. Cheering lifts
    /// the hands from 62 to 14, above the shoulders. Legs and arms come first so that the body
    /// hides where they join.
    /// </summary>
    private static string Guest(int x, int y, string clothes, string hair, bool cheers) =>
        At(
            x,
            y,
            1,
            $"""
            <ellipse cy='104' rx='30' ry='7' fill='#0C0726' opacity='.5'/>{Stroke("M-9 66V98M9 66V98", "#1E1546", 14)}
            {Stroke(cheers ? "M-16 38 -36 14M16 38 36 14" : "M-18 36 -26 62M18 36 26 62", clothes, 11)}
            <rect x='-20' y='24' width='40' height='50' rx='15' fill='{clothes}'/><circle r='28' fill='url(#skin)'/>
            <path d='M-29 4Q-34 -34 0 -34T29 4Q22 -6 16 -15 -4 -4 -22 -8Z' fill='{hair}'/>
            {Stroke("M-10 3v2M10 3v2", "#1A1033", 6)}{Stroke("M-6 15Q0 20 6 15", "#1A1033", 3)}
            """
        );

    /// <summary>
    /// Without floors the height is a fixed 400; otherwise the tower stands on the street line at
    /// 502. Each floor has three places for windows, at the quarters of the width, and a place
    /// stays dark when its Scatter number is below 4. In the tower at (-20, 60), 104 wide, place 4
    /// is the middle of the second floor, at (26, 114).
    /// </summary>
    private static string Tower(int x, int top, int width, string color, int floors) =>
        $"<rect x='{x}' y='{top}' width='{width}' height='{(floors == 0 ? 400 : 502 - top)}' fill='{color}'/>"
        + Many(
            floors * 3,
            i => Scatter(i + top, 10) < 4 ? "" : LitWindow(x + width * (1 + i % 3) / 4 - 6, top + 20 + i / 3 * 34)
        );

    /// <summary>
    /// The digit goes straight after the point, so it must stay below 10: 4 plus 0 to 5 gives .4 to
    /// .9, whereas 10 would read as .1.
    /// </summary>
    private static string LitWindow(int x, int y) =>
        $"<rect x='{x}' y='{y}' width='12' height='17' rx='2' fill='{Amber}' opacity='.{4 + Scatter(x + y, 6)}'/>";

    /// <summary>
    /// Adding 100 to the seed keeps y from following x, and with 70 stars the two ranges of seeds
    /// don't meet.
    /// </summary>
    private static string Star(int i) =>
        $"<circle cx='{Scatter(i, 720)}' cy='{Scatter(i + 100, 540)}' r='{1 + i % 3 * 0.5f}' fill='#fff' opacity='.{3 + i % 6}'/>";

    private static string Bulb(int x, int y) => $"<circle cx='{x}' cy='{y}' r='5' fill='#FFF1C4'/>";

    /// <summary>A neon tube: its halo, its glass and its white-hot core.</summary>
    private static string Tube(string path, string color, float width, string halo = "halo") =>
        $"<g filter='url(#{halo})'>{Stroke(path, color, width * 2)}</g>"
        + Stroke(path, color, width)
        + Stroke(path, "#FFF5FC", width * 0.42f);

    /// <summary>
    /// Calls shape with 0 up to count - 1. A count of 0 gives an empty string, which is how a tower
    /// without floors gets no windows.
    /// </summary>
    private static string Many(int count, Func<int, string> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>An irregular number below a limit that is always the same for the same seed.</summary>
    private static int Scatter(int seed, int limit) =>
        (int)(Math.Abs(Math.Sin(seed * 12.9898 + 1) * 43758.5453) % limit);
}
