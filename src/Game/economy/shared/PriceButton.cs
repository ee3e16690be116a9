namespace Afterglow.Game;

/// <summary>Fills the button that buys the next level of a furniture item, a staff member or a drink.</summary>
sealed class PriceButton
{
    readonly Button button;

    public PriceButton(Button button, Action onClick)
    {
        this.button = button;
        button.Clicked.Add(onClick);
    }

    public Widget Widget => button;

    public void ShowPrice(int labelId, int currency, int amount) =>
        ShowPrice(labelId, (ItemType)currency, amount.ToString());

    public void ShowPrice(int labelId, ItemType currency, string amount)
    {
        button.Get<Label>("state").Text = EconomyText.Get(labelId);
        button.Get<Image>("icon").Url = ResourceManager.GetItemIconPath(IconType.Earnings, currency);
        button.Get<Label>("price").Text = amount;
    }

    /// <summary>Names an unmet condition in place of the label; an empty text brings the label back.</summary>
    public void ShowCondition(string text)
    {
        button.Get<Label>("lock").Text = text;
        button.Get<Label>("state").Visible = text == "";
    }

    public void ShowState(int page, bool takesTaps)
    {
        button.Controller("btnState").Page = page;
        button.Touchable = takesTaps;
    }
}
