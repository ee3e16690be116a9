namespace Afterglow.Content.Mixing;

/// <summary>A bottle of the mixing game's bar: its model is named after it and its liquid has its colour.</summary>
public sealed record Spirit(int Id, string Model, string English, string Chinese, Color Liquid, Color Label);

/// <summary>A garnish: the copy that lands on the glass, and the one that lies on the tray.</summary>
/// <param name="Anchor">1 sits in the drink; anything else on the rim.</param>
public sealed record Garnish(int Id, string Model, string English, string Chinese, int Anchor)
{
    public string OnTray => Model + "_tray";
}

/// <summary>A recipe of the mixing game, with the bottles in pouring order.</summary>
public sealed record Cocktail(
    int Id,
    string English,
    string Chinese,
    bool Ice,
    (Spirit Bottle, int Volume)[] Pours,
    bool Shaken,
    Garnish? Garnish
);

/// <summary>What the mixing game's bar holds: one glass, six bottles, four garnishes and the recipes made of them.</summary>
public static class BarStock
{
    public const string GlassModel = "MGModel_glass";

    /// <summary>The glass's capacity in the units of the recipes.</summary>
    public const int GlassVolume = 100;

    public static readonly Spirit Gin = new(
        101,
        "MGModel_bottle_gin",
        "Gin",
        "金酒",
        Color.Hex(0x8ADCFF, 0.85f),
        Palette.NeonCyan
    );
    public static readonly Spirit Rum = new(
        102,
        "MGModel_bottle_rum",
        "White rum",
        "白朗姆",
        Color.Hex(0xF2C46B, 0.9f),
        Palette.NeonAmber
    );
    public static readonly Spirit Tequila = new(
        103,
        "MGModel_bottle_tequila",
        "Tequila",
        "龙舌兰",
        Color.Hex(0xFFD23F, 0.9f),
        Palette.NeonGreen
    );
    public static readonly Spirit Curacao = new(
        104,
        "MGModel_bottle_curacao",
        "Blue curacao",
        "蓝橙力娇酒",
        Color.Hex(0x1E8CFF, 0.95f),
        Palette.NeonViolet
    );
    public static readonly Spirit Grenadine = new(
        105,
        "MGModel_bottle_grenadine",
        "Grenadine",
        "红石榴糖浆",
        Color.Hex(0xE3224E, 0.95f),
        Palette.NeonPink
    );
    public static readonly Spirit Lime = new(
        106,
        "MGModel_bottle_lime",
        "Lime juice",
        "青柠汁",
        Color.Hex(0x9BE04A, 0.9f),
        Color.Hex(0xD4F53C)
    );

    public static readonly Spirit[] Spirits = [Gin, Rum, Tequila, Curacao, Grenadine, Lime];

    public static readonly Garnish LemonSlice = new(201, "MGModel_lemon", "Lemon slice", "柠檬片", 2);
    public static readonly Garnish Cherry = new(202, "MGModel_cherry", "Cherry", "樱桃", 1);
    public static readonly Garnish Mint = new(203, "MGModel_mint", "Mint sprig", "薄荷叶", 1);
    public static readonly Garnish LimeWheel = new(204, "MGModel_limewheel", "Lime wheel", "青柠轮", 2);

    public static readonly Garnish[] Garnishes = [LemonSlice, Cherry, Mint, LimeWheel];

    public static readonly Cocktail[] Cocktails =
    [
        new(200001, "Tequila shot", "龙舌兰一口闷", false, [(Tequila, 40)], false, null),
        new(200002, "Blue lagoon", "蓝色泻湖", true, [(Gin, 30), (Curacao, 20)], true, null),
        new(200003, "Tequila sunrise", "龙舌兰日出", false, [(Tequila, 30), (Grenadine, 15)], false, Cherry),
        new(200004, "Daiquiri", "得其利", false, [(Rum, 35), (Lime, 15)], true, LimeWheel),
        new(200005, "Garden punch", "花园宾治", true, [(Rum, 25), (Lime, 15), (Grenadine, 10)], false, Mint),
        new(200006, "Gimlet", "螺丝锥子", true, [(Gin, 30), (Lime, 20)], true, LemonSlice),
        new(200007, "Rum on the rocks", "冰镇朗姆", true, [(Rum, 40)], false, null),
    ];
}
