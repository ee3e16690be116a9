/*
 * Weighs demand against supply, first in map.txt and then in the furniture owned at opening.
 * Points compares the number of points of each kind with a fixed minimum or with the staff slots
 * that need them. Run then goes through the areas and asks whether the furniture unlocked from the
 * start gives customers a seat and bartenders and cleaners enough posts. Slots works out the
 * demand from the areas' role columns, and PlacesAtOpening the supply from the floor plan and the
 * furniture table.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;
using static Afterglow.Game.AreaType;

namespace Afterglow.Playtest;

/// <summary>Every lookup finds enough points, every member of staff a post, and every area opens with a seat.</summary>
public sealed class CapacityCheck : Check
{
    /// <summary>
    /// Multiplied by the slots of a crew, so a crew of 2 needs 6 points on its path.
    /// </summary>
    private const int PointsInPatrol = 3;

    private static readonly AreaType[] neededOnce =
    [
        born1,
        born2,
        waiting1,
        waiting2,
        barcounter,
        left1,
        left2,
        seatserver1,
        safaserver1,
        SteelDacne,
        qfz,
        qfz1,
        richManBirth,
        richManWork,
        starBirth,
        starWork,
        LeaddancerBirth,
        allSellPoint,
        manyDrinkerBorn,
        lowBarCountNearPos,
        highBarCountNearPos,
    ];

    /// <summary>Their draws skip the first point or the last.</summary>
    private static readonly AreaType[] neededWithSpare =
    [
        Throwout,
        leftWaiting,
        rightWaiting,
        LeftM,
        bulletinGoods1,
        bulletinThief1,
        bulletinThiefMove1,
    ];

    /// <summary>
    /// Each row pairs an area's crew with the kind that holds one post per slot and the kind that
    /// holds its patrol points. Paths is null for beer girls, whose path is shared by the whole
    /// club and counted as allBeerGirlPathWay.
    /// </summary>
    private static readonly (int Area, StaffType Role, AreaType Posts, AreaType? Paths)[] crews =
    [
        (AreaIds.Tables, StaffType.waiter, seatserver, seatWaiterPathWay),
        (AreaIds.RoseBooths, StaffType.waiter, shafa1WaiterBorn, shafa1WaiterPathWay),
        (AreaIds.LagoonBooths, StaffType.waiter, shafa2WaiterBorn, shafa2WaiterPathWay),
        (AreaIds.AmberBooths, StaffType.waiter, shafa3WaiterBorn, shafa3WaiterPathWay),
        (AreaIds.RoyalBooths, StaffType.waiter, shafa4WaiterBorn, shafa4WaiterPathWay),
        (AreaIds.MainBar, StaffType.beerGirl, beerGirlBorn1, null),
        (AreaIds.TapRoom, StaffType.beerGirl, beerGirlBorn2, null),
        (AreaIds.LongBar, StaffType.beerGirl, beerGirlBorn3, null),
        (AreaIds.Bowling, StaffType.beerGirl, beerGirlBorn4, null),
    ];

    protected override void Run()
    {
        Points();
        foreach (var area in Areas)
        {
            // An area with CustomerNum 0 passes without seats.
            Expect(
                area.CustomerNum == 0 || PlacesAtOpening(area, PlaceUse.Customer) > 0,
                area,
                nameof(area.ContainItem),
                "the area opens without a seat"
            );
            Posts(area, StaffType.bartender, PlaceUse.Bartender);
            Posts(area, StaffType.cleaner, PlaceUse.Cleaner);
        }
    }

    /// <summary>
    /// Without an areaId each area is compared with its own id, so the sum covers the whole club.
    /// RoleType and RoleNum run in parallel: types [1, 3] with numbers [2, 4] give 4 for role 3.
    /// </summary>
    private static int Slots(StaffType role, int? areaId = null) =>
        Areas
            .Where(area => (areaId ?? area.Id) == area.Id)
            .SelectMany(area => area.RoleType.Zip(area.RoleNum))
            .Where(slots => slots.First == (int)role)
            .Sum(slots => slots.Second);

    /// <summary>
    /// Counts places and not items, so one item with 4 places adds 4. An item counts only if one of
    /// its furniture rows has IfUnlock 1.
    /// </summary>
    private static int PlacesAtOpening(MapConfig area, PlaceUse use) =>
        FloorPlan
            .Area(area.Id)
            .Items.Where(item =>
                item.Measures.Use == use && Furniture.Any(row => row.Type == item.Id && row.IfUnlock == 1)
            )
            .Sum(item => item.Measures.Places.Count);

    private void Posts(MapConfig area, StaffType role, PlaceUse use) =>
        Expect(
            Slots(role, area.Id) <= PlacesAtOpening(area, use),
            area,
            nameof(area.RoleNum),
            $"the furniture that comes with the area has too few posts for each {role}"
        );

    private void Points()
    {
        var points = ShippedPoints();
        // A kind that map.txt lacks gives an empty sequence from the lookup, so it is reported
        // with 0 points and doesn't throw.
        void Need(AreaType kind, int count)
        {
            if (points[kind].Count() < count)
                Report(
                    new(
                        "map.txt",
                        $"type {(int)kind} ({kind})",
                        nameof(MapInfo.Type),
                        $"it has {points[kind].Count()} points and needs {count}"
                    )
                );
        }

        Array.ForEach(neededOnce, kind => Need(kind, 1));
        Array.ForEach(neededWithSpare, kind => Need(kind, 2));
        Need(SecurityStandby, Slots(StaffType.securer));
        Need(SecurityPathWay, Slots(StaffType.securer) * PointsInPatrol);
        Need(allBeerGirlPathWay, Slots(StaffType.beerGirl) * PointsInPatrol);
        foreach (var (area, role, posts, paths) in crews)
        {
            Need(posts, Slots(role, area));
            if (paths is { } kind)
                Need(kind, Slots(role, area) * PointsInPatrol);
        }
    }
}
