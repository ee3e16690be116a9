/*
 * Builds the "Emoji" package and a scene template for each emoji in it. Register walks the table
 * from All and, for each entry, adds a face picture, a prop picture, a layout that stacks the two,
 * and a template holding a Puppet that points at that layout. Build lays out one figure and
 * Perform gives its parts their endless motion. An emoji's name ties all this together: it is the
 * layout's name, the stem of both picture names, the end of the template path and the name of the
 * opening transition.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>The thirteen emoji. Each is a face that acts and a prop that moves by itself.</summary>
public static class EmojiArt
{
    /// <summary>The speech bubble that an emoji, or a marker, sits in.</summary>
    public const string Bubble = "ui://Emoji/bubble";

    /// <summary>
    /// Side of the layout and of both pictures, so a 100-unit drawing is shown at 0.62 of its
    /// canvas size.
    /// </summary>
    private const float Size = 62;
    /// <summary>
    /// Seconds in one full sway. The other acts divide it: a bounce takes 0.325, a throb about 0.43
    /// and a tremble about 0.11.
    /// </summary>
    private const float Beat = 0.65f;

    private const string DotEyes = "<path d='M36 42v5M64 42v5' stroke-width='9'/>";
    /// <summary>
    /// Without fill='none' SVG would fill these open curves with black, as it would the other
    /// line-drawn eyes and mouths.
    /// </summary>
    private const string SmilingEyes = "<path d='M26 44Q34 32 42 44M58 44Q66 32 74 44' fill='none'/>";
    private const string SqueezedEyes = "<path d='M28 34 42 42 28 48M72 34 58 42 72 48' fill='none'/>";
    private const string Smile = "<path d='M35 64Q50 78 65 64' fill='none'/>";
    private const string Blush = "<path d='M19 58H30M70 58H81' stroke='#FF6F91' stroke-width='12'/>";

    /// <summary>
    /// The pupils are lines only half a unit long; the round caps that Icon sets swell them into
    /// dots about 8 across.
    /// </summary>
    private const string WideEyes = """
        <g fill='#fff' stroke-width='3.5'><circle cx='34' cy='42' r='12'/><circle cx='66' cy='42' r='12'/></g>
        <path d='M35 43h.5M65 43h.5' stroke-width='8'/>
        """;

    private const string Laugh = """
        <path d='M27 57H73Q71 82 50 82T27 57Z' fill='#7A1128' stroke-width='4'/>
        <path d='M39 76Q50 66 61 76 50 83 39 76Z' fill='#FF7A85' stroke='none'/>
        """;

    /// <summary>
    /// The outline is heavy because the heart is shown only through At at about a third of its
    /// size: 9 × 0.37 is about 3.3, close to the head's 4. Drop and Star are thickened for the same
    /// reason.
    /// </summary>
    private const string Heart =
        "<path d='M50 88Q4 56 10 30 22 2 50 28 78 2 90 30 96 56 50 88Z' fill='url(#red)' stroke-width='9'/>";
    private const string Drop =
        "<path d='M50 8Q84 52 78 68 72 92 50 92T22 68Q16 52 50 8Z' fill='url(#cyan)' stroke-width='11'/>";
    private const string Star = $"<path d='{CurrencyIcons.StarPath}' fill='url(#pink)' stroke-width='9'/>";

    /// <summary>
    /// Perform turns each of these into a swing on one channel. Throb has no arm of its own there
    /// but is the fallback, so a new act without an arm would throb too.
    /// </summary>
    private enum Act
    {
        Bounce,
        Sway,
        Tremble,
        Throb,
    }

    /// <summary>
    /// Face and Prop are bare shapes, not whole SVG documents; Register wraps them with Icon, which
    /// adds the outline and the gradients they mention.
    /// </summary>
    private sealed record Emoji(string Name, string Face, Act FaceAct, string Prop, Act PropAct);

    public static void Register()
    {
        // This package name and the picture name "bubble" together spell the address in Bubble, so
        // a change to either must be made there as well.
        var package = new Package("Emoji");
        package.Picture("bubble", () => Icon(BubbleShape));
        // Each pass has its own loop variable, so the callbacks below keep the emoji they were
        // made for whenever they run.
        foreach (var emoji in All())
        {
            package.Picture(emoji.Name + "_face", () => Icon(emoji.Face));
            package.Picture(emoji.Name + "_prop", () => Icon(emoji.Prop));
            package.Layout(emoji.Name, Size, Size, figure => Build(figure, emoji, package.Url(emoji.Name)));
            // The path ends in the emoji's exact name, as in "Emoji/Prefabs/emoji_bed".
            Resources.RegisterTemplate(
                "Emoji/Prefabs/" + emoji.Name,
                root => root.Add(new Puppet { Url = package.Url(emoji.Name) })
            );
        }
    }

    private const string BubbleShape = """
        <path d='M32 6H68Q92 6 92 30V58Q92 82 68 82H61L50 95 39 82H32Q8 82 8 58V30Q8 6 32 6Z'
         fill='url(#white)' stroke-width='3.5'/>
        """;

    /// <summary>
    /// Within a face the strings are joined in painting order, so Head comes first and the features
    /// land on top of it. Props are painted over the face, so most are scaled down or kept near an
    /// edge.
    /// </summary>
    private static Emoji[] All() =>
        [
            new(
                "emoji_impatient",
                Head("gold") + "<path d='M25 40H44M56 40H75M38 42v5M69 42v5M36 70 64 66' stroke-width='6'/>",
                Act.Sway,
                At(64, 0, 0.36f, Drop),
                Act.Bounce
            ),
            new("emoji_bed", Bed, Act.Throb, Line("M52 16H66L52 31H66M76 6H91L76 21H91", "#A5F4FF", 4), Act.Bounce),
            new(
                "emoji_shy01",
                Head("gold") + Blush + SmilingEyes + "<path d='M42 66Q50 72 58 66' fill='none'/>",
                Act.Sway,
                At(66, 0, 0.34f, Heart),
                Act.Throb
            ),
            new(
                "emoji_shy02",
                Head("gold") + Blush + DotEyes,
                Act.Sway,
                "<path d='M26 94Q20 62 44 64L50 72 56 64Q80 62 74 94L50 86Z' fill='url(#orange)' stroke-width='4'/>",
                Act.Bounce
            ),
            new(
                "emoji_greed",
                Head("gold") + Laugh,
                Act.Bounce,
                At(12, 18, 0.38f, CurrencyIcons.Coin) + At(50, 18, 0.38f, CurrencyIcons.Coin),
                Act.Throb
            ),
            new(
                "emoji_scare01",
                Head("gold") + WideEyes + "<ellipse cx='50' cy='72' rx='8' ry='10' fill='#7A1128' stroke-width='4'/>",
                Act.Tremble,
                Line("M90 6 87 22M86 35v.5", "#FF7A85", 6),
                Act.Throb
            ),
            new(
                "emoji_scare02",
                Head("cyan") + WideEyes + "<path d='M30 72 38 65 46 73 54 65 62 73 70 66' fill='none'/>",
                Act.Tremble,
                At(68, 2, 0.32f, Drop) + At(0, 8, 0.26f, Drop),
                Act.Bounce
            ),
            new(
                "emoji_Happy",
                Head("gold") + Blush + SmilingEyes + Laugh,
                Act.Bounce,
                Line("M80 26V7L93 11M78 27h-2", "#FF8FCB", 5),
                Act.Sway
            ),
            new(
                "emoji_wry",
                Head("gold") + SqueezedEyes + Laugh,
                Act.Sway,
                At(0, 42, 0.32f, Drop) + At(68, 42, 0.32f, Drop),
                Act.Throb
            ),
            new(
                "emoji_praise",
                Head("gold")
                    + "<path d='M35 38v6' stroke-width='9'/><path d='M56 43Q64 34 73 43' fill='none'/>"
                    + Smile,
                Act.Sway,
                ThumbUp,
                Act.Bounce
            ),
            new(
                "emoji_anger",
                Head("red")
                    + "<path d='M25 33 44 43M75 33 56 43M36 49v2M64 49v2M35 73Q50 60 65 73' fill='none' stroke-width='7'/>",
                Act.Tremble,
                Line("M78 6Q79 15 70 15M87 6Q86 15 95 15M70 24Q79 24 78 33M95 24Q86 24 87 33", "#FFC145", 3),
                Act.Throb
            ),
            new(
                "emoji_excitement",
                Head("gold") + Laugh,
                Act.Bounce,
                At(10, 16, 0.4f, Star) + At(50, 16, 0.4f, Star),
                Act.Throb
            ),
            new(
                "emoji_love",
                Head("gold") + Smile,
                Act.Sway,
                At(12, 22, 0.37f, Heart) + At(51, 22, 0.37f, Heart),
                Act.Throb
            ),
        ];

    /// <summary>
    /// The wooden frame comes last so that it covers the ends of the pillow and blanket.
    /// </summary>
    private const string Bed = """
        <rect x='18' y='48' width='26' height='18' rx='8' fill='#fff'/><path d='M40 52H80Q92 52 92 66V78H40Z' fill='url(#pink)'/>
        <path d='M7 34H19V68H93V92H83V82H19V92H7Z' fill='url(#wood)'/>
        """;

    private const string ThumbUp = """
        <path d='M62 72Q72 64 73 51 84 51 81 68H91Q98 70 94 82 92 96 84 96H62Z' fill='url(#orange)' stroke-width='4'/>
        """;

    /// <summary>
    /// Takes a gradient name, not a colour. The circle spans 7 to 93 across and 9 to 95 down, which
    /// leaves room for its outline on the canvas.
    /// </summary>
    private static string Head(string color) =>
        $"<circle cx='50' cy='52' r='43' fill='url(#{color})' stroke-width='4'/>{Shine("M22 28Q28 19 39 16")}";

    /// <summary>
    /// Derives the picture addresses by adding "_face" and "_prop" to the layout's own address, so
    /// the suffixes must match those in Register.
    /// </summary>
    private static void Build(Panel figure, Emoji emoji, string url)
    {
        // The face's act is given to the group, not to the face picture, so the prop is carried
        // along and adds its own motion to that.
        var head = Perform(figure.Group(), emoji.FaceAct);
        head.Icon("", url + "_face", 0, 0, Size);
        Perform(head.Icon("", url + "_prop", 0, 0, Size), emoji.PropAct);
        // Pops the whole figure in: from a fifth of its size to 1.25 at 0.14 s, about 78 units
        // wide, then back to 1 at 0.26 s.
        figure.AddTransition(emoji.Name).Key(head, Channel.Scale, (0, 0.2f), (0.14f, 1.25f), (0.26f, 1));
    }

    /// <summary>
    /// Starts the loop at once and hands back the same part, which lets Build keep the group it has
    /// just set moving.
    /// </summary>
    private static T Perform<T>(T part, Act act)
        where T : Widget =>
        act switch
        {
            // Negative Y is up, so this goes from 2 below the resting place to 3 above it and
            // back.
            Act.Bounce => part.Swinging(Channel.Y, 2, -3, Beat / 2),
            Act.Sway => part.Swinging(Channel.Rotation, -10, 10, Beat),
            Act.Tremble => part.Swinging(Channel.X, -2, 2, Beat / 6),
            _ => part.Swinging(Channel.Scale, 0.94f, 1.1f, Beat / 1.5f),
        };
}
