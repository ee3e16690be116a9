namespace Afterglow.Playtest;

/// <summary>How far the player has come.</summary>
public static class Standing
{
    public static List<BuildingArea> Areas => BuildingManager.Instance.GetAllBuildingList();
    public static int AreasOpen => Areas.Count(area => area.isOpen);
    public static List<TaskInfo> Tasks => TaskModuleData.Instance.taskDatas;
    public static int TasksClaimed => Tasks.Count(task => task.IsClaimed());
    public static IEnumerable<BuildingItem> Furniture => Areas.SelectMany(area => area.List);
    public static IEnumerable<StaffInfo> Staff =>
        StaffModuleData.Types.SelectMany(StaffModuleData.Instance.GetStaffList);
    public static List<WineInfo> Drinks => WineManager.Instance.winesList;

    /// <summary>Every guide of the opening night finished.</summary>
    public static bool IsTutorialDone =>
        GuideMainConfigMgr
            .m_ins.List_Datas.Where(row => row.Type == GuideManager.MainGuide)
            .All(row => GuideManager.Instance.FinishId(row.Id));

    /// <summary>The guides, main or side, that have yet to be finished.</summary>
    public static IReadOnlyList<int> LessonsLeft =>
        [.. GuideManager.Instance.GuideList.Where(guide => !guide.finish).Select(guide => guide.id)];

    /// <summary>Every task claimed, and every area, item, drink and staff slot at its top level, whatever the stars.</summary>
    public static bool IsComplete =>
        Tasks[^1].IsClaimed()
        && Areas.TrueForAll(area => area.isOpen)
        && Furniture.All(item => item.GetNextConfig() is null)
        && Drinks.TrueForAll(drink => WineManager.Instance.GetWineConfig(drink.Id, drink.Level + 1) is null)
        && Staff.All(slot => StaffTable.GetRoleLvConfig(slot.Id, slot.Quality, slot.Level + 1) is null);
}
