/*
 * Offers each item that has a next level whose conditions hold. Buy first gets the building window
 * to show the item's area, which Shows checks, and on a later call selects the item and presses
 * the button.
 */
namespace Afterglow.Playtest;

/// <summary>Buys furniture in the building window, which it opens by tapping something in the item's area.</summary>
sealed class FurnitureShop(Hands hands) : Shop
{
    public override IEnumerable<Purchase> Purchases()
    {
        var asksForFurniture = (TaskType)CurrentTask.TaskType is TaskType.UnlockBuilding or TaskType.UpgradeBuilding;
        // Null when the task is not about furniture, and then no item counts as asked for.
        var askedFor = asksForFurniture ? TaskSignpost.FindFurniture(CurrentTask)?.BuildingId : null;
        foreach (var area in Standing.Areas)
        foreach (var item in area.List)
            if (item.GetNextConfig() is { } next && Conditions.AllHold(next.UnlockType, next.Unlock))
                yield return new($"furniture {next.Id}", next.UpgradeType, next.Upgrade, () => Buy(area, item))
                {
                    IsAskedFor = item.Id == askedFor,
                };
    }

    void Buy(BuildingArea area, BuildingItem item)
    {
        // False sorts before true, so the item itself is the first choice to tap, and the others
        // of its area follow in list order.
        if (!Shows(area))
            hands.Touch(
                area.List.OrderBy(other => other != item)
                    .Select(other => BuildingManager.Instance.GetClickItem(new(area.Id, other.Id))!)
            );
        else if (hands.Select(hands.Find<BuildingView, ListView>("list"), area.List.IndexOf(item)))
            hands.Press<BuildingView>("upgradeBtn");
    }

    /// <summary>
    /// The window may be open on another area, so the name it shows is compared too, in the current
    /// language.
    /// </summary>
    bool Shows(BuildingArea area) =>
        hands.Sees<BuildingView>()
        && hands.Find<BuildingView, Label>("area").Text == LanguageManager.GetStringById(area.config.Name);
}
