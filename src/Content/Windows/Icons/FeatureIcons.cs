/*
 * Draws the signs for the game's features and for guests' pastimes as SVG fragments, keyed by the
 * names in Icons. Icons.Register reads the dictionary from Shapes and passes each fragment through
 * Svg.Icon, which has to come before use because the fragments have no root element and no
 * definitions for fills such as url(#pink). Some drawings reuse art from CurrencyIcons: the car
 * carries its Coin, and the celebrity and the shield use its StarPath, so a change there alters
 * these too. Tilted things are drawn upright inside a rotated group.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>What stands for the features of the game, and for what guests do.</summary>
public static class FeatureIcons
{
    /// <summary>
    /// Order within a fragment is depth. The handle of Search starts at (64, 64), about 31 from the
    /// lens's centre (42, 42), so the lens of radius 33, drawn after it, hides the joint. In
    /// Cocktail the bowl likewise covers the lower end of the straw. Groups turn about (50, 50),
    /// and what stands after the closing tag stays unturned, like the shake marks of Shaker. Tiny
    /// strokes such as "h.5" make dots whose size is the stroke width. A stroke shrinks with its
    /// shape, so the star in Shield asks for 7, which at .52 comes to about 3.6.
    /// </summary>
    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Icons.Chart] = $"""
                <rect x='9' y='64' width='23' height='28' rx='5' fill='url(#cyan)'/>
                <rect x='38' y='52' width='23' height='40' rx='5' fill='url(#pink)'/>
                <rect x='67' y='38' width='23' height='54' rx='5' fill='url(#gold)'/>
                {Line("M14 46 34 29 46 35 68 17", "#58FF9C", 7)}<path d='M57 7H83L79 31Z' fill='#58FF9C'/>
                """,
            [Icons.Cocktail] = $"""
                {Line("M50 56V88M32 90H68", "#E4F8FF", 5)}{Line("M54 30 72 7", "#FFC145", 3)}
                <path d='M9 20H91L50 64Z' fill='#E4F8FF'/><path d='M23 29H77L50 58Z' fill='url(#pink)' stroke='none'/>
                <circle cx='20' cy='20' r='13' fill='#B6F03C'/>{Shine("M14 19Q15 14 20 14")}
                {Shine("M39 35 48 45")}
                """,
            [Icons.Shaker] = $"""
                <g transform='rotate(18 50 50)'><rect x='40' y='5' width='20' height='16' rx='5' fill='url(#gold)'/>
                <path d='M27 39Q29 19 50 19T73 39Z' fill='url(#white)'/><path d='M28 44H72L65 92H35Z' fill='url(#cyan)'/>
                <rect x='24' y='36' width='52' height='11' rx='5' fill='url(#gold)'/>{Shine("M39 56 42 82")}</g>
                {Line("M17 26Q9 37 11 49M85 55Q88 67 80 79", "#FF8FCB", 3)}
                """,
            [Icons.Task] = $"""
                <rect x='15' y='13' width='70' height='81' rx='10' fill='url(#wood)'/>
                <rect x='24' y='24' width='52' height='61' rx='4' fill='#FFF6E6' stroke-width='3'/>
                <rect x='34' y='6' width='32' height='19' rx='7' fill='url(#pink)'/>
                <rect x='30' y='35' width='12' height='12' rx='3' fill='#fff' stroke-width='3'/>
                <rect x='30' y='62' width='12' height='12' rx='3' fill='#fff' stroke-width='3'/>
                {Stroke("M48 41H69M48 68H69", "#B9A48A", 5)}{Stroke("M31 38 37 46 47 31", "#22BF62", 6)}
                """,
            [Icons.Calendar] = $"""
                <rect x='10' y='16' width='80' height='75' rx='12' fill='url(#white)'/>
                <path d='M10 39V28Q10 16 22 16H78Q90 16 90 28V39Z' fill='url(#red)'/>
                {Line("M31 10V23M69 10V23", "#fff", 4)}{Stroke("M34 64 46 76 67 53", "#22BF62", 9)}
                """,
            [Icons.Wanted] = $"""
                <path d='M15 8H85V92L73 87 62 93 50 87 38 93 27 87 15 92Z' fill='#F8E3B8'/>
                <circle cx='50' cy='46' r='21' fill='url(#skin)' stroke-width='4'/>
                <path d='M29 40A21 21 0 0 1 71 40Z' fill='url(#red)' stroke-width='4'/>
                <path d='M31 47H69' stroke-width='11'/>{Stroke("M42 47h.5M58 47h.5", "#fff", 6)}
                {Stroke("M31 77H69", "#8A5A3C", 5)}
                """,
            [Icons.Search] = $"""
                {Line("M64 64 86 86", "#CE9560", 10)}<circle cx='42' cy='42' r='33' fill='url(#gold)'/>
                <circle cx='42' cy='42' r='22' fill='url(#cyan)' stroke-width='4'/>{Shine("M29 40Q31 30 41 28")}
                """,
            [Icons.Headphones] = $"""
                {Line("M17 60V48A33 33 0 0 1 83 48V60", "#BFA3FF", 9)}
                <rect x='7' y='51' width='25' height='39' rx='11' fill='url(#cyan)'/>
                <rect x='68' y='51' width='25' height='39' rx='11' fill='url(#cyan)'/>
                {Stroke("M41 62V76M50 50V82M59 58V76", "#FF74BE", 6)}
                """,
            [Icons.Car] = $"""
                <path d='M6 72V58Q7 50 20 48L31 29H64L78 48Q94 50 94 60V72Z' fill='url(#gold)'/>
                <path d='M30 48 36 37H60L68 48Z' fill='url(#cyan)' stroke-width='3'/>
                <circle cx='27' cy='73' r='12' fill='url(#dark)'/><circle cx='73' cy='73' r='12' fill='url(#dark)'/>
                {Stroke("M27 73h.5M73 73h.5", "#fff", 9)}{At(62, 2, .34f, CurrencyIcons.Coin)}
                """,
            [Icons.Celebrity] = $"""
                <path d='{CurrencyIcons.StarPath}' fill='url(#gold)'/>
                <path d='M26 44H74L71 56H56L52 48H48L44 56H29Z' fill='#3D2E8C' stroke-width='4'/>
                <path d='M43 66Q50 72 58 65' fill='none' stroke-width='4'/>
                """,
            [Icons.Crown] = """
                <path d='M16 82 7 28 32 48 50 15 68 48 93 28 84 82Z' fill='url(#gold)'/>
                <circle cx='50' cy='62' r='8' fill='url(#pink)' stroke-width='4'/>
                """,
            [Icons.Hammer] = $"""
                <g transform='rotate(38 50 50)'><rect x='42' y='30' width='16' height='68' rx='7' fill='url(#wood)'/>
                <rect x='20' y='9' width='60' height='29' rx='8' fill='url(#cyan)'/>{Shine("M30 18H58")}</g>
                """,
            [Icons.Moon] = $"""
                <path d='M46 9A42 42 0 1 0 91 60 33 33 0 0 1 46 9Z' fill='url(#gold)'/>
                {Line("M66 15H85L66 35H85", "#A5F4FF", 4)}
                """,
            [Icons.Broom] = """
                <g transform='rotate(32 50 50)'><rect x='44' y='0' width='12' height='56' rx='6' fill='url(#wood)'/>
                <path d='M35 60H65L76 94H24Z' fill='url(#gold)'/>
                <rect x='32' y='50' width='36' height='13' rx='5' fill='url(#cyan)'/>
                <path d='M42 78 39 93M58 78 61 93' stroke-width='3'/></g>
                """,
            [Icons.Shield] = $"""
                <path d='M50 6Q68 18 87 18 91 74 50 94 9 74 13 18 32 18 50 6Z' fill='url(#blue)'/>
                {At(24, 22, .52f, $"<path d='{CurrencyIcons.StarPath}' fill='url(#gold)' stroke-width='7'/>")}
                """,
            [Icons.Beer] = $"""
                {Line("M68 42H79Q87 42 87 50V64Q87 73 78 73H68", "#E4F8FF", 6)}
                <rect x='17' y='28' width='53' height='64' rx='9' fill='url(#orange)'/>{Shine("M33 54V80M53 54V80")}
                <path d='M18 40Q4 32 13 21 18 14 27 16 34 3 48 10 60 5 66 16 81 22 72 35 66 41 56 37 50 50 40 38 28 44 18 40Z' fill='#fff'/>
                """,
            [Icons.Darts] = $"""
                <circle cx='46' cy='54' r='39' fill='url(#red)'/>
                <circle cx='46' cy='54' r='26' fill='#fff' stroke-width='3'/>
                <circle cx='46' cy='54' r='12' fill='url(#red)' stroke-width='3'/>{Line("M48 52 78 22", "#FFC145", 3)}
                <path d='M69 31V17L81 5 84 16 95 19 83 31Z' fill='url(#cyan)' stroke-width='4'/>
                """,
            [Icons.Bowling] = $"""
                <path d='M68 6Q81 6 80 21L77 35Q96 62 80 92H56Q40 62 59 35L56 21Q55 6 68 6Z' fill='url(#white)'/>
                {Stroke("M61 32H75", "#D92645", 6)}
                <circle cx='35' cy='65' r='28' fill='url(#violet)'/>
                <path d='M27 55h.5M41 53h.5M36 66h.5' stroke-width='8'/>
                """,
            [Icons.Billiards] = $"""
                <circle cx='50' cy='50' r='42' fill='url(#blue)'/>
                <circle cx='50' cy='50' r='22' fill='#fff' stroke='none'/>
                <g fill='none' stroke-width='4.5'><circle cx='50' cy='42' r='6'/><circle cx='50' cy='56' r='8'/>
                </g>{Shine("M20 38Q24 24 38 19")}
                """,
            [Icons.Arcade] = $"""
                <path d='M28 24H72Q90 24 94 66 94 86 76 78L64 66H36L24 78Q6 86 6 66 10 24 28 24Z' fill='url(#violet)'/>
                {Stroke("M30 37V55M21 46H39", "#fff", 7)}<circle cx='64' cy='51' r='6' fill='#58FF9C' stroke-width='3'/>
                <circle cx='76' cy='41' r='6' fill='#FFC145' stroke-width='3'/>
                """,
            [Icons.Dance] = $"""
                {Line("M50 7V18", "#fff", 3)}<circle cx='50' cy='56' r='38' fill='url(#cyan)'/>
                <path d='M32 44H50V68H32Z' fill='#FF8FCB' stroke='none'/>
                <path d='M50 19Q64 26 68 44H50Z' fill='#fff' stroke='none'/>
                <path d='M68 68H85Q78 88 52 93 64 84 68 68Z' fill='#BFA3FF' stroke='none'/>
                <g fill='none' stroke-width='3'><ellipse cx='50' cy='56' rx='19' ry='38'/>
                <path d='M50 18V94M14 44H86M14 68H86'/></g>
                """,
            [Icons.Puddle] = """
                <path d='M12 58Q4 42 24 39 28 22 50 29 68 18 77 36 98 40 88 58 94 78 68 76 54 90 38 77 10 82 12 58Z' fill='url(#green)'/>
                <g fill='#E6FFB0' stroke-width='3'><circle cx='38' cy='53' r='7'/><circle cx='63' cy='58' r='5'/>
                <circle cx='60' cy='12' r='6'/></g>
                """,
            [Icons.Bottle] = $"""
                <g transform='rotate(28 50 50)'><path d='M43 14H57V32Q69 38 69 50V88Q69 95 62 95H38Q31 95 31 88V50Q31 38 43 32Z' fill='url(#green)'/>
                <rect x='40' y='4' width='20' height='13' rx='4' fill='url(#gold)'/>
                <path d='M31 56H69V79H31Z' fill='#FFF6E6' stroke-width='4'/></g>
                {Line("M13 30Q22 8 33 22 35 32 24 29", "#FF8FCB", 3)}
                """,
        };
}
