/*
 * Builds the host's portrait as SVG text from constant fragments. Portrait joins them in painting
 * order, so each piece covers those before it: back hair, body, head, left eye, then the parts
 * that depend on the mood. One group around them sets the dark outline, and a shape that needs
 * another stroke, or none, says so itself. Only the hair gradient is defined here; the other
 * url(#...) fills rely on definitions that Svg.Drawing has to bring.
 */
namespace Afterglow.Content.Windows;

/// <summary>Luna, who runs the club and hosts the tutorial: calm with her clipboard, or winking with a cocktail.</summary>
public static class HostArt
{
    /// <summary>
    /// The fragments are drawn in absolute coordinates for this size, so changing it doesn't scale
    /// them. The body runs down to 410, past the lower edge, so that its bottom outline falls
    /// outside the picture.
    /// </summary>
    public const int Width = 340;
    public const int Height = 400;

    private const string Ink = "#1A1033";

    private const string BackHair = """
        <circle cx='170' cy='44' r='36' fill='url(#hair)'/>
        <path d='M66 150Q58 44 170 44T274 150Q284 220 262 252 240 268 214 250H126Q100 268 78 252 56 220 66 150Z' fill='url(#hair)'/>
        """;

    private const string Body = """
        <path d='M72 410Q66 296 136 272H204Q274 296 268 410Z' fill='url(#white)'/>
        <path d='M104 410 108 288 138 272 170 350 202 272 232 288 236 410Z' fill='url(#dark)'/>
        <path d='M152 240V274Q170 290 188 274V240Z' fill='#F0AE82'/>
        <path d='M170 292 142 278V308ZM170 292 198 278V308Z' fill='url(#pink)' stroke-width='4'/>
        <circle cx='170' cy='292' r='7' fill='#FF3FA4' stroke-width='4'/>
        <g fill='#FFD75E' stroke='none'><circle cx='170' cy='364' r='5'/><circle cx='170' cy='386' r='5'/></g>
        """;

    /// <summary>
    /// The face is painted over the top of the neck, and the fringe over the face. Eyes and mouth
    /// are left out because they vary with the mood.
    /// </summary>
    private const string Head = """
        <path d='M84 150Q84 70 170 70T256 150Q258 252 170 256 82 252 84 150Z' fill='url(#skin)'/>
        <path d='M76 176Q60 52 170 52T264 176Q240 150 232 108 196 146 128 134 142 122 146 104 112 128 100 132 94 160 76 176Z' fill='url(#hair)'/>
        <g fill='#FF7FA8' stroke='none' opacity='.5'><ellipse cx='112' cy='208' rx='17' ry='10'/><ellipse cx='228' cy='208' rx='17' ry='10'/></g>
        <g fill='none' stroke='#FFD75E' stroke-width='5'><circle cx='82' cy='214' r='12'/><circle cx='258' cy='214' r='12'/></g>
        <path d='M238 62A27 27 0 1 0 264 100 22 22 0 0 1 238 62Z' fill='url(#gold)' stroke-width='4'/>
        <path d='M108 92Q126 70 160 68' fill='none' stroke='#fff' stroke-width='7' opacity='.55'/>
        <path d='M167 203Q170 207 174 203' fill='none' stroke='#D98C66' stroke-width='4'/>
        """;

    private const string Smile = "<path d='M150 220Q170 238 190 220' fill='none' stroke='#B02358' stroke-width='6'/>";

    private const string Grin = """
        <path d='M146 215Q170 220 194 213 192 244 170 244T146 215Z' fill='#8E1B45' stroke-width='4'/>
        <path d='M157 238Q170 226 184 237 170 246 157 238Z' fill='#FF8FAF' stroke='none'/>
        """;

    /// <summary>
    /// Centred near (211, 179), where the open right eye would otherwise be placed.
    /// </summary>
    private const string Wink = "<path d='M226 168 194 182 228 190' fill='none' stroke-width='7'/>";

    /// <summary>
    /// The whole group is turned by 10 degrees about (260, 340), so the hand turns with the board.
    /// The hand comes last and sits on the board's right edge, at x 308, to look as if it holds it.
    /// </summary>
    private const string Clipboard = """
        <g transform='rotate(10 260 340)'>
        <rect x='214' y='282' width='94' height='124' rx='10' fill='url(#wood)'/>
        <rect x='225' y='298' width='72' height='104' rx='4' fill='#fff' stroke='none'/>
        <rect x='242' y='273' width='38' height='22' rx='7' fill='url(#gold)' stroke-width='4'/>
        <path d='M234 318 240 324 250 311M234 344 240 350 250 337' fill='none' stroke='#22BF62'/>
        <path d='M259 319H287M259 345H287' stroke='#B9B0DD'/>
        <ellipse cx='308' cy='352' rx='15' ry='19' fill='url(#skin)'/>
        </g>
        """;

    /// <summary>
    /// The stem is stroked twice, first 12 wide in the outline colour and then 4 wide in white,
    /// which leaves a dark edge of 4 on either side. The hand follows the stem so that it closes
    /// round it.
    /// </summary>
    private const string Cocktail = """
        <path d='M238 410Q240 360 272 318L304 334Q296 380 282 410Z' fill='url(#white)'/>
        <path d='M292 268V322' stroke-width='12'/><path d='M292 268V322' stroke='#fff' stroke-width='4'/>
        <path d='M254 226H330L292 274Z' fill='#E9FBFF'/>
        <path d='M267 237H317L292 267Z' fill='url(#cyan)' stroke='none'/>
        <circle cx='320' cy='220' r='11' fill='url(#red)' stroke-width='4'/>
        <circle cx='290' cy='314' r='20' fill='url(#skin)'/>
        <path d='M40 96 46 114 64 120 46 126 40 144 34 126 16 120 34 114ZM302 140 306 152 318 156 306 160 302 172 298 160 286 156 298 152Z' fill='url(#gold)' stroke-width='3'/>
        """;

    public static string Portrait(bool isWinking)
    {
        // Just the right eye, the mouth and the prop change; the left eye is common to both moods.
        // Eye mirrors its lashes by side, so with 1 they end at 210 + 25 = 235 and with -1 at 130
        // - 25 = 105. The highlight isn't mirrored, so both eyes catch the light from the same
        // side.
        var mood = isWinking ? Wink + Grin + Cocktail : Eye(210, 1) + Smile + Clipboard;
        return Svg.Drawing(
            Width,
            Height,
            $"""
            <defs>{Svg.Gradient("hair", "#B98CFF", "#E8359B")}</defs>
            <g stroke='{Ink}' stroke-width='5' stroke-linejoin='round' stroke-linecap='round'>
            {BackHair}{Body}{Head}{Eye(130, -1)}{mood}
            </g>
            """
        );
    }

    /// <param name="side">Where the lashes flick out: -1 to the left, 1 to the right.</param>
    private static string Eye(int x, int side) =>
        $"""
            <g transform='translate({x} 178)'>
            <ellipse rx='15' ry='20' fill='{Ink}' stroke='none'/>
            <ellipse cy='8' rx='10' ry='9' fill='#33B8F0' stroke='none'/>
            <circle cx='-4' cy='-7' r='6' fill='#fff' stroke='none'/>
            <path d='M{-16 * side} -12Q0 -27 {16 * side} -13L{25 * side} -19' fill='none' stroke-width='6'/>
            </g>
            """;
}
