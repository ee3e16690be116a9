/*
 * Puts hired staff on the floor. Each record from GameModuleData gets its area and, for waiters
 * and beer girls, a birth point; those on duty then go to the current MapData. Points come from
 * PointList, which removes them or moves a cursor, so each call changes what the next one gets.
 */
namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    /// <summary>Only staff who are hired, in an area that is open, appear on the floor.</summary>
    public static bool IsOnDuty(StaffData staff) =>
        staff.StaffInfo is { Level: > 0 } slot && BuildingManager.Instance.IsUnlock(slot.Area);

    public void CreateWaiter() => GameModuleData.Instance.waiterDatas.ForEach(CreateWaiters);

    public void CreateWaiters(WaiterData waiter)
    {
        waiter.areaType = CreatAreaType(waiter.StaffInfo!.Area);
        // Drawn before the duty check, so a waiter who stays off the floor uses up a point or a
        // turn too.
        waiter.BornPos = WaiterGetVec2(waiter.areaType);
        if (IsOnDuty(waiter))
            Map.AddWaiterData(waiter);
    }

    /// <summary>
    /// The bartender posts are removed as they are given, leaving (0, 0) once none remain; tables
    /// and booths cycle through theirs.
    /// </summary>
    public Vector2 WaiterGetVec2(AreaType served) =>
        served switch
        {
            AreaType.barcounter => BartenderBorn(),
            AreaType.stage => DanceBartenderBorn(),
            AreaType.dbt => ShortBartenderBorn(),
            AreaType.cbt => LongBartenderBorn(),
            AreaType.seat => GetSeatsWaiterBorn(),
            AreaType.safa1 => GetSofa1WaiterBorn(),
            AreaType.shafa2 => GetSofa2WaiterBorn(),
            AreaType.shafa3 => GetSofa3WaiterBorn(),
            AreaType.safa4 => GetSofa4WaiterBorn(),
            _ => Vector2.Zero,
        };

    public void CreateBartender() => GameModuleData.Instance.bartenderDatas.ForEach(CreateBartender);

    public void CreateBartender(BartenderData bartender)
    {
        bartender.targetArea = CreatAreaType(bartender.StaffInfo!.Area);
        if (IsOnDuty(bartender))
            Map.AddBartenderData(bartender);
    }

    public void CreateBeerGirl()
    {
        foreach (var (index, girl) in GameModuleData.Instance.beerGirlDatas.Index())
        {
            var areaId = GetBeerAreaType(index);
            girl.SetTargetArea(areaId);
            CreateBeerGirl(girl, areaId);
        }
    }

    public void CreateBeerGirl(BeerGirlData girl, int areaId)
    {
        // Returning here leaves the area's next post untaken, whereas an unhired girl in an open
        // area still uses one.
        if (!BuildingManager.Instance.IsUnlock(girl.StaffInfo!.Area))
            return;
        girl.BornPos = GetBeerGirlBorn(areaId);
        girl.CalcSellChance();
        if (IsOnDuty(girl))
            Map.AddBeerGirlData(girl);
    }

    /// <summary>The area of a beer-girl slot: each area takes as many slots as it has posts.</summary>
    public int GetBeerAreaType(int index)
    {
        for (var group = 0; group < BeerGirlAreas.Length; group++)
        {
            // With 2 posts in the first group and 3 in the second, index 3 becomes 1, then -2,
            // which picks the second area.
            index -= BeerGirlPosts(group).Count;
            if (index < 0)
                return BeerGirlAreas[group];
        }
        return AreaIds.MainBar;
    }
}
