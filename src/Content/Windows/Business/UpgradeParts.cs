using static Afterglow.Game.BuildingItemState;

namespace Afterglow.Content.Windows;

/// <summary>What the furniture, staff and drinks windows have in common. Their states share page numbers.</summary>
static class UpgradeParts
{
    public const float Margin = 18;
    public const float InnerWidth = 720 - 2 * Margin;
    public const float DetailsHeight = 216;
    public const float TextLeft = 212;

    private const float CellWidth = 138;
    private const float CellHeight = 160;

    /// <summary>The card of the selected thing: a lit showcase, its yield and its upgrade button.</summary>
    public static Panel DetailsCard(this Panel parent, float y, Color light, string yieldIcon)
    {
        var card = parent.Group("", Margin, y, InnerWidth, DetailsHeight).Skinned(Theme.Card);
        card.Showcase(light, 12, 12, 186, DetailsHeight - 24);

        card.Box("", Theme.Well with { Radius = 20 }, TextLeft, 112, 236, 88);
        card.Icon(yieldIcon, Icons.Money, TextLeft + 8, 128, 56);
        card.Text("earnings", TextLeft + 70, 118, 162, 42, 32).Left().Coloured(Theme.Gold);
        card.Text("addEarnings", TextLeft + 70, 160, 162, 32, 24).Left().Coloured(Theme.Green);
        UpgradeButton(card, 458, 104, 216);
        return card;
    }

    /// <summary>The details of a furniture item or a drink.</summary>
    public static void GoodsDetails(this Panel view, float y, Color light, string yieldIcon)
    {
        var card = view.DetailsCard(y, light, yieldIcon);
        card.Icon("icon", null, 20, 22, 170).Bobbing(5, 2.4f);
        card.Text("name", TextLeft, 8, 460, 44, 34).Left();
        card.Text("desc", TextLeft, 52, 460, 52, 21).Left().Top().Wrapped().Muted();
    }

    /// <summary>Stops taps on the venue, which would open a second window, even while the pane is sliding in.</summary>
    public static Panel Shielded(this Panel pane) =>
        pane.With(it => it.Group("", 0, -it.Height, it.Width, 2 * it.Height).Blocking());

    /// <summary>A dark alcove with a coloured light in it.</summary>
    public static Image Showcase(this Panel parent, Color light, float x, float y, float width, float height)
    {
        parent.Box("", Theme.Well with { Radius = 18 }, x, y, width, height);
        return parent.Glow(light.WithAlpha(0.6f), x + width / 2, y + height / 2, width, height);
    }

    /// <summary>A row of cells along the bottom of a sheet.</summary>
    public static ListView Shelf(
        this Panel parent,
        string name,
        string cellUrl,
        float y,
        float cellHeight = CellHeight
    ) => parent.List(name, cellUrl, ListFlow.Row, Margin, y, InnerWidth, cellHeight + 24).Skinned(Theme.Well);

    /// <summary>Registers the cell of a furniture item or a drink, and returns its address.</summary>
    public static string GoodsCell(this Package package)
    {
        package.Layout<Button>("cell", CellWidth, CellHeight, FillCell);
        return package.Url("cell");
    }

    /// <summary>"Lv" and the number "lv" on a pill.</summary>
    public static Panel LevelPlate(this Panel parent, float x, float y, float width = 84)
    {
        var plate = parent.Group("", x, y, width, 30);
        plate.Box("n9", Theme.Slot, 0, 0, width, 30);
        plate.Text("", 0, 0, width / 2 - 1, 30, 20).Right().Muted().Saying(BusinessCaption.Level);
        plate.Text("lv", width / 2 + 2, 0, width / 2 - 2, 30, 22).Left().Coloured(Theme.Gold);
        return plate;
    }

    /// <summary>The marks on a cell's corner that say it can be upgraded, or needn't be.</summary>
    public static void StateMarks(this Panel cell, Controller state, float y)
    {
        cell.Icon("", Icons.Up, cell.Width - 44, y, 40).Bobbing(5, 0.9f).On(state, (int)Upgrade);
        cell.Icon("", Icons.Crown, cell.Width - 44, y, 40).On(state, (int)Full);
    }

    /// <summary>The sign for "not there yet".</summary>
    public static Panel PlusDisc(this Panel parent, Hue hue, float x, float y, float size)
    {
        var disc = parent.Group("", x, y, size, size).Skinned(hue.Face() with { Rim = Theme.Ink, RimWidth = 3 });
        disc.Icon("", Icons.Plus, size * 0.16f, size * 0.16f, size * 0.68f);
        return disc;
    }

    private static void FillCell(Button cell)
    {
        var state = cell.Cell().AddController("buildState");
        int[] owned = [(int)Normal, (int)Upgrade, (int)Full];
        cell.Glow(Theme.Rim.WithAlpha(0.7f), CellWidth / 2, 66, 132, 124).On(state, owned);
        cell.Icon("icon1", null, 13, 8, 112).On(state, owned);
        cell.Icon("icon2", null, 13, 8, 112)
            .Tinted(Theme.Muted.WithAlpha(0.6f))
            .On(state, (int)Add, (int)BuildingItemState.Lock, (int)AddNot);
        cell.LevelPlate(27, 122).On(state, owned);
        cell.StateMarks(state, 6);

        cell.PlusDisc(Hue.Buy, 45, 104, 48).Pulsing(0.12f).On(state, (int)Add);
        cell.PlusDisc(Hue.NotNow, 45, 104, 48).On(state, (int)AddNot);
        cell.Icon("", Icons.Lock, 44, 102, 50).On(state, (int)BuildingItemState.Lock);
    }

    private static void UpgradeButton(Panel card, float x, float y, float width)
    {
        var button = card.PriceButton("upgradeBtn", x, y, width, 102);
        var state = button.AddController("btnState");
        button.Text("lock", 8, 6, width - 16, 40, 22);

        int[] priced = [(int)Normal, (int)Add, (int)Upgrade, (int)BuildingItemState.Lock, (int)AddNot];
        foreach (var name in (string[])["state", "priceSlot", "icon", "price", "lock"])
            button.Get<Widget>(name).On(state, priced);
        button.Icon("", Icons.Crown, 18, 18, 56).On(state, (int)Full);
        button.Text("", 76, 0, width - 92, 95, 32).Saying(BusinessCaption.TopLevel).On(state, (int)Full);
        button.Icon("", Icons.Lock, width - 30, -16, 40).On(state, (int)BuildingItemState.Lock);

        state.Style(page =>
            button.Recolour(
                (BuildingItemState)page switch
                {
                    Add or Upgrade => Hue.Buy,
                    Full => Hue.Gold,
                    _ => Hue.NotNow,
                }
            )
        );
    }
}
