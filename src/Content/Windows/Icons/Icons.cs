/*
 * Holds the names under which the shared pictures are registered, and registers them. Register
 * gathers the dictionaries of five drawing classes, each of which maps these names to SVG
 * fragments, and adds a picture to "Common" for every entry. Layout code then passes a constant to
 * a widget, or calls Url when it needs the full address. WineLayout adds the drinks' pictures to a
 * package of the same name, so drinks and icons share one set of names.
 */
namespace Afterglow.Content.Windows;

/// <summary>The names of the shared icons, in the package "Common".</summary>
public static class Icons
{
    /// <summary>
    /// The value, not the name of the constant, is what the picture is registered and looked up
    /// under, and the two can differ, as with Diamond. Changing a value also changes the address
    /// that Url returns.
    /// </summary>
    public const string Money = "icon_money";
    public const string Diamond = "icon_diamondw";
    public const string Reputation = "icon_reputation";
    public const string Star = "star";
    public const string StarEmpty = "star_empty";
    public const string Coins = "coins";
    public const string Diamonds = "diamonds";
    public const string MoneyBag = "money_bag";
    public const string Chest = "chest";
    public const string Gift = "gift";
    public const string Energy = "energy";

    public const string Close = "close";
    public const string Tick = "tick";
    public const string Check = "check";
    public const string Plus = "plus";
    public const string Left = "left";
    public const string Right = "right";
    public const string Up = "up";
    public const string Go = "go";
    public const string Refresh = "refresh";
    public const string Swap = "swap";
    public const string Video = "video";
    public const string Lock = "lock";
    public const string Clock = "clock";
    public const string Alert = "alert";
    public const string Info = "info";
    public const string Gear = "gear";
    public const string Music = "music";
    public const string Sound = "sound";
    public const string Vibration = "vibration";
    public const string Finger = "finger";

    public const string Chart = "chart";
    public const string Cocktail = "cocktail";
    public const string Shaker = "shaker";
    public const string Task = "task";
    public const string Calendar = "calendar";
    public const string Wanted = "wanted";
    public const string Search = "search";
    public const string Headphones = "headphones";
    public const string Car = "car";
    public const string Celebrity = "celebrity";
    public const string Crown = "crown";
    public const string Hammer = "hammer";
    public const string Moon = "moon";
    /// <summary>
    /// From here to Dance the values don't resemble the constants' names, so search for both when
    /// tracing where one of these pictures is used.
    /// </summary>
    public const string Broom = "icon_shuxing_01";
    public const string Shield = "icon_shuxing_02";
    public const string Beer = "icon_shuxing_03";
    public const string Darts = "icon_xiaofei_01";
    public const string Bowling = "icon_xiaofei_02";
    public const string Billiards = "icon_xiaofei_03";
    public const string Arcade = "icon_xiaofei_04";
    public const string Dance = "icon_xiaofei_05";
    public const string Puddle = "puddle";
    public const string Bottle = "bottle";

    public const string Guest = "icon_keren_01_UI_TEX";
    public const string Bartender = "bartender";
    public const string Waiter = "waiter";
    public const string BeerGirl = "beer_girl";
    public const string Guard = "guard";
    public const string Cleaner = "cleaner";

    public const string Glow = "glow";
    public const string Rays = "rays";
    public const string Sparkle = "sparkle";
    public const string Ring = "ring";
    public const string Tail = "tail";

    /// <summary>
    /// Gives the address of a picture in "Common" only. A layout in another package gets its
    /// address from that package, as GoodsCell does for its cell.
    /// </summary>
    public static string Url(string icon) => Packages.Url("Common", icon);

    public static void Register()
    {
        var common = new Package("Common");
        // A new icon needs a constant above and an entry in one of these sets; a constant alone
        // gets no picture here. A new class of drawings has to be added to this list. The calls
        // build all the fragments at once, including the text that the helpers produce.
        Dictionary<string, string>[] sets =
        [
            CurrencyIcons.Shapes(),
            ControlIcons.Shapes(),
            FeatureIcons.Shapes(),
            PeopleIcons.Shapes(),
            Ornaments.Shapes(),
        ];
        // Despite its name, "shapes" is the markup of one icon. The lambda puts off the wrapping
        // by Svg.Icon until it is called, and each turn of the loop has its own variable, so each
        // picture keeps its own markup. SelectMany doesn't remove duplicates: a name found in two
        // sets would be passed to Picture twice, in the order of the list.
        foreach (var (name, shapes) in sets.SelectMany(set => set))
            common.Picture(name, () => Svg.Icon(shapes));
    }
}
