namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    /// <summary>The row of the door's top level.</summary>
    const int BestDoorRow = 6;
    const int DartsSeatGroups = 3;

    /// <summary>How many customers the area seats.</summary>
    public int GetAreaHangPoint(int areaId)
    {
        if (FindNumbered(areaId)?.Get<Area>() is not { } area)
            return 0;

        return areaId == AreaIds.Darts
            ? area.sitPos.Take(DartsSeatGroups).Sum(group => group.sitPos.Length)
            : area.GetMaxHangPoint();
    }

    /// <summary>The area's money a minute with every seat taken.</summary>
    /// <param name="area">The area.</param>
    /// <param name="pepole">The customers that one seat serves in a minute; 0 takes the area's own rate.</param>
    public int GetBuildingProfit(BuildingArea area, float pepole = 0)
    {
        int perCustomer = StaffModuleData.Instance.GetAreaEarnings(area.Id);
        foreach (var item in area.List)
        {
            if (!item.IsUnlocked() || item.config is not { } row)
                continue;

            if (pepole == 0)
                pepole = ProfitManager.Instance.GetMinutePeople(area.Id);
            perCustomer += Gains.Money(row.ProfitType, row.Profit);
        }

        float seats = Math.Max(1, GetAreaHangPoint(area.Id));
        return (int)MathF.Floor(seats * (pepole * perCustomer));
    }

    /// <summary>The money a minute that the item's next step would add; null at its top level.</summary>
    public int? GetGainPreview(BuildingArea area, BuildingItem item)
    {
        if (item.GetNextConfig() is not { } next)
            return null;

        int perCustomer = next.Profit[0] - item.GetProfit();
        return (int)
            MathF.Floor(ProfitManager.Instance.GetMinutePeople(area.Id) * perCustomer * GetAreaHangPoint(area.Id));
    }

    /// <summary>The whole venue's money a minute.</summary>
    public int GetAllProfit() => AreaRows.Sum(row => GetBuildingArea(row.Id) is { } area ? GetBuildingProfit(area) : 0);

    public int GetOfflineProfit() => GetAllProfit();

    /// <summary>
    /// Money a minute as the windows show it: doubled while double income runs, as what guests pay is, so that the
    /// figure a player reads is what comes in. Offline earnings, tips and rewards go by the plain rate.
    /// </summary>
    public static int AsEarned(int perMinute) =>
        (int)Math.Clamp((long)perMinute * FactoryManager.Instance.mRate, int.MinValue, int.MaxValue);

    /// <summary>The customers of one wave, which the door's level sets.</summary>
    public int GetGuestCount() =>
        GetBuildingArea(AreaIds.Entrance)?.GetBuildingItemById(FurnitureIds.Door)?.config?.Profit[0] ?? 0;

    public int GetMaxGuestCount() => BuildingConfigMgr.m_ins.Dic_Datas[BestDoorRow].Profit[0];

    /// <summary>The percentage of the area's furniture levels that have been bought.</summary>
    public float GetBuildingProgress(MapConfig mapConfig)
    {
        var items = GetBuildingArea(mapConfig.Id)?.List ?? [];
        int reached = items.Where(item => item.IsUnlocked()).Sum(item => item.Level);
        int possible = items.Sum(item => item.config?.Level[1] ?? 0);
        return possible == 0 ? 0 : (float)reached / possible * 100;
    }

    /// <summary>Areas and item slots are scene objects named by their ids.</summary>
    public static SceneObject? FindNumbered(int id) => SceneObject.Find(id.ToString());
}
