/*
 * Fills the detail pane for one furniture item and explains its icons when they are tapped.
 * FindDetails has to run first, because it assigns the widgets that the other methods use.
 * RefreshBuildInfo then draws the item's own figures, its button and the area's earnings, reading
 * areaData for the area and leaving the pane as it was when the item has no table row.
 */
namespace Afterglow.Game;

public sealed partial class BuildingView
{
    const string GainColour = "#46FF2D";

    Label areaText = null!;
    Label goldText = null!;
    Label peopleText = null!;
    Widget areaPeopleIcon = null!;
    Widget areaEarningIcon = null!;
    Image buildIcon = null!;
    Image buildProfitIcon = null!;
    DetailTexts details = null!;

    void FindDetails()
    {
        areaText = view.Get<Label>("area");
        goldText = view.Get<Label>("areaEarnings");
        peopleText = view.Get<Label>("people");
        buildIcon = view.Get<Image>("icon");
        details = new DetailTexts(view);

        areaPeopleIcon = view.Get<Widget>("peopleIcon");
        areaPeopleIcon.Clicked.Add(ClickAreaPeople);
        areaEarningIcon = view.Get<Widget>("earning");
        areaEarningIcon.Clicked.Add(ClickAreaEarning);
        buildProfitIcon = view.Get<Image>("profitIcon");
        buildProfitIcon.Clicked.Add(ClickProfit);
    }

    void RefreshBuildInfo(BuildingItem item)
    {
        if (item.config is not { } row)
            return;

        var gainType = (ItemType)row.ProfitType[0];
        buildProfitIcon.Url = ResourceManager.GetItemIconPath(IconType.Earnings, gainType);
        buildIcon.Url = IconUrl(row.Icon1);
        details.ShowName(row.Name, row.Desc);
        SetEarnings(item);
        RefreshBtn(item);
        // The door earns nothing itself: every item there, the gate or a decoration, shows what the door is for.
        ShowAreaEarnings(item, earns: areaData.Id != AreaIds.Entrance);
    }

    void ShowAreaEarnings(BuildingItem item, bool earns)
    {
        goldText.Visible = peopleText.Visible = areaPeopleIcon.Visible = areaEarningIcon.Visible = earns;
        view.Get<Widget>("doorHint").Visible = !earns;
        // The preview is null at the top level, which leaves the gain blank. Both figures pass
        // through AsEarned so that they share one rate: at a rate of 2, a preview of 12 reads +24
        // beside a likewise doubled total.
        string gain = Buildings.GetGainPreview(areaData, item) is { } preview
            ? $"+{BuildingManager.AsEarned(preview)}"
            : "";
        goldText.Text = EconomyText.Format(
            EconomyText.PerMinute,
            $"{BuildingManager.AsEarned(Buildings.GetBuildingProfit(areaData))}[color={GainColour}]{gain}[/color]"
        );
        peopleText.Text = $"{areaData.config.ConsumeTime}s";
    }

    /// <summary>
    /// A locked item yields 0 and its next row is its own level 1 row, so one with a profit of 5
    /// shows 0 and then 5. At the top level the second figure is null.
    /// </summary>
    void SetEarnings(BuildingItem item) => details.ShowProfit(item.GetProfit(), item.GetNextConfig()?.Profit[0]);

    void ClickAreaPeople() => Explain(areaPeopleIcon, new(-42, 47), EconomyText.VisitLengthTip);

    void ClickAreaEarning() => Explain(areaEarningIcon, new(0, 49), EconomyText.AreaEarningsTip);

    void ClickProfit()
    {
        // With nothing selected the comparison is false, so the guests tip is shown.
        bool isMoney = clickBuild?.config?.ProfitType[0] == (int)ItemType.Money;
        Explain(buildProfitIcon, new(0, 40), isMoney ? EconomyText.ItemMoneyTip : EconomyText.ItemGuestsTip);
    }
}
