/*
 * Offers the next step for each drink that is neither locked nor full, and buys it by opening the
 * menu, selecting the drink and pressing the button.
 */
namespace Afterglow.Playtest;

/// <summary>Unlocks and levels drinks in the menu.</summary>
sealed class DrinkShop(Hands hands) : Shop
{
    public override IEnumerable<Purchase> Purchases() =>
        from drink in Standing.Drinks
        let row = WineManager.Instance.GetWineConfig(drink)!
        where WineManager.Instance.JudgeBuildingState(row) is not (BuildingItemState.Full or BuildingItemState.Lock)
        select new Purchase($"drink {row.Id}", row.UpgradeType, row.Upgrade, () => Buy(drink))
        {
            IsAskedFor = !drink.IsUnlocked(),
        };

    void Buy(WineInfo drink)
    {
        // Each step is tried only if the one before returned true. The index relies on the list
        // keeping the order of Standing.Drinks.
        if (
            hands.Open<WineView>("wineBtn")
            && hands.Select(hands.Find<WineView, ListView>("list"), Standing.Drinks.IndexOf(drink))
        )
            hands.Press<WineView>("upgradeBtn");
    }
}
