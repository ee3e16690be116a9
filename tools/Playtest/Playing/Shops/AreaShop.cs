/*
 * Offers the closed areas whose conditions hold, leaving out those already opening, and buys one
 * through its row in the window's list, found by its place in Standing.Areas.
 */
namespace Afterglow.Playtest;

/// <summary>Buys areas in the management window.</summary>
sealed class AreaShop(Hands hands) : Shop
{
    public override IEnumerable<Purchase> Purchases() =>
        from area in Standing.Areas
        let row = area.config
        where !area.isOpen && !area.IsOpening() && Conditions.AllHold(row.UnlockType, row.Unlock)
        select new Purchase($"area {area.Id}", row.ConsumeType, row.Consume, () => Buy(area))
        {
            IsAskedFor = CurrentTask.TaskType == (int)TaskType.UnlockArea && CurrentTask.Task[0] == area.Id,
        };

    void Buy(BuildingArea area)
    {
        // Nothing is pressed until Open returns true, so buying can take several calls.
        if (hands.Open<ManageView>("earningsBtn"))
            hands.Press(hands.Find<ManageView, ListView>("n8"), Standing.Areas.IndexOf(area), "n19");
    }
}
