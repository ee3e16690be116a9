/*
 * Registers the home window and the two layouts it places by url: Build embeds taskInfo and fills
 * its list with EventItem cells. Build runs from back to front, starting with the dark gradient at
 * the foot, then the tiles, side buttons, countdowns, event list and task bar. Much of what shows
 * depends on named controllers, whose pages switch parts on and off through On or restyle them
 * through Style. So the names and page numbers here are a contract with the code that drives the
 * window.
 */
namespace Afterglow.Content.Windows;

/// <summary>The home screen: controls round the edges, and the venue showing through everywhere else.</summary>
public static class HomeLayout
{
    private const float Margin = 18;
    private const float TileWidth = 162;
    private const float TileHeight = 124;
    private const float TileGap = 12;
    private const float TileTop = 1140;
    private const float TaskTop = 1018;
    private const float SideTop = 112;

    public static void Register()
    {
        // The task bar is 2 * 162 + 12 + 174 = 510 wide, which is three tiles and two gaps. It
        // therefore covers columns 0 to 2 and leaves the space above column 3 to the double-income
        // countdown.
        var package = new Package("Home");
        package.Window("HomeView", Build);
        package.Layout("taskInfo", 2 * TileWidth + TileGap + 174, 96, TaskBar);
        package.Layout("EventItem", 108, 124, EventCell);
    }

