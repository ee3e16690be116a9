/*
 * Registers the sign-in window, its two card layouts and the reward pictures. Build places one
 * embedded card per day, named "ele" and the day's number. Both layouts come from Card, which
 * differs by width and by a flag for the last day. A card's look for taken, current or other days
 * hangs on its state controller.
 */
namespace Afterglow.Content.Windows;

/// <summary>The week of daily gifts: six small cards, and a wide one for the seventh day.</summary>
public static class SignInLayout
{
    private const float Top = 200;
    private const float Gap = 15;
    /// <summary>
    /// Three cards and the two gaps between them fill the content width exactly, so a small row
    /// lines up with the wide card.
    /// </summary>
    private const float CardWidth = (RewardParts.Width - 2 * Gap) / 3;
    private const float CardHeight = 216;
    private const float HeaderHeight = 44;

    public static void Register()
    {
        var package = new Package("SignIn");
        package.Window("signInPanel", Build);
        package.Layout("signInElement1", CardWidth, CardHeight, card => Card(card, isLast: false));
        package.Layout("signInElement2", RewardParts.Width, CardHeight, card => Card(card, isLast: true));

        // Fetched once and shared by the picture callbacks, each of which keeps its own icon from
        // the loop.
        var shapes = CurrencyIcons.Shapes();
        (string Name, string Icon)[] pictures =
        [
            ("icon_money_01", Icons.Coins),
            ("icon_money_UI_TEX", Icons.Money),
            ("icon_diamonds_01", Icons.Diamonds),
            ("icon_diamonds_02_UI_TEX", Icons.Chest),
            ("icon_diamondw_UI_TEX", Icons.Diamond),
        ];
        foreach (var (name, icon) in pictures)
            package.Picture(name, () => Svg.Icon(shapes[icon]));
    }

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 906, closeName: null);
        for (var day = 1; day <= SignInManager.DaysInCycle; day++)
        {
            // Day 5 gives row 1, column 1. Day 7 gives row 2, column 0, so the wide card starts at
            // the left edge; a cycle whose last day fell in another column would push it past the
            // right edge.
            var (row, column) = Math.DivRem(day - 1, 3);
            var card = day < SignInManager.DaysInCycle ? "signInElement1" : "signInElement2";
            var (x, y) = (RewardParts.Left + column * (CardWidth + Gap), Top + 70 + row * (CardHeight + Gap));
            view.Embed("ele" + day, Packages.Url("SignIn", card), x, y);
        }
        view.ClaimButtons("doubleGetBtn", Top + 774, "text");
    }

    private static void Card(Panel card, bool isLast)
    {
        // The controller's pages are numbered by SignState, so a change to the values of that enum
        // also changes which page shows what.
        const int Taken = (int)SignState.AreadySign;
        const int Today = (int)SignState.CurrentSign;
        var state = card.Skinned(Theme.Card).AddController("state");
        var (width, middle) = (card.Width, card.Width / 2);

        card.Box("currentBg", Theme.Card with { Top = Hue.Pink.Dark, Bottom = Hue.Pink.Edge }, 0, 0, width, CardHeight)
            .On(state, Today);
        // The rays are 1.3 times as wide as the card, so the group cuts them off below the header
        // and inside the rim. Their centre is middle - 4 because the group itself starts at 4.
        var shine = card.Group("", 4, HeaderHeight, width - 8, CardHeight - HeaderHeight - 8)
            .With(it => it.Clips = true);
        shine.Rays(Theme.Gold, middle - 4, 62, width * 1.3f);
        // The last card keeps its shine on each page and gets a model too; the others shine on
        // their day alone.
        if (isLast)
            card.Model("effect", middle, 106);
        else
            shine.On(state, Today);

        card.Box("", Theme.Slot, 6, 6, width - 12, HeaderHeight - 4);
        card.Box("currentTxtBg", Hue.Gold.Face(), 6, 6, width - 12, HeaderHeight - 4).On(state, Today);
        card.Text("dayTxt", 6, 6, width - 12, HeaderHeight - 4, 24);

        // Half the size is taken off so that either icon is centred at (middle, 106): 104 starts
        // at y 54 and 128 at y 42.
        var size = isLast ? 128 : 104;
        card.Icon("rewardBigIcon", null, middle - size / 2, 106 - size / 2, size);
        card.Amount("rewardLittleIcon", null, "moneyCount", middle - 76, CardHeight - 48, 152, 38);

        // The mask comes after the contents in order to darken them, and the tick after the mask
        // in order to stay bright.
        card.Box("mask", new(Theme.Ink.WithAlpha(0.62f), 24), 0, 0, width, CardHeight).On(state, Taken);
        card.Icon("sign", Icons.Check, middle - 42, 66, 84).On(state, Taken);
        card.Box("currentOutline", Theme.Neon(Theme.Gold, 26), -3, -3, width + 6, CardHeight + 6)
            .Swinging(Channel.Alpha, 1, 0.5f, 1.2f)
            .On(state, Today);
    }
}
