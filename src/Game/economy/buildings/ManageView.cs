/*
 * Lists the areas under the venue's total earnings and guest numbers. OnInit sets up the controls
 * once, and OnShown fetches the figures and areas afresh at each opening. While the window is
 * shown, PLAYER_INFO redraws the rows, so that each ManageItem judges its offer again; OnHide ends
 * that listening.
 */
namespace Afterglow.Game;

/// <summary>The list of all areas, where a closed one is bought and an open one is visited.</summary>
public sealed class ManageView() : UIBase("Manage", "ManageView", UIType.Pop)
{
    const float NotchHeight = 70;

    Label profitText = null!;
    ProgressBar manProgressBar = null!;
    Label manText = null!;
    ListView areaList = null!;
    List<BuildingArea> buildingAreasList = [];

    public override void OnInit()
    {
        var topCom = Get<Panel>("n1");
        profitText = topCom.Get<Label>("n12");
        manProgressBar = topCom.Get<ProgressBar>("n7");
        manText = topCom.Get<Label>("n14");
        areaList = Get<ListView>("n8");
        areaList.Renderer = ItemRenderer;
        buildingAreasList = BuildingManager.Instance.GetBuildingAreaList();
        RefreshView();
        Get<Button>("n9").Clicked.Add(CloseView);

        Get<Label>("n5").Text = EconomyText.Get(EconomyText.ManageTitle);
        profitText.Text = EconomyText.Get(EconomyText.ManageEarnings);
        topCom.Get<Label>("n13").Text = EconomyText.Get(EconomyText.ManageGuests);

        if (SdkCenterManager.Instance.IsNotchScreen())
        {
            // The shift is relative, so it belongs in OnInit: at each opening it would add another
            // 70. The list loses the same height to keep its lower edge in place.
            topCom.Y += NotchHeight;
            areaList.Y += NotchHeight;
            areaList.Height -= NotchHeight;
        }
    }

    public override void OnShown()
    {
        var buildings = BuildingManager.Instance;
        profitText.Text = EconomyText.Format(EconomyText.PerMinute, BuildingManager.AsEarned(buildings.GetAllProfit()));
        // Multiplying before dividing keeps the percentage in whole numbers: 7 guests of 20 give
        // 35, where 7 / 20 would give 0.
        manProgressBar.Value = buildings.GetGuestCount() * 100 / buildings.GetMaxGuestCount();
        manText.Text = EconomyText.Format(EconomyText.PerMinute, buildings.GetGuestCount());

        buildingAreasList = buildings.GetBuildingAreaList();
        RefreshView();
        areaList.ScrollTo(0);
        EventBus.Instance.AddListener(CommonEvents.PLAYER_INFO, RefreshItemState);
    }

    public override void OnHide() => EventBus.Instance.RemoveListener(CommonEvents.PLAYER_INFO, RefreshItemState);

    public void RefreshView() => areaList.Count = buildingAreasList.Count;

    /// <summary>
    /// The list's cells must be built as ManageItem, or the cast throws.
    /// </summary>
    void ItemRenderer(int index, Panel entry) => ((ManageItem)entry).Init(buildingAreasList[index]);

    void RefreshItemState(object? data) => RefreshView();

    static void CloseView() => UIManager.Instance.Close<ManageView>();
}
