namespace Afterglow.Game;

/// <summary>Owns the venue's areas and their furniture: what is open, what is bought and at which level.</summary>
public sealed partial class BuildingManager : Singleton<BuildingManager>
{
    bool loadingDone;

    /// <summary>Set once everything has been loaded; no customer is admitted before.</summary>
    public static new bool Init
    {
        get => Instance.loadingDone;
        set => Instance.loadingDone = value;
    }

    /// <summary>The level table of each item type.</summary>
    public Dictionary<int, BuildingLevelInfo> BuildingLevelList { get; } = [];

    /// <summary>By area and item type, the scene object under which the item's model stands.</summary>
    public Dictionary<int, Dictionary<int, SceneObject>> BuildingItemList { get; } = [];

    /// <summary>The very list that the saved record holds.</summary>
    public List<BuildingArea> BuildingAreaList { get; private set; } = [];

    static List<MapConfig> AreaRows => MapConfigMgr.m_ins.List_Datas;

    public BuildingArea? GetBuildingArea(int id)
    {
        foreach (var area in BuildingAreaList)
            if (area.Id == id)
                return area;
        return null;
    }

    public BuildingItem? GetBuildingItem(BuildingInfo info) =>
        GetBuildingArea(info.AreaId)?.GetBuildingItemById(info.BuildingId);

    /// <summary>The item's slot in the scene.</summary>
    public SceneObject? GetClickItem(BuildingInfo? info) =>
        info is null ? null : BuildingItemList.GetValueOrDefault(info.AreaId)?.GetValueOrDefault(info.BuildingId);

    /// <summary>The open areas in table order; those that take no customers only when <paramref name="isStaff"/>.</summary>
    public List<int> GetUnLockAreaList(bool isStaff) => isStaff ? AreaIdsWhere(IsUnlock) : AreaIdsWhere(IsServing);

    /// <summary>The customer areas that have yet to open, in table order.</summary>
    public List<int> GetLockAreaList() => AreaIdsWhere(IsAreaLock);

    public bool IsUnlock(int id) => GetBuildingArea(id) is { isOpen: true };

    /// <summary>Whether the area is open and takes customers.</summary>
    public bool IsServing(int id) => GetBuildingArea(id) is { isOpen: true, consumeArea: true };

    public bool IsAreaLock(int id) => GetBuildingArea(id) is { isOpen: false, consumeArea: true };

    public bool IsUnlockBuilding(int id, int level)
    {
        foreach (var area in BuildingAreaList)
            if (area.isOpen && area.GetBuildingItemById(id) is { } item && item.IsUnlocked() && item.Level >= level)
                return true;
        return false;
    }

    /// <summary>How many customer areas are open.</summary>
    public int OpenArea() => GetUnLockAreaList(false).Count;

    public List<BuildingArea> GetAllBuildingList() => BuildingAreaList;

    /// <summary>Sorts the areas for the management window: closed ones by price, then open ones by id.</summary>
    public List<BuildingArea> GetBuildingAreaList()
    {
        InsertionSort(BuildingAreaList, SortListByPrize);
        InsertionSort(BuildingAreaList, SortListById);
        InsertionSort(BuildingAreaList, SortListByLock);
        return BuildingAreaList;
    }

    /// <summary>The nearest open area with furniture to browse, before (-1) or after (+1) this one in the table.</summary>
    public BuildingArea? GetChangeAreaData(BuildingArea areaData, int num)
    {
        int start = Math.Max(0, AreaRows.FindIndex(row => row.Id == areaData.Id));
        for (int i = start + num; i >= 0 && i < AreaRows.Count; i += num)
        {
            var area = GetBuildingArea(AreaRows[i].Id);
            if (area is { isOpen: true, Type: not ((int)BuildingType.Toilet or (int)BuildingType.Logistics) })
                return area;
        }
        return null;
    }

    public void SaveInfo()
    {
        NetMgr.Instance.Body.BuildingAreaList = BuildingAreaList;
        GameDataManager.Instance.ClientDataToStore();
    }

    static List<int> AreaIdsWhere(Func<int, bool> test) => [.. AreaRows.Select(row => row.Id).Where(test)];

    static int SortListByPrize(BuildingArea a, BuildingArea b) => a.config.Consume.CompareTo(b.config.Consume);

    static int SortListById(BuildingArea a, BuildingArea b) =>
        !a.isOpen ? 0
        : a.Id > b.Id ? 1
        : -1;

    static int SortListByLock(BuildingArea a, BuildingArea b) => a.isOpen.CompareTo(b.isOpen);

    // List.Sort is not stable, and wants a total order, which SortListById is not.
    static void InsertionSort(List<BuildingArea> areas, Comparison<BuildingArea> compare)
    {
        for (int next = 1; next < areas.Count; next++)
        for (int i = next; i > 0 && compare(areas[i], areas[i - 1]) < 0; i--)
            (areas[i - 1], areas[i]) = (areas[i], areas[i - 1]);
    }
}
