namespace Afterglow.Game;

/// <summary>Fills the texts that describe the selected furniture item, staff member or drink.</summary>
sealed class DetailTexts(Panel panel)
{
    readonly Label name = panel.Get<Label>("name");
    readonly Label desc = panel.Get<Label>("desc");
    readonly Label earnings = panel.Get<Label>("earnings");
    readonly Label addEarnings = panel.Get<Label>("addEarnings");

    public void ShowName(int nameId, int descId) =>
        (name.Text, desc.Text) = (EconomyText.Get(nameId), EconomyText.Get(descId));

    /// <summary>Shows what it yields now, and how much more at the next level if there is one.</summary>
    public void ShowProfit(int now, int? next) => ShowValue(now.ToString(), next is null ? "" : $"+{next - now}");

    public void ShowValue(string now, string gain) => (earnings.Text, addEarnings.Text) = (now, gain);
}
