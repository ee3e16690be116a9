/*
 * Lists the drinks of WineManager's menu and shows the details and price of the selected one.
 * Opening, taps, purchases and balance events all lead to RefreshItemState, which sets the list's
 * count and selection and refills the details from the selected drink's row. OnInit has to find
 * the widgets before OnShown can select a drink and refresh them.
 */
namespace Afterglow.Game;

/// <summary>The window in which drinks are looked over, unlocked and levelled up.</summary>
public sealed class WineView() : SheetView("Wine", "WineView"), ISeller
{
    Image icon = null!;
    DetailTexts details = null!;
    PriceButton upgradeBtn = null!;
    ListView list = null!;

    /// <summary>The selection is the drink and not its place, since a free unlock may reorder the menu.</summary>
    WineInfo? clickWine;

    static WineManager Menu => WineManager.Instance;

    Widget ISeller.BuyButton => upgradeBtn.Widget;

    /// <summary>
    /// A price exists only where a level can be bought: without a selection or a row, or for a
    /// locked or full drink, this is null.
    /// </summary>
    ItemInfo? ISeller.Price =>
        clickWine is not null
        && Menu.GetWineConfig(clickWine) is { } row
        && Menu.JudgeBuildingState(row) is not (BuildingItemState.Lock or BuildingItemState.Full)
            ? Prices.Of(row.UpgradeType, row.Upgrade)
            : null;

    public override void OnInit()
    {
        var view = Get<Panel>("view");
        view.Get<Button>("closeBtn").Clicked.Add(ReturnHome<WineView>);
        view.Get<Label>("area").Text = EconomyText.Get(EconomyText.DrinksTitle);
        icon = view.Get<Image>("icon");
        details = new DetailTexts(view);
        upgradeBtn = new PriceButton(view.Get<Button>("upgradeBtn"), UpgradeWine);
        list = view.Get<ListView>("list");
        list.Renderer = InitItem;
        list.CellClicked.Add(onClickItem);
    }

    public override void OnShown()
    {
        base.OnShown();
        clickWine = Menu.winesList.FirstOrDefault();
        RefreshItemState(null);
        list.ScrollTo(0);
    }

    public override void OnHide()
    {
        base.OnHide();
        GameMap.Instance.isShowBuildView = false;
        list.Clear();
    }

    protected override void RefreshItemState(object? data)
    {
        list.Count = Menu.winesList.Count;
        if (clickWine is null)
            return;

        list.SelectedIndex = Menu.winesList.IndexOf(clickWine);
        if (Menu.GetWineConfig(clickWine) is { } row)
            RefreshWineInfo(row);
    }

    void InitItem(int index, Panel cell)
    {
        var drink = Menu.winesList[index];
        var row = Menu.GetWineConfig(drink);
        // A drink without a row keeps its cell, merely hidden, so that cell indexes go on matching
        // places in winesList, as onClickItem expects.
        cell.Visible = row is not null;
        cell.Get<Label>("lv").Text = drink.Level.ToString();
        cell.Get<Image>("icon1").Url = cell.Get<Image>("icon2").Url = WineIcons.UrlOf(drink.Id);
        if (row is not null)
            cell.Controller("buildState").Page = (int)Menu.JudgeBuildingState(row);
    }

    void onClickItem(Panel cell)
    {
        // An index outside the menu, such as -1, clears the selection instead of throwing.
        clickWine = Menu.winesList.ElementAtOrDefault(list.IndexOf(cell));
        RefreshItemState(null);
    }

    void RefreshWineInfo(WineConfig row)
    {
        icon.Url = WineIcons.UrlOf(row.Type);
        details.ShowName(row.Name, row.Desc);
        SetEarnings(row);
        RefreshBtn(row);
    }

    void SetEarnings(WineConfig row)
    {
        int level = row.Level[0];
        // Level 0 counts as earning nothing, so the gain is then the whole profit of level 1. With
        // profits of 10 at level 1 and 15 at level 2, a drink at level 1 shows 10 and +5; if no
        // next row is found, the gain is blank.
        details.ShowProfit(level == 0 ? 0 : row.Profit[0], Menu.GetWineConfig(row.Type, level + 1)?.Profit[0]);
    }

    void RefreshBtn(WineConfig row)
    {
        var state = Menu.JudgeBuildingState(row);
        if (state == BuildingItemState.Lock)
            upgradeBtn.ShowPrice(EconomyText.Requires, ItemType.Reputation, $"LV.{row.Unlock[0]}");
        else if (state != BuildingItemState.Full)
            upgradeBtn.ShowPrice(
                state == BuildingItemState.Add ? EconomyText.Unlock : EconomyText.Upgrade,
                row.UpgradeType,
                row.Upgrade
            );

        // Only the button's page changes here. The label above has to be chosen first, or a drink
        // that can't be paid for yet would read as an upgrade and not as an unlock.
        if (state == BuildingItemState.Add && !Prices.CanPay(row.UpgradeType, row.Upgrade))
            state = BuildingItemState.Normal;
        // A locked drink's button still takes taps, because UpgradeWine answers them by naming the
        // unmet condition.
        upgradeBtn.ShowState((int)state, takesTaps: state != BuildingItemState.Full);
    }

    void UpgradeWine()
    {
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.wine_view_up);
        if (clickWine is null || Menu.GetWineConfig(clickWine) is not { } row)
            return;

        if (!Menu.JudgeUnlock(row))
        {
            WarningView.Toast(Conditions.DescribeUnmet(row.UnlockType, row.Unlock));
            return;
        }

        Menu.UpdateLevel(clickWine);
        RefreshItemState(null);
        AudioManager.Instance.PlayAudio(AudioCofig.LvUp_Role);
    }
}
