namespace Afterglow.Game;

/// <summary>Tells the player which currency they are short of.</summary>
public static class PriceWarning
{
    public static void Show(ItemType currency)
    {
        if (currency is not (ItemType.Money or ItemType.Diamond))
            return;

        int text = currency == ItemType.Money ? EconomyText.NotEnoughMoney : EconomyText.NotEnoughDiamonds;
        WarningView.Toast(EconomyText.Get(text));
    }
}
