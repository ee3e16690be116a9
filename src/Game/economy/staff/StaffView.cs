namespace Afterglow.Game;

/// <summary>The window in which staff are looked over, levelled up, and sent for from the market.</summary>
public sealed partial class StaffView() : SheetView("Staff", "StaffView"), ISeller
{
    const int NoSlot = -1;
    const string TrailEffect = "Effect_Trail_lizi01";

    StaffTag tabStrip = null!;
    ListView staffList = null!;
    StaffType currentType;

    /// <summary>The slot whose details are shown.</summary>
    int clickIndex = NoSlot;

    /// <summary>The slot that the next hire fills.</summary>
    int replaceIndex = NoSlot;

    /// <summary>Set while the window opens, when the change of tab is not the player's doing.</summary>
    bool isOpen;

    static StaffModuleData Roster => StaffModuleData.Instance;

    List<StaffInfo> currentList => Roster.GetStaffList(currentType);

    StaffInfo? SelectedSlot => currentList.ElementAtOrDefault(clickIndex);

    public override void OnInit()
    {
        Get<Button>("closeBtn").Clicked.Add(ReturnHome<StaffView>);
        Get<Button>("leftBtn").Clicked.Add(() => ChangeType(-1));
        Get<Button>("rightBtn").Clicked.Add(() => ChangeType(1));
        tabStrip = Get<StaffTag>("type");
        tabStrip.Tabs.Changed.Add(OnChanged);
        staffList = Get<ListView>("staffList");
        staffList.Renderer = (index, cell) => ((StaffItem)cell).RefreshUI(currentList[index]);
        staffList.CellClicked.Add(cell => onClickItem(staffList.IndexOf(cell), follow: true));
        FindDetails();

        // The bartenders' cells and figures, which the window opens on, are made with it.
        currentType = StaffType.bartender;
        staffList.Count = currentList.Count;
    }

    public override void OnShown()
    {
        base.OnShown();
        GameMap.Instance.SaveCameraViewSize();
        isOpen = true;
        tabStrip.Tabs.Page = (int)StaffType.bartender;
        isOpen = false;
        ChangedTab();
    }

    /// <summary>Puts a recruit into the slot that the market was opened for, with a trail from the offer's card.</summary>
    public void ReplaceStaff(StaffType type, RecruitmentConfig config, Vector2 start)
    {
        Roster.ReplaceStaff(type, replaceIndex, config);
        staffList.Count = currentList.Count;
        onClickItem(replaceIndex, follow: true);
        if (SelectedSlot is null)
            return;

        var end = ((StaffItem)staffList[clickIndex]).GetPoint();
        UIManager.Instance.Show<EffectView>(
            new EffectData
            {
                effectName = TrailEffect,
                startX = start.X,
                startY = start.Y,
                endX = end.X,
                endY = end.Y,
            }
        );
    }

    protected override void RefreshItemState(object? data)
    {
        staffList.Count = currentList.Count;
        RefreshShowInfo();
    }

    void OnChanged()
    {
        if (isOpen)
            return;

        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.recruit_view_tab);
        ChangedTab();
    }

    void ChangedTab()
    {
        currentType = (StaffType)tabStrip.Tabs.Page;
        RefreshView();
    }

    void RefreshView()
    {
        clickIndex = replaceIndex = NoSlot;
        tabStrip.SetOpenType(Roster.GetUnlcokStaffType());
        staffList.Clear();
        RefreshItemState(null);

        int first = currentList.FindIndex(slot => BuildingManager.Instance.IsUnlock(slot.Area));
        if (first == NoSlot)
            return;

        staffList.ScrollTo(first);
        onClickItem(first, follow: false);
    }

    void onClickItem(int index, bool follow)
    {
        if (currentList.ElementAtOrDefault(index) is not { } slot)
            return;

        if (!slot.IsHired())
        {
            staffList.SelectedIndex = clickIndex;
            ClickReplace(index);
            return;
        }

        staffList.SelectedIndex = clickIndex = index;
        RefreshShowInfo();
        if (follow && Roster.GetStaffData(slot) is { } record)
        {
            GameMap.Instance.LockViewToPlayer(record);
            SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.recruit_go);
        }
    }

    /// <summary>Opens the market to fill a slot, or to replace whoever is in it.</summary>
    void ClickReplace(int index)
    {
        if (currentList.ElementAtOrDefault(index) is not { } slot)
            return;

        replaceIndex = index;
        int replaceId = slot.IsHired() ? StaffTable.GetRoleLvConfig(slot)?.Id ?? 0 : 0;
        UIManager.Instance.Show<MarketView>(new[] { (int)currentType, replaceId });
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.talent_market_open);
    }

    void ChangeType(int step)
    {
        var open = Roster.GetUnlcokStaffType();
        for (var type = currentType + step; type is >= StaffType.bartender and <= StaffType.cleaner; type += step)
        {
            if (!open.Contains((int)type))
                continue;
            tabStrip.Tabs.Page = (int)type;
            return;
        }
    }
}
