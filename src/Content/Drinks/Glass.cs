namespace Afterglow.Content.Drinks;

/// <summary>The outline of a glass on a 128-unit square, and how it is drawn round a drink.</summary>
/// <param name="Bowl">The path of the part that holds the drink.</param>
/// <param name="Surface">The height of the drink's surface.</param>
/// <param name="Floor">The height of the bowl's bottom.</param>
/// <param name="Glint">The path of the streak of light.</param>
/// <param name="Fitting">The path of the stem or handle, if any.</param>
public sealed record Glass(string Bowl, int Surface, int Floor, string Glint, string Fitting = "")
{
    public const string Ink = "#1A1033";
    const string Clear = "#DDF3FF";

    public static readonly Glass Mug = new(
        "M26 36H88V108Q88 119 77 119H37Q26 119 26 108Z",
        40,
        119,
        "M37 58V104",
        "M86 50H100Q114 50 114 64V86Q114 100 100 100H86V89H98Q103 89 103 84V66Q103 61 98 61H86Z"
    );
    public static readonly Glass Highball = new(
        "M34 30H94L88 112Q87 120 79 120H49Q41 120 40 112Z",
        41,
        120,
        "M45 50L48 104"
    );
    public static readonly Glass Rocks = new(
        "M22 44H106L100 110Q99 118 91 118H37Q29 118 28 110Z",
        60,
        118,
        "M34 66L37 104"
    );
    public static readonly Glass Shot = new(
        "M38 52H90L83 114Q82 120 76 120H52Q46 120 45 114Z",
        57,
        120,
        "M49 64L53 108"
    );
    public static readonly Glass Martini = new("M14 30H114L64 84Z", 39, 84, "M38 45L58 67", Stem(76));
    public static readonly Glass Margarita = new(
        "M16 32H112Q110 58 82 62Q82 84 64 84Q46 84 46 62Q18 58 16 32Z",
        41,
        84,
        "M30 45Q35 51 45 53",
        Stem(78)
    );
    public static readonly Glass Coupe = new(
        "M16 34H112Q110 82 64 82Q18 82 16 34Z",
        43,
        82,
        "M29 50Q33 65 47 70",
        Stem(78)
    );
    public static readonly Glass Wine = new(
        "M40 10H88Q100 42 95 58Q88 82 64 82Q40 82 33 58Q28 42 40 10Z",
        40,
        82,
        "M45 22Q38 44 43 58",
        Stem(78)
    );
    public static readonly Glass Balloon = new(
        "M34 26H94Q108 50 100 68Q91 90 64 90Q37 90 28 68Q20 50 34 26Z",
        39,
        90,
        "M37 46Q33 60 41 72",
        Stem(86)
    );
    public static readonly Glass Flute = new(
        "M44 12H84Q88 54 80 72Q75 86 64 86Q53 86 48 72Q40 54 44 12Z",
        25,
        86,
        "M53 30Q52 52 56 66",
        Stem(82)
    );
    public static readonly Glass Hurricane = new(
        "M38 26H90Q82 44 89 60Q102 98 64 102Q26 98 39 60Q46 44 38 26Z",
        35,
        102,
        "M48 64Q42 82 52 90",
        Stem(98)
    );

    /// <summary>The picture of this glass, filled with layers that blend from the top one to the bottom one.</summary>
    public string Filled(string[] layers, string behind = "", string inside = "", string garnish = "") =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128" stroke-linejoin="round" stroke-linecap="round">
              <defs>
                <linearGradient id="drink" x1="0" y1="0" x2="0" y2="1">{Stops(layers)}</linearGradient>
                <clipPath id="bowl"><path d="{Bowl}"/></clipPath>
              </defs>
              {behind}
              {(Fitting == "" ? "" : Shape(Fitting, Clear))}
              <path d="{Bowl}" fill="{Clear}"/>
              <g clip-path="url(#bowl)">
                <rect y="{Surface}" width="128" height="{Floor - Surface}" fill="url(#drink)"/>
                <rect y="{Surface}" width="128" height="4" fill="#FFFFFF" opacity="0.35"/>
                {inside}
              </g>
              <path d="{Glint}" fill="none" stroke="#FFFFFF" stroke-width="4" opacity="0.6"/>
              {Shape(Bowl, "none")}
              {garnish}
            </svg>
            """;

    /// <summary>A filled path with the dark outline that every icon has.</summary>
    public static string Shape(string path, string fill, int outline = 5) =>
        $"""<path d="{path}" fill="{fill}" stroke="{Ink}" stroke-width="{outline}"/>""";

    static string Stem(int top) => $"M59 {top}H69V108Q72 112 88 114V121H40V114Q56 112 59 108Z";

    static string Stops(string[] layers) =>
        string.Concat(
            layers.Select((colour, i) => $"""<stop offset="{100 * i / (layers.Length - 1)}%" stop-color="{colour}"/>""")
        );
}
