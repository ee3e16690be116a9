/*
 * Registers the two windows of the package "Wine" and adds the drinks' pictures to the package
 * "Common". The shelf's cell is registered first, because Menu needs its address to build the
 * list. Menu is put together from the shared UpgradeParts, while Announcement places its own card
 * by hand and defines the "reveal" transition. No drink is filled in here: the changing widgets
 * are only given names, such as "wineIcon" and "wineName", to be found by.
 */
using Afterglow.Content.Drinks;

namespace Afterglow.Content.Windows;

/// <summary>The drinks window, the announcement of a new drink, and the drinks' pictures.</summary>
static class WineLayout
{
    private const float Top = 806;
    private const float Centre = 360;
    /// <summary>
    /// The middle of the announcement's alcove: the showcase starts at 360 and is 440 high, so 360
    /// + 220 = 580. The glass and the effect are both placed from it, so it must move whenever the
    /// showcase does.
    /// </summary>
    private const float GlassY = 580;

    public static void Register()
    {
        var package = new Package("Wine");
        var cell = package.GoodsCell();
        package.Window("WineView", pane => Menu(pane, cell));
        package.Window("WineUnlockView", Announcement);

        var common = new Package("Common");
        foreach (var (name, svg) in DrinkIcons.All())
            common.Picture(name, svg);
    }

    private static void Menu(Panel pane, string cell)
    {
        var view = pane.Shielded().Group("view").Sheet(Top, "area");
        // The card starts at 806 + 58 = 864 and is 216 high, so it ends at 1080, 10 above the
        // shelf at 806 + 284 = 1090. A change to DetailsHeight has to be matched in the shelf's
        // offset.
        view.GoodsDetails(Top + 58, Theme.Pink, "");
        view.Shelf("list", cell, Top + 284);
    }

    private static void Announcement(Panel pane)
    {
        pane.Backdrop();
        pane.Box("", Theme.Window, 70, 300, 580, 740);
        pane.Showcase(Theme.Pink, 96, 360, 528, 440);
        // This group lies 4 inside the showcase on each side and clips, which keeps the effect
        // within the alcove. Positions in it count from its own corner: 100 + 260 = 360 and 364 +
        // 216 = 580, the same point as the glass's centre.
        pane.Group("", 100, 364, 520, 432).With(alcove => alcove.Clips = true).Model("effect", 260, GlassY - 364);
        pane.Sign("title", Hue.Gold, Centre, 300, 380).Saying(BusinessCaption.NewDrink);
        var glass = pane.Icon("wineIcon", null, Centre - 170, GlassY - 170, 340).Bobbing(10, 2);
        var name = pane.Text("wineName", 110, 814, 500, 80, 48).Coloured(Theme.Gold);
        pane.Button("closeBtn", Hue.Buy, Icons.Cocktail, Centre - 140, 908, 280, 100).Saying(BusinessCaption.Cheers);

        // Each key is a time and a value. The glass overshoots to 1.15 at 0.22 and settles at full
        // size at 0.36. The name is held at scale 0 until 0.15 and settles at 0.42, so it appears
        // just after the glass.
        pane.AddTransition("reveal")
            .Key(glass, Channel.Scale, (0, 0.2f), (0.22f, 1.15f), (0.36f, 1))
            .Key(glass, Channel.Rotation, (0, -25), (0.22f, 8), (0.36f, 0))
            .Key(name, Channel.Scale, (0, 0), (0.15f, 0), (0.32f, 1.08f), (0.42f, 1));
    }
}
