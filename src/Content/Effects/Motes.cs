/*
 * Holds the pictures as static fields, each drawn from SVG markup on a square of 100 by 100. Draw
 * names the picture and wraps the markup in a function for Picture.FromSvg, while Shared first
 * fetches the markup of a window icon from Ornaments. Some shapes fill with gradients called
 * white, gold or green that their markup does not define, so they depend on what Svg.Drawing puts
 * round them.
 */
using Afterglow.Content.Windows;

namespace Afterglow.Content.Effects;

/// <summary>The small pictures that effects are made of. The white ones are there to be tinted.</summary>
public static class Motes
{
    public static readonly Picture Glow = Shared(Icons.Glow);
    public static readonly Picture Rays = Shared(Icons.Rays);
    public static readonly Picture Sparkle = Shared(Icons.Sparkle);

    /// <summary>
    /// The thick stroke rounds the points and adds 5 units all round, so the tips at 10 and 90
    /// reach 5 and 95 and still fit the square.
    /// </summary>
    public static readonly Picture Star = Draw(
        "star",
        "<path d='M50 10 61 37 90 39 68 58 75 86 50 71 25 86 32 58 10 39 39 37Z' fill='#fff' stroke='#fff' stroke-width='10' stroke-linejoin='round'/>"
    );

    public static readonly Picture Heart = Draw(
        "heart",
        "<path d='M50 90C8 60 4 40 10 27 18 10 42 10 50 30 58 10 82 10 90 27 96 40 92 60 50 90Z' fill='#fff'/>"
    );

    public static readonly Picture Note = Draw(
        "note",
        """
        <g fill='#fff'><path d='M31 20 88 8V68H79V31L40 39V78H31Z'/>
        <ellipse cx='24' cy='79' rx='16' ry='12'/><ellipse cx='72' cy='69' rx='16' ry='12'/></g>
        """
    );

    public static readonly Picture Puff = Draw(
        "puff",
        """
        <g fill='url(#white)'><circle cx='38' cy='32' r='24'/><circle cx='67' cy='38' r='22'/><circle cx='25' cy='58' r='21'/>
        <circle cx='74' cy='63' r='20'/><circle cx='49' cy='63' r='29'/></g>
        """
    );

    public static readonly Picture Dot = Draw("dot", "<circle cx='50' cy='50' r='46' fill='url(#white)'/>");

    public static readonly Picture Bubble = Draw(
        "bubble",
        "<circle cx='50' cy='50' r='42' fill='#fff' fill-opacity='.2' stroke='#fff' stroke-width='9'/><circle cx='36' cy='36' r='9' fill='#fff'/>"
    );

    /// <summary>
    /// Each T mirrors the control point before it, (30, 22) becoming (70, 46), so both long edges
    /// wave together and the strip looks curled.
    /// </summary>
    public static readonly Picture Confetti = Draw(
        "confetti",
        "<path d='M8 36Q30 22 50 34T92 32V64Q70 78 50 66T8 68Z' fill='#fff'/>"
    );

    /// <summary>
    /// Clear out to 45% of the radius, then a soft rise to a thin full-white ring between 87% and
    /// 91%. It falls to nothing at the rim, so no hard edge shows when it is enlarged.
    /// </summary>
    public static readonly Picture Halo = Draw(
        "halo",
        """
        <radialGradient id='halo'><stop offset='.45' stop-color='#fff' stop-opacity='0'/><stop offset='.8' stop-color='#fff' stop-opacity='.4'/>
        <stop offset='.87' stop-color='#fff'/><stop offset='.91' stop-color='#fff'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>
        <circle cx='50' cy='50' r='50' fill='url(#halo)'/>
        """
    );

    /// <summary>
    /// The circle is 2π * 44, about 276.5 long, and eight times 20 + 14.56 is 276.48, so eight
    /// dashes close without a seam. A new radius needs a new gap.
    /// </summary>
    public static readonly Picture Dashes = Draw(
        "dashes",
        "<circle cx='50' cy='50' r='44' fill='none' stroke='#fff' stroke-width='6' stroke-linecap='round' stroke-dasharray='20 14.56'/>"
    );

    /// <summary>A cone of light, brightest where it lands.</summary>
    public static readonly Picture Beam = Draw(
        "beam",
        """
        <linearGradient id='beam' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#fff' stop-opacity='0'/>
        <stop offset='.75' stop-color='#fff' stop-opacity='.3'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></linearGradient>
        <g fill='url(#beam)'><path d='M42 0H58L98 100H2Z'/><path d='M45 0H55L84 100H16Z'/><path d='M48 0H52L68 100H32Z'/></g>
        """
    );

    /// <summary>
    /// Has its own colours, unlike the white shapes, so callers that pass a colour with it pass
    /// white.
    /// </summary>
    public static readonly Picture Coin = Draw(
        "coin",
        """
        <circle cx='50' cy='50' r='44' fill='url(#gold)' stroke='#9A5B12' stroke-width='7'/>
        <path d='M35 28 50 50 65 28M50 50V74M36 55H64' fill='none' stroke='#C47A16' stroke-width='8' stroke-linecap='round'/>
        """
    );

    public static readonly Picture Banknote = Draw(
        "banknote",
        """
        <rect x='5' y='26' width='90' height='48' rx='6' fill='url(#green)' stroke='#13743C' stroke-width='5'/>
        <circle cx='50' cy='50' r='13' fill='#E8FFE9'/><path d='M19 42V58M81 42V58' stroke='#13743C' stroke-width='5'/>
        """
    );

    /// <summary>
    /// Symmetrical about x = 50, so FootprintTrail can use it for either foot and only shift it
    /// sideways.
    /// </summary>
    public static readonly Picture Footprint = Draw(
        "footprint",
        "<g fill='#fff'><ellipse cx='50' cy='34' rx='19' ry='30'/><rect x='35' y='70' width='30' height='24' rx='10'/></g>"
    );

    /// <summary>
    /// Both bands lean 38 units over the same height, which keeps them parallel.
    /// </summary>
    public static readonly Picture Sheen = Draw(
        "sheen",
        "<g fill='#fff'><path d='M44 4H78L40 96H6Z'/><path d='M86 4H97L59 96H48Z'/></g>"
    );

    /// <summary>
    /// The lookup happens while the static fields are being set, not when the picture is drawn; if
    /// it throws, the whole class becomes unusable.
    /// </summary>
    static Picture Shared(string icon) => Draw(icon, Ornaments.Shapes()[icon]);

    static Picture Draw(string name, string shapes) =>
        Picture.FromSvg($"Effect/Mote/{name}", () => Svg.Drawing(100, 100, shapes));
}