    private static void Build(Panel pane)
    {
        var dusk = new Skin(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.85f));
        pane.Box("", dusk, 0, TaskTop + 40, pane.Width, pane.Height - TaskTop - 40);
        Tiles(pane);
        SideButtons(pane);
        Countdowns(pane);
        // Clipping is off because an offer's rays are 170 wide around x 54 of a 108-wide cell, so
        // they reach past it on both sides.
        var events = pane.List("n18", "ui://Home/EventItem", ListFlow.Column, 4, SideTop - 14, 136, 440, 14);
        (events.Solid, events.Clips) = (false, false);
        pane.Embed("taskInfo", "ui://Home/taskInfo", Margin, TaskTop);
    }

    private static void Tiles(Panel pane)
    {
        // Tiles share one row and one size, so a caller picks a column alone. The caption's enum
        // value is its text id, hence the cast.
        Button Tile(int column, string name, Hue hue, string icon, HomeCaption caption) =>
            pane.Tile(name, hue, icon, ColumnLeft(column), TileTop, TileWidth, TileHeight).Saying((int)caption);

        Tile(0, "earningsBtn", Hue.Violet, Icons.Chart, HomeCaption.Manage);
        var drinks = Tile(1, "wineBtn", Hue.Violet, Icons.Cocktail, HomeCaption.Drinks);
        drinks.RedDot().On(drinks.AddController("state"), 1);
        Tile(2, "staffBtn", Hue.Violet, Icons.Waiter, HomeCaption.Staff);

        var video = Tile(3, "videoBtn", Hue.Video, Icons.Video, HomeCaption.DoubleIncome);
        video.Get<Image>("symbol").Wiggling(5);
        video.Badge("", Hue.Pink, 102, 34, 54, 36).With(badge => (badge.Text, badge.Rotation) = ("x2", -10));
        video.Model("effect", TileWidth / 2, TileHeight / 2);
        // The ring reaches 3 units past the tile on each side, hence the 6 added to both sizes.
        // Box puts it on top of what is there, so Insert at 0 moves it behind the symbol and
        // caption. Its controller belongs to the window, not to the tile, and page 1 shows it.
        video
            .Box("", Theme.Neon(Theme.Gold, 29), -3, -3, TileWidth + 6, TileHeight + 6)
            .With(ring => video.Insert(0, ring))
            .Swinging(Channel.Alpha, 1, 0.3f, 1.2f)
            .On(pane.AddController("double"), 1);
    }

    private static void SideButtons(Panel pane)
    {
        pane.IconButton("settingsBtn", Hue.Violet, Icons.Gear, 622, SideTop);

        var notice = pane.Tile("noticeBtn", Hue.Cyan, Icons.Wanted, 594, SideTop + 116, 108, 108);
        var (kind, symbol) = (notice.AddController("taskType"), notice.Get<Image>("symbol").Wiggling(4));
        // Icon and caption change together, so they can't disagree: page 0 is the wanted notice
        // and any other page the lost property.
        kind.Style(page =>
        {
            symbol.Url = Icons.Url(page == 0 ? Icons.Wanted : Icons.Search);
            notice.Saying((int)(page == 0 ? HomeCaption.Wanted : HomeCaption.LostProperty));
        });
        // The clock hangs 4 units below the tile, at 228 + 108 + 4 = 340, and follows if the
        // tile's place or height is changed here. Tile, pill and text are all centred on x 648.
        var clockTop = notice.Y + notice.Height + 4;
        notice.Lead(
            pane.Box("n20", Theme.Pill, 588, clockTop, 120, 34),
            pane.Text("refreshTime", 592, clockTop, 112, 34, 21)
        );

        // Mixing is not open to the player: it is there, small and locked, as a promise.
        var mixing = pane.IconButton("mixedDrinkBtn", Hue.NotNow, Icons.Shaker, 638, TaskTop - 14, 64);
        mixing.Icon("", Icons.Lock, 36, 32, 34);
        (mixing.Greyed, mixing.IsQuiet, mixing.Alpha) = (true, true, 0.75f);
    }

    private static void Countdowns(Panel pane)
    {
        // Column 3 starts at 540, so the pill runs from 548 to 694, centred over the video tile.
        // It ends at 1122, 18 above the tiles.
        var (left, top) = (ColumnLeft(3) + 8, TaskTop + 60);
        pane.Box("doubleProfitBG", Theme.Pill with { Rim = Theme.Gold }, left, top, TileWidth - 16, 44);
        pane.Text("doubleProfitTime", left + 8, top, TileWidth - 32, 44, 25).Coloured(Theme.Gold);

        pane.Box("DjBuffBg", Theme.Pill with { Rim = Theme.Cyan }, 276, SideTop + 4, 190, 48);
        pane.Icon("DJBuffIcon", Icons.Headphones, 256, SideTop - 8, 66).Skinned(Theme.Slot).Pulsing(0.12f, 0.48f);
        pane.Text("DjBuffTime", 326, SideTop + 4, 128, 48, 26).Coloured(Theme.Cyan);
    }

    private static void TaskBar(Panel bar)
    {
        var button = bar.Place(new Button(), "taskBtn", 0, 0, bar.Width, bar.Height);
        var state = button.AddController("taskState");
        // A copy of the plain plate with a green rim. A drop of 0 keeps the shadow centred, so it
        // reads as a glow.
        var done = Theme.Plate with
        {
            Rim = Theme.Green,
            Shadow = Theme.Green.WithAlpha(0.6f),
            ShadowBlur = 16,
            ShadowDrop = 0,
        };
        // Page 1 is the finished task, with gift, rays and red dot; page 0 shows the task icon.
        // Another page would get the plain plate and neither icon.
        state.Style(page => button.Skin = page == 1 ? done : Theme.Plate);
        button.Icon("", Icons.Task, 12, 10, 76).On(state, 0);
        button.Rays(Theme.Gold, 50, 48, 150).On(state, 1);
        button.Icon("", Icons.Gift, 10, 6, 80).Wiggling(1.4f).On(state, 1);
        button.RedDot().On(state, 1);

        // At 392 wide it starts right of the icon and stops 18 short of the bar's end. The fill
        // sits 3 units inside the slot, and the number is added after it so that it stays readable
        // on top.
        var progress = bar.Place(new ProgressBar(), "progress", 100, 8, bar.Width - 118, 80);
        progress.Text("taskName", 0, 2, progress.Width, 40, 26).Left();
        progress.Box("", Theme.Slot, 0, 44, progress.Width, 32);
        progress.Bar = progress.Fill("", Hue.Buy, 3, 47, progress.Width - 6, 26);
        progress.Text("progress", 0, 44, progress.Width, 32, 23).OutlineWidth = 3;

        bar.Model("n2", bar.Width * 0.8f, bar.Height / 2).Hidden();
        bar.Finger("n3", bar.Width * 0.8f, bar.Height / 2).Hidden();
    }

    private static void EventCell(Panel cell)
    {
        var kind = cell.Blocking().AddController("c1");
        cell.Model("effect", cell.Width / 2, 52);
        (Hue Hue, string Icon, HomeCaption Caption)[] offers =
        [
            (Hue.Cyan, Icons.Headphones, HomeCaption.GuestDj),
            (Hue.Video, Icons.Car, HomeCaption.RichMan),
            (Hue.Pink, Icons.Celebrity, HomeCaption.Star),
        ];
        // The offer's index is its page of c1, so one group shows at a time: 0 the DJ, 1 the car,
        // 2 the star. Reordering the array changes what each page means.
        foreach (var (page, (hue, icon, caption)) in offers.Index())
        {
            var offer = cell.Group().On(kind, page);
            var disc = Theme.Neon(hue.Light, Skin.Round) with { Top = hue.Edge, Bottom = Theme.Ink };
            offer.Rays(hue.Light, 54, 52, 170);
            offer.Box("", disc, 2, 0, 104, 104);
            offer.Icon("", icon, 15, 8, 78).Wiggling(2.2f);
            offer.Badge("", hue, 4, 88, 100, 34).Saying((int)caption);
        }
    }

    /// <summary>
    /// Columns start at 18, 192, 366 and 540. The last tile ends at 702, which leaves the same
    /// margin of 18 on a 720-wide screen.
    /// </summary>
    private static float ColumnLeft(int column) => Margin + column * (TileWidth + TileGap);
}
