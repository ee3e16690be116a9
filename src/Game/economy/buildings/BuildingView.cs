/*
 * Keeps an area's furniture list, the details of the chosen item, and the camera and glow in the
 * scene in step with one another. OnInit wires the controls, and OnShown reads the area and item
 * to open at. Opening and the arrow buttons both go through Refresh, which swaps areaData and ends
 * in Select; a tap goes to Select directly. Select calls ClickItem to set clickBuild, then points
 * the scene at that item. Close undoes the scene's side, while OnHide drops the selection.
 */
namespace Afterglow.Game;

/// <summary>The window in which the furniture of one area is looked over, unlocked and upgraded.</summary>
public sealed partial class BuildingView() : SheetView("Building", "BuildingView"), ISeller
{
    /// <summary>During the tutorial, taps closer together than this count as one.</summary>
    const float TutorialTapGap = 0.2f;

    Panel view = null!;
    Button leftBtn = null!;
    Button rightBtn = null!;
    PriceButton upgradeBtn = null!;
    ListView buildParent = null!;

    BuildingArea areaData = null!;
    BuildingItem? clickBuild;
    /// <summary>
    /// Minus infinity makes the first gap infinite, so the first tap of a tutorial is not taken for
    /// a repeat.
    /// </summary>
    double clickTime = double.NegativeInfinity;

    static BuildingManager Buildings => BuildingManager.Instance;

    protected override Widget Sheet => view;

    public override void OnInit()
    {
        view = Get<Panel>("view");
        view.Get<Button>("closeBtn").Clicked.Add(CloseView);
        leftBtn = view.Get<Button>("leftBtn");
        leftBtn.Clicked.Add(LeftChange);
        rightBtn = view.Get<Button>("rightBtn");
        rightBtn.Clicked.Add(RightChange);
        upgradeBtn = new PriceButton(view.Get<Button>("upgradeBtn"), UpgradeBuilding);
        buildParent = view.Get<ListView>("list");
        buildParent.Renderer = InitItem;
        buildParent.CellClicked.Add(onClickItem);
        FindDetails();
    }

    public override void OnShown()
    {
        base.OnShown();
        if (UIManager.Instance.GetWindow<HomeView>() is not null)
            UIManager.Instance.Close<HomeView>();

        // The window must be opened with a BuildingInfo of an existing area, since Refresh reads
        // that area at once.
        var info = (BuildingInfo)mData!;
        Refresh(Buildings.GetBuildingArea(info.AreaId)!, info.BuildingId);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.buildingView);
    }

    public override void OnHide()
    {
        base.OnHide();
        GameMap.Instance.isShowBuildView = false;
        buildParent.Clear();
        clickBuild = null;
    }

    public override void Close()
    {
        UIManager.Instance.Close<BuildingView>();
        GameMap.Instance.ResetCameraViewSize();
        GameMap.Instance.DestroyShowUnlockBuilding();
        Buildings.CloseBelingBeling();
    }

    /// <summary>Shows the details of the item at that place in the list; an index outside it selects nothing.</summary>
    public void ClickItem(int index)
    {
        // An item without a config is refused like a bad index, and clickBuild then keeps its
        // earlier value.
        if (areaData.List.ElementAtOrDefault(index) is not { config: not null } item)
            return;

        clickBuild = item;
        buildParent.SelectedIndex = index;
        RefreshBuildInfo(item);
    }

    protected override void RefreshItemState(object? data)
    {
        // The count is assigned again so that InitItem redraws the rows with their new states.
        buildParent.Count = areaData.List.Count;
        if (clickBuild is not null)
            RefreshBtn(clickBuild);
    }

    void Refresh(BuildingArea area, int buildId)
    {
        areaData = area;
        // Cleared first, so that if ClickItem refuses the index, Select stops at its null check
        // and does not act on an item of the previous area.
        clickBuild = null;
        leftBtn.Visible = Buildings.GetChangeAreaData(area, -1) is not null;
        rightBtn.Visible = Buildings.GetChangeAreaData(area, 1) is not null;
        areaText.Text = EconomyText.Get(area.config.Name);
        buildParent.Count = area.List.Count;

        // FindIndex gives -1 for an id that is not in the list, such as the 0 passed by
        // ChangeArea, and Max turns that into the first row.
        int index = Math.Max(0, area.List.FindIndex(item => item.Id == buildId));
        Select(index);
        if (clickBuild is not null)
            buildParent.ScrollTo(index);
    }

    void InitItem(int index, Panel entry)
    {
        var item = areaData.List[index];
        var state = JudgeBuildingState(item);
        entry.Visible = item.config is not null;
        entry.Get<Label>("lv").Text = item.Level.ToString();
        // The state's number doubles as the page index; a locked item borrows the Normal page.
        entry.Controller("buildState").Page = (int)(state == BuildingItemState.Lock ? BuildingItemState.Normal : state);
        entry.Get<Image>("icon1").Url = IconUrl(item.config?.Icon2);
        entry.Get<Image>("icon2").Url = IconUrl(item.config?.Icon1);
    }

    void onClickItem(Panel entry)
    {
        if (AcceptsTap())
            Select(buildParent.IndexOf(entry));
        else if (clickBuild is not null)
            buildParent.SelectedIndex = areaData.List.IndexOf(clickBuild);
    }

    void Select(int index)
    {
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.buildingView_select);
        ClickItem(index);
        if (clickBuild is null)
            return;

        var info = AddressOf(clickBuild);
        GameMap.Instance.CheckShowUnlockBuilding(info);
        // The previous item's glow is ended before the new one starts.
        Buildings.CloseBelingBeling();
        if (clickBuild.IsUnlocked())
            Buildings.BelingBeling(info);
        else
            Buildings.BelingBelingUnlock(info);
        GameMap.Instance.MoveCameraPos(info);
    }

    void CloseView() => SlideOut(Close);

    void LeftChange() => ChangeArea(-1);

    void RightChange() => ChangeArea(1);

    void ChangeArea(int num)
    {
        if (Buildings.GetChangeAreaData(areaData, num) is { } area)
            Refresh(area, buildId: 0);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.buildingView_tab);
    }

    bool AcceptsTap()
    {
        if (!GuideManager.Instance.IsPlaying)
            return true;

        // A refused tap also restarts the gap: of taps at 0, 0.15 and 0.3 seconds only the first
        // counts, though the third comes 0.3 after it.
        bool isRepeat = Time.Now - clickTime < TutorialTapGap;
        clickTime = Time.Now;
        return !isRepeat;
    }

    BuildingInfo AddressOf(BuildingItem item) => new(areaData.Id, item.Id);

    static string? IconUrl(string? name) =>
        name is null ? null : ResourceManager.GetItemIconPath(IconType.Building, name);
}
