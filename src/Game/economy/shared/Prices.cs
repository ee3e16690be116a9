namespace Afterglow.Game;

/// <summary>Tests and pays the price of furniture, staff and drinks.</summary>
public static class Prices
{
    public static ItemInfo Of(int currency, int amount) => new() { Id = currency, Count = amount };

    public static bool CanPay(int currency, int amount) =>
        Main.Instance.ItemMgr.JudgeCurrencyEnnough((ItemType)currency, amount);

    /// <summary>Pays in full, or warns the player and takes nothing.</summary>
    public static bool TryPay(int currency, int amount)
    {
        if (!CanPay(currency, amount))
        {
            PriceWarning.Show((ItemType)currency);
            return false;
        }

        Main.Instance.ItemMgr.SubCurrency((ItemType)currency, amount, GameItemChangedReason.UpgradeBuilding);
        return true;
    }
}
