/*
 * Decides what can be done with the selected item and carries out its purchase. JudgeBuildingState
 * sets the button's page, and UpgradeBuilding checks conditions and money again on a tap before
 * Deliver applies the level and redraws. Payment comes before delivery because BuildingUpdateLevel
 * charges nothing.
 */
namespace Afterglow.Game;

public sealed partial class BuildingView
{
    Widget ISeller.BuyButton => upgradeBtn.Widget;

    /// <summary>
    /// Null when nothing is selected, at the top level, or while a condition is unmet; lack of
    /// money does not make it null.
    /// </summary>
    ItemInfo? ISeller.Price =>
        clickBuild?.GetNextConfig() is { } next && GetUnlock(next) ? Buildings.GetUpdateExpend(clickBuild) : null;

    /// <summary>
    /// The order of the tests matters: a missing next row means Full before any price is read, and
    /// an unowned item never reaches Lock, since an unmet condition gives it AddNot. For an owned
    /// item, an unmet condition outranks a lack of money.
    /// </summary>
    public static BuildingItemState JudgeBuildingState(BuildingItem item)
    {
        if (item.GetNextConfig() is not { } next)
            return BuildingItemState.Full;

        bool canPay = Prices.CanPay(next.UpgradeType, next.Upgrade);
        if (!item.IsUnlocked())
            return canPay && GetUnlock(next) ? BuildingItemState.Add : BuildingItemState.AddNot;
        if (!GetUnlock(next))
            return BuildingItemState.Lock;
        return canPay ? BuildingItemState.Upgrade : BuildingItemState.Normal;
    }

    static bool GetUnlock(BuildingConfig row) => Conditions.AllHold(row.UnlockType, row.Unlock);

    static string DescribeUnmet(BuildingConfig row) => Conditions.DescribeUnmet(row.UnlockType, row.Unlock);

    void RefreshBtn(BuildingItem item)
    {
        var state = JudgeBuildingState(item);
        var next = item.GetNextConfig();
        if (next is not null)
            upgradeBtn.ShowPrice(
                state == BuildingItemState.Add ? EconomyText.Unlock : EconomyText.Upgrade,
                next.UpgradeType,
                next.Upgrade
            );
        upgradeBtn.ShowCondition(next is null ? "" : DescribeUnmet(next));
        // The state's number is the button's page, so the enum values must stay in step with the
        // pages.
        upgradeBtn.ShowState((int)state, takesTaps: state != BuildingItemState.Full);
    }

    void UpgradeBuilding()
    {
        if (!AcceptsTap())
            return;

        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.buildingView_upgradeBtn);
        if (clickBuild is not { } item || item.GetNextConfig() is not { } next)
            return;

        // For an item not yet owned, the lack of money is named before an unmet condition.
        if (!GetUnlock(next) && (item.IsUnlocked() || Prices.CanPay(next.UpgradeType, next.Upgrade)))
            WarningView.Toast(DescribeUnmet(next));
        else if (Prices.TryPay(next.UpgradeType, next.Upgrade))
            Deliver(item);
    }

    void Deliver(BuildingItem item)
    {
        // Read before the level changes, so the difference is what this purchase added: 40 before
        // and 46 after rolls a gain of 6. An item that adds no money shows no roll.
        int before = BuildingManager.AsEarned(Buildings.GetAllProfit());
        Buildings.BuildingUpdateLevel(AddressOf(item));
        RefreshItemState(null);
        RefreshBuildInfo(item);
        AudioManager.Instance.PlayAudio(AudioCofig.LvUp_Role);

        int gain = BuildingManager.AsEarned(Buildings.GetAllProfit()) - before;
        if (gain > 0)
            UIManager.Instance.Show<RollMoneyView>(new RollMoneyInfo(ItemType.Money, before, gain));
    }
}
