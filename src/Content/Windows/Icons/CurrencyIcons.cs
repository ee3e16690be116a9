/*
 * Draws money, diamonds, stars and containers as SVG fragments, keyed by the names in Icons. The
 * heaps are composed from the single pieces: Coin and Gem are placed several times through At, so
 * a change to either shows up in the coins, the diamonds, the bag and the chest. FeatureIcons also
 * borrows Coin and StarPath. Icons.Register takes the finished dictionary from Shapes and wraps
 * each fragment with Svg.Icon.
 */
using static Afterglow.Content.Windows.Svg;

namespace Afterglow.Content.Windows;

/// <summary>Money, diamonds, reputation and the heaps that they come in.</summary>
public static class CurrencyIcons
{
    /// <summary>
    /// Ten points, alternating between tips and notches and mirrored about x = 50 (64 and 36, 94
    /// and 6). It is only the path data, so each user chooses its own fill. The three star icons
    /// here use it, as do Celebrity and Shield in FeatureIcons. The paler star inside Reputation is
    /// a separate path and won't follow a change to this one.
    /// </summary>
    public const string StarPath = "M50 7 64 34 94 39 73 61 77 91 50 77 23 91 27 61 6 39 36 34Z";

    /// <summary>
    /// A field and not a constant, because the helpers Stroke and Shine are called to build the
    /// text. It is built once and then reused in every drawing that contains a coin.
    /// </summary>
    public static readonly string Coin = $"""
        <circle cx='50' cy='50' r='43' fill='url(#gold)'/>
        <circle cx='50' cy='50' r='31' fill='#FFC53D' stroke='#D9830F' stroke-width='4'/>
        {Stroke("M38 33 50 49 62 33M50 49V70M38 51H62M38 61H62", "#A85A08", 6)}{Shine("M17 38Q22 22 38 16")}
        """;

    /// <summary>
    /// Painted in layers: the whole outline in the base blue, then four lighter or darker facets
    /// without strokes, then the outline again with no fill. The last layer has to stay last, or
    /// the facets would cover the inner half of the stroke. No facet is drawn at the lower left,
    /// where the base blue shows through.
    /// </summary>
    public const string Gem = """
        <path d='M27 15H73L94 40 50 91 6 40Z' fill='#29BEF5' stroke='none'/>
        <g stroke='none'><path d='M27 15H73L94 40H6Z' fill='#8AEEFF'/><path d='M50 15 68 40H32Z' fill='#E6FDFF'/>
        <path d='M32 40H68L50 91Z' fill='#63DEFF'/><path d='M68 40H94L50 91Z' fill='#188FDB'/></g>
        <path d='M27 15H73L94 40 50 91 6 40Z' fill='none'/>
        """;

    /// <summary>
    /// Builds a new dictionary on every call. In the heaps the order of the pieces is the order of
    /// depth: the coin at .6 and the gem at .74, the largest of their heaps, come last and so lie
    /// in front. In the chest the gems come after the lid but before the box, so the box hides
    /// their lower parts and they seem to stick out of it.
    /// </summary>
    internal static Dictionary<string, string> Shapes() =>
        new()
        {
            [Icons.Money] = Coin,
            [Icons.Diamond] = Gem,
            [Icons.Reputation] = $"""
                <path d='{StarPath}' fill='url(#pink)'/>
                <path d='M50 27 57 43 74 45 61 56 65 73 50 64 35 73 39 56 26 45 43 43Z' fill='#fff' opacity='.35' stroke='none'/>
                {Shine("M49 21 42 36")}
                """,
            [Icons.Star] = $"<path d='{StarPath}' fill='url(#gold)'/>{Shine("M49 23 42 39 26 42")}",
            [Icons.StarEmpty] = $"<path d='{StarPath}' fill='#382C70'/>",
            [Icons.Coins] = $"""
                {At(22, 2, .55f, Coin)}{At(0, 32, .55f, Coin)}{At(45, 30, .55f, Coin)}{At(20, 40, .6f, Coin)}
                """,
            [Icons.Diamonds] = $"{At(0, 14, .55f, Gem)}{At(45, 10, .55f, Gem)}{At(13, 26, .74f, Gem)}",
            [Icons.MoneyBag] = $"""
                <path d='M38 30 28 9Q40 14 50 7 60 14 72 9L62 30Z' fill='url(#wood)'/>
                <path d='M38 30Q8 52 12 76 15 94 50 94T88 76Q92 52 62 30Z' fill='url(#wood)'/>
                <rect x='33' y='25' width='34' height='11' rx='5' fill='url(#red)'/>
                {At(27, 41, .46f, Coin)}{Shine("M29 48Q21 58 20 68")}
                """,
            [Icons.Chest] = $"""
                <path d='M14 52 20 14H80L86 52Z' fill='url(#violet)'/>
                {At(12, 24, .42f, Gem)}{At(46, 22, .42f, Gem)}{At(27, 14, .48f, Gem)}
                <rect x='9' y='52' width='82' height='39' rx='7' fill='url(#violet)'/>
                <path d='M9 52H91V63H9Z' fill='url(#gold)'/>
                <rect x='41' y='56' width='18' height='21' rx='5' fill='url(#gold)'/>
                """,
            [Icons.Gift] = """
                <path d='M50 32Q22 32 25 16 32 2 50 32 68 2 75 16 78 32 50 32Z' fill='url(#gold)'/>
                <rect x='16' y='46' width='68' height='46' rx='6' fill='url(#pink)'/>
                <rect x='10' y='32' width='80' height='19' rx='5' fill='url(#pink)'/>
                <path d='M42 32H58V92H42Z' fill='url(#gold)'/>
                """,
            [Icons.Energy] = $"""
                <path d='M60 5 18 57H45L38 95 82 40H55Z' fill='url(#gold)'/>{Shine("M49 28 33 49")}
                """,
        };
}
