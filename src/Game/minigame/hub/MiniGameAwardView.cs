namespace Afterglow.Game;

/// <summary>The hub's last page: how each step went, and the currencies won.</summary>
public sealed class MiniGameAwardView : Panel
{
    MiniGameView window = null!;
    ListView stepsList = null!;

    public List<MiniGameStepsInfo>? datas;
    public List<ItemInfo>? awardInfo;

    protected override void OnBuilt()
    {
        stepsList = Get<ListView>("stepsList");
        Get<Button>("getBtn").Clicked.Add(() => GetAwards(Rewards.Single));
        Get<Button>("doubleBtn").Clicked.Add(() => GetAwards(Rewards.Doubled));
    }

    public void InitView(MiniGameView view)
    {
        window = view;
        datas ??= [];
        awardInfo ??= [];
        RefreshView();
    }

    void RefreshView()
    {
        stepsList.Clear();
        foreach (var step in datas!)
            ((MiniGameStepsItem)stepsList.AddCell()).Init(step);
        Show(0, "money", "moneyIcon");
        Show(1, "addMoney", "addMoneyIcon");
    }

    void Show(int index, string amountName, string iconName)
    {
        if (awardInfo!.ElementAtOrDefault(index) is not { } award)
            return;
        this.SetText(amountName, award.Count.ToString());
        Get<Image>(iconName).Url = Packages.Url(
            ResoucesPath.COMPATH,
            ResourceManager.GetItemIconName((ItemType)award.Id)
        );
    }

    /// <summary>Pays the rewards so many times over, and opens the first page on the next drink.</summary>
    void GetAwards(int num)
    {
        // A second tap before the page has turned finds nothing left to pay.
        if (window.Page != MiniGameViewIndex.award)
            return;
        foreach (var award in awardInfo!)
            Rewards.Grant(
                (ItemType)award.Id,
                int.CreateSaturating((long)num * award.Count),
                GameItemChangedReason.MiniGameAward
            );
        MiniGameView.ShowAgain();
    }
}
