namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    const string FurnitureRoot = "Functional_Building";

    /// <summary>True until <see cref="InitData"/> has run.</summary>
    public bool IsInit { get; private set; } = true;

    /// <summary>Takes the areas from the saved record, or starts a new venue, and furnishes the scene.</summary>
    public void InitData()
    {
        if (!IsInit)
            return;
        IsInit = false;

        FindBuildingItem();
        InitBuildingLvConfig();
        var saved = NetMgr.Instance.Body.BuildingAreaList ?? [];
        BuildingAreaList =
        [
            .. saved.Where(area => MapConfigMgr.m_ins.Dic_Datas.ContainsKey(area.Id)).DistinctBy(area => area.Id),
        ];
        InitConfig();
        InitAreaInfo();
        SaveInfo();
        InitBuildingItem(BuildingAreaList);

        Camera.Main?.OrthographicSize = (float)DefaultConfigMgr.m_ins.DefaultConfig.NomalCamera;
        EventBus.Instance.AddListener(CommonEvents.BUILDING_FINISH, UpdateBuildingLock);

        // An opening brings staff, tasks and bulletins with it, and none of them is loaded yet.
        if (IsOpeningArea)
            TimerManager.Instance.DoFrame(1, _ => InitLockInfo(), 1);
    }

    void FindBuildingItem()
    {
        if (SceneObject.Find(FurnitureRoot) is not { } root)
            return;

        foreach (var area in root.Transform.Children)
        {
            if (!int.TryParse(area.Object.Name, out int areaId) || !MapConfigMgr.m_ins.Dic_Datas.ContainsKey(areaId))
                continue;

            var slots = BuildingItemList[areaId] = [];
            AddSlots(area, slots);
            if (area.Find(OpenLook) is { } openLook)
                AddSlots(openLook, slots);
        }
    }

    static void AddSlots(Transform parent, Dictionary<int, SceneObject> slots)
    {
        foreach (var child in parent.Children)
            if (int.TryParse(child.Object.Name, out int itemId))
                slots[itemId] = child.Object;
    }

    void InitBuildingLvConfig()
    {
        BuildingLevelInfo? levels = null;
        foreach (var row in BuildingConfigMgr.m_ins.List_Datas)
        {
            if (levels?.Id != row.Type)
                levels = BuildingLevelList[row.Type] = new BuildingLevelInfo(row.Type, row.Level[1]);
            levels.Datas[row.Level[0]] = row;
        }
    }

    /// <summary>Replaces the record's copies of table rows, which may be out of date, by the rows themselves.</summary>
    void InitConfig()
    {
        foreach (var area in BuildingAreaList)
            area.FitTo(MapConfigMgr.m_ins.Dic_Datas[area.Id]);
    }

    /// <summary>Adds what the record lacks: everything on a first start, and later whatever the tables have gained.</summary>
    void InitAreaInfo()
    {
        foreach (var row in AreaRows)
        {
            var area = GetBuildingArea(row.Id);
            if (area is null)
                BuildingAreaList.Add(new BuildingArea(row.Id));
            else if (area.isOpen)
                area.AddMissingItems(isAreaUnlock: false);
        }
    }

    void InitBuildingItem(List<BuildingArea> areas)
    {
        foreach (var area in areas)
        foreach (var item in area.List)
            PlaceModel(area, item, init: true);
    }

    void PlaceModel(BuildingArea area, BuildingItem item, bool init)
    {
        if (item.config is null || GetClickItem(new BuildingInfo(area.Id, item.Id)) is not { } slot)
            return;

        var type = (BuildingType)area.config.Type;
        ChangeBuildingItem.Instance.ChangeModel(slot, item.config, type, area.Id, (BuildingUnlock)item.unlock, init);
    }
}
