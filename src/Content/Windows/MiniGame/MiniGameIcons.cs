/*
 * Holds the vector drawings of the mixing game as fragments of SVG markup, each filed under the
 * name its picture is registered by. Shapes puts the whole table together, and
 * MiniGameLayout.Register walks it, passing each fragment to Svg.Icon when the picture is asked
 * for. The fragments have no root element and define no gradients, so references such as
 * url(#gold) depend on the markup they are wrapped in. Within a fragment, later shapes cover
 * earlier ones, so the order of the elements is part of the drawing.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>The pictures of the steps of a mixed drink, and the faces that grade them.</summary>
public static class MiniGameIcons
{
    /// <summary>
    /// These names are both the keys of Shapes and the names the package gets its pictures under. A
    /// name without an entry in Shapes gets no picture from that loop.
    /// </summary>
    public const string Pour = "icon_qingxie_UI_TEX";
    public const string Squeeze = "icon_jiya_UI_TEX";
    public const string AddIn = "icon_jialiao_UI_TEX";
    public const string Garnish = "icon_zhuangshi_UI_TEX";
    public const string Shake = "icon_yaohuang_UI_TEX";
    public const string Flame = "icon_dianhuo_UI_TEX";
    public const string Ice = "icon_zaobing_UI_TEX";

    /// <summary>
    /// The numbers in these names don't rank the grades: 02 is Best and 03 is Good, so a grade
    /// can't be turned into a name by counting.
    /// </summary>
    public const string Poor = "icon_biaoqing_01_UI_TEX";
    public const string Best = "icon_biaoqing_02_UI_TEX";
    public const string Good = "icon_biaoqing_03_UI_TEX";

    /// <summary>
    /// A tumbler, 52 wide at the rim (y 46) and 40 at the base (y 92). What is drawn inside has to
    /// follow the slanting sides: at y 70 the left side has come in to about x 27, so the liquid of
    /// AddIn starts at 28. Pour draws a lower glass of its own and isn't affected by a change here.
    /// </summary>
    private const string Glass = """
        <path d='M24 46H76L70 92H30Z' fill='#E4F8FF' fill-opacity='.55'/>
        """;

    /// <summary>
    /// Reaches from 7 to 93 both ways, before any outline. It has to come first in a fragment, or
    /// it would cover the eyes and mouth.
    /// </summary>
    private const string Face = "<circle cx='50' cy='50' r='43' fill='url(#gold)'/>";

    /// <summary>
    /// Builds a new table at each call, with the helpers' markup already filled in. Entries are set
    /// through the indexer, so two constants with the same text would not throw: the later drawing
    /// would silently replace the earlier. Shapes that don't set a stroke take it from the
    /// enclosing element, which is why liquids say stroke='none' to go without an outline.
    /// </summary>
    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Pour] = $"""
                <g transform='rotate(-52 40 34)'><rect x='30' y='4' width='20' height='14' rx='3' fill='url(#wood)'/>
                <path d='M33 18H47V28Q58 34 58 46V74Q58 80 52 80H28Q22 80 22 74V46Q22 34 33 28Z' fill='url(#green)'/>
                {Shine("M30 48V68")}</g>
                {Line("M64 46Q66 62 58 84", "#FFC145", 6)}
                <path d='M24 58H76L71 94H29Z' fill='#E4F8FF' fill-opacity='.55'/>
                <path d='M28 76H72L71 94H29Z' fill='url(#orange)' stroke='none'/>
                """,
            [Squeeze] = $"""
                <path d='M14 52A36 36 0 0 0 86 52Z' fill='url(#gold)'/>
                <path d='M22 52A28 28 0 0 0 78 52Z' fill='#FFF6B0' stroke-width='3'/>
                {Line("M50 52V78M50 52 32 70M50 52 68 70", "#F5C623", 3)}
                <path d='M38 8Q50 2 62 8L58 40H42Z' fill='url(#steel)'/>
                <path d='M30 28Q25 38 30 42 35 38 30 28Z' fill='url(#cyan)' stroke-width='3'/>
                <path d='M72 22Q67 32 72 36 77 32 72 22Z' fill='url(#cyan)' stroke-width='3'/>
                """,
            [AddIn] = $"""
                {Glass}<path d='M28 70H72L70 92H30Z' fill='url(#pink)' stroke='none'/>
                <g transform='rotate(-28 60 24)'><rect x='40' y='8' width='22' height='22' rx='5' fill='#fff'/>
                <rect x='64' y='12' width='20' height='20' rx='5' fill='#fff'/></g>
                <circle cx='40' cy='36' r='9' fill='url(#red)'/><circle cx='56' cy='56' r='7' fill='url(#violet)'/>
                {Line("M38 22 46 14M62 40 70 34", "#FFD75E", 3)}
                """,
            [Garnish] = $"""
                <path d='M20 36H80L50 74Z' fill='#E4F8FF'/><path d='M30 44H70L50 68Z' fill='url(#cyan)' stroke='none'/>
                {Line("M50 74V92M34 94H66", "#E4F8FF", 5)}
                <circle cx='76' cy='34' r='14' fill='url(#gold)'/><path d='M76 20V48M62 34H90' stroke-width='3'/>
                {Line("M30 36 18 10", "#8A5A3C", 3)}<path d='M4 16Q18 0 34 12Z' fill='url(#pink)'/>
                <circle cx='32' cy='28' r='8' fill='url(#red)'/>{Shine("M29 25h.5")}
                """,
            [Shake] = $"""
                <g transform='rotate(24 50 50)'><rect x='40' y='5' width='20' height='16' rx='5' fill='url(#gold)'/>
                <path d='M27 39Q29 19 50 19T73 39Z' fill='url(#white)'/><path d='M28 44H72L65 92H35Z' fill='url(#steel)'/>
                <rect x='24' y='36' width='52' height='11' rx='5' fill='url(#gold)'/>{Shine("M39 56 42 82")}</g>
                {Line("M12 30Q4 42 8 56M18 40Q14 46 16 52M88 50Q94 62 86 76M82 58Q86 64 82 70", "#FF8FCB", 3)}
                """,
            [Flame] = $"""
                <path d='M50 6Q78 34 76 60 74 88 50 90T24 60Q24 44 36 30 38 46 46 48 38 24 50 6Z' fill='url(#orange)'/>
                <path d='M50 44Q64 58 62 72 60 84 50 84T38 72Q38 60 50 44Z' fill='url(#gold)' stroke-width='3'/>
                {Shine("M36 62Q36 52 42 44")}
                """,
            [Ice] = $"""
                <g transform='rotate(-12 34 58)'><rect x='10' y='38' width='44' height='44' rx='9' fill='url(#cyan)'/>
                {Shine("M20 48H34")}</g>
                <g transform='rotate(16 66 42)'><rect x='46' y='20' width='40' height='40' rx='9' fill='#E4F8FF'/>
                {Shine("M55 30H68")}</g>
                {Line("M74 70V90M64 80H84M67 73 81 87M81 73 67 87", "#fff", 3)}
                """,
            [Poor] = $"""
                {Face}<path d='M33 40v7M67 40v7' stroke-width='9'/><path d='M34 70Q50 62 66 70' fill='none'/>
                <path d='M78 18Q70 30 78 34 86 30 78 18Z' fill='url(#cyan)' stroke-width='3'/>
                """,
            [Good] = $"""
                {Face}<path d='M26 44Q34 32 42 44M58 44Q66 32 74 44' fill='none'/>
                <path d='M33 62Q50 78 67 62' fill='none'/><path d='M18 56H28M72 56H82' stroke='#FF6F91' stroke-width='10'/>
                """,
            [Best] = $"""
                {Face}<path d='M28 34 42 42 28 48M72 34 58 42 72 48' fill='none'/>
                <path d='M27 57H73Q71 82 50 82T27 57Z' fill='#7A1128' stroke-width='4'/>
                <path d='M39 76Q50 66 61 76 50 83 39 76Z' fill='#FF7A85' stroke='none'/>
                {At(66, -2, .34f, $"<path d='{CurrencyIcons.StarPath}' fill='url(#pink)' stroke-width='9'/>")}
                """,
        };
}
