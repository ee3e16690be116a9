/*
 * Draws the symbols for buttons and bars as SVG fragments, keyed by the names in Icons.
 * Icons.Register collects them with the other sets and passes each one through Svg.Icon on its way
 * into the package "Common". The fragments have no root element of their own and refer to fills
 * such as url(#gold) without defining them, so they only work inside a document that does. Simple
 * signs are a single Line; the others mix raw elements with the helpers of Svg.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>The symbols on buttons and bars.</summary>
public static class ControlIcons
{
    /// <summary>
    /// Four strokes through the centre (50, 50), which make eight teeth. The gear draws this path
    /// twice: first beneath a disc of radius 31, past which the teeth reach by about 4 (50 - 15 =
    /// 35), then again over the disc, so that they run across its edge. The hub comes last and
    /// covers the place where the strokes cross. Keep the path symmetrical about the centre, or the
    /// teeth will sit unevenly around the disc.
    /// </summary>
    private const string Teeth = "M50 15V85M15 50H85M25 25 75 75M75 25 25 75";

    /// <summary>
    /// Builds a new dictionary on every call. Entries are set by index, so a key written twice
    /// would not throw: the later drawing would silently replace the earlier. Within a fragment,
    /// later elements cover earlier ones, so their order matters. The shackle of the lock, for
    /// example, ends at y 46 and is drawn before the body, which starts at y 43 and hides its ends.
    /// The dots of Alert and Info are strokes only half a unit long, so their size comes from the
    /// stroke width and not from the path.
    /// </summary>
    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Icons.Close] = Line("M26 26 74 74M74 26 26 74", "#fff", 16),
            [Icons.Tick] = Line("M18 54 40 76 83 26", "#fff", 16),
            [Icons.Check] = $"""
                <circle cx='50' cy='50' r='43' fill='url(#green)'/>{Line("M30 52 44 66 71 36", "#fff", 10)}
                """,
            [Icons.Plus] = Line("M50 18V82M18 50H82", "#fff", 17),
            [Icons.Left] = Line("M63 18 31 50 63 82", "#fff", 17),
            [Icons.Right] = Line("M37 18 69 50 37 82", "#fff", 17),
            [Icons.Up] = $"""
                <path d='M50 7 89 51H67V91H33V51H11Z' fill='url(#green)'/>{Shine("M48 21 30 42")}
                """,
            [Icons.Go] = "<path d='M93 50 51 87V66H9V34H51V13Z' fill='url(#white)'/>",
            [Icons.Refresh] = $"""
                {Line("M79 60A31 31 0 1 1 69 26", "#fff", 12)}<path d='M88 10V46H52Z' fill='#fff'/>
                """,
            [Icons.Swap] = """
                <path d='M92 30 66 53V39H16V21H66V7Z' fill='url(#gold)'/>
                <path d='M8 70 34 47V61H84V79H34V93Z' fill='url(#cyan)'/>
                """,
            [Icons.Video] = """
                <rect x='6' y='17' width='88' height='66' rx='18' fill='url(#white)'/>
                <path d='M39 33 69 50 39 67Z' fill='url(#orange)' stroke-width='4'/>
                """,
            [Icons.Lock] = $"""
                {Line("M32 46V32A18 18 0 0 1 68 32V46", "#D5CDF2", 8)}
                <rect x='16' y='43' width='68' height='50' rx='12' fill='url(#gold)'/>
                <circle cx='50' cy='63' r='5' fill='#1A1033'/><path d='M50 66V78' stroke-width='7'/>{Shine("M25 54V68")}
                """,
            [Icons.Clock] = """
                <circle cx='50' cy='50' r='43' fill='url(#cyan)'/>
                <circle cx='50' cy='50' r='31' fill='#fff' stroke-width='3'/>
                <path d='M50 29V51L65 60' fill='none' stroke-width='7'/>
                """,
            [Icons.Alert] = $"""
                <circle cx='50' cy='50' r='42' fill='url(#red)' stroke-width='7'/>
                {Stroke("M50 28V53M50 72V72.5", "#fff", 14)}
                """,
            [Icons.Info] = $"""
                <circle cx='50' cy='50' r='42' fill='url(#blue)'/>{Stroke("M50 48V72M50 29V29.5", "#fff", 13)}
                """,
            [Icons.Gear] = $"""
                {Line(Teeth, "#DDD6F7", 15)}<circle cx='50' cy='50' r='31' fill='url(#white)'/>
                {Stroke(Teeth, "#E9E4FB", 15)}
                <circle cx='50' cy='50' r='13' fill='#4531A6'/>
                """,
            [Icons.Music] = """
                <path d='M34 72V20L86 8V62H77V30L43 38V72Z' fill='url(#pink)'/>
                <ellipse cx='27' cy='76' rx='16' ry='14' fill='url(#pink)'/>
                <ellipse cx='70' cy='66' rx='16' ry='14' fill='url(#pink)'/>
                """,
            [Icons.Sound] = $"""
                <path d='M8 36H26L51 14V86L26 64H8Z' fill='url(#cyan)'/>
                {Line("M64 38Q71 50 64 62M78 25Q95 50 78 75", "#fff", 5)}
                """,
            [Icons.Vibration] = $"""
                <rect x='29' y='9' width='42' height='82' rx='10' fill='url(#gold)'/>
                <rect x='37' y='21' width='26' height='50' rx='3' fill='#4531A6' stroke-width='3'/>
                {Line("M16 31 9 43 17 55 10 68M84 31 91 43 83 55 90 68", "#fff", 4)}
                """,
            [Icons.Finger] = """
                <path d='M30 13A8.5 8.5 0 0 1 47 13V38Q58 32 62 42 73 37 76 47 89 44 89 58 89 74 81 84H40Q28 74 13 57 8 46 20 46L30 55Z' fill='url(#white)'/>
                <path d='M47 38V51M62 42V53M76 47V56' stroke-width='3.5'/>
                <rect x='36' y='81' width='49' height='15' rx='6' fill='url(#pink)'/>
                """,
        };
}
