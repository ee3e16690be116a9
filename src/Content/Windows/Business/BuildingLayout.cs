namespace Afterglow.Content.Windows;

/// <summary>The furniture window: an area's figures, the selected item, and a shelf of all its items.</summary>
static class BuildingLayout
{
    private const float Top = 756;

    public static void Register()
    {
        var package = new Package("Building");
        var cell = package.GoodsCell();
        package.Window("BuildingView", pane => Build(pane, cell));
    }

    private static void Build(Panel pane, string cell)
    {
        var view = pane.Group("view").Sheet(Top, "area");
        view.IconButton("leftBtn", Hue.Violet, Icons.Left, 122, Top - 32, 68);
        view.IconButton("rightBtn", Hue.Violet, Icons.Right, 530, Top - 32, 68);

        // Each pill is its label's own skin, so that it goes when the label does.
        view.Text("areaEarnings", 36, Top + 52, 484, 44, 26).Coloured(Theme.Gold).Skinned(Theme.Slot);
        view.Icon("earning", Icons.Coins, 18, Top + 46, 56);
        view.Text("people", 552, Top + 52, 150, 44, 26).Skinned(Theme.Slot);
        view.Icon("peopleIcon", Icons.Clock, 534, Top + 48, 52);

        view.Text("doorHint", 18, Top + 52, 684, 44, 24)
            .Muted()
            .Skinned(Theme.Slot)
            .Saying(BusinessCaption.DoorHint)
            .Hidden();

        view.GoodsDetails(Top + 108, Theme.Cyan, "profitIcon");
        view.Shelf("list", cell, Top + 334);
    }
}
