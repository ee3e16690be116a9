/*
 * Turns the floor plan into lists of ground points, each under an AreaType. Points at furniture
 * are worked out from the geometry of PlanItem, the others are written as coordinates, and the Y
 * of each Vector2 holds the world's z. All joins the five builders' lists once, when the class is
 * initialised, and Of merges those of one kind in the order they were added. That order matters,
 * so rearranging rows here or items in FloorPlan moves points to other indices. Furniture counts
 * whether or not it comes with its area, so buying a piece shifts nothing.
 */
using Afterglow.Content.Furniture;
using static Afterglow.Content.Venue.FloorPlan;
using static Afterglow.Game.AreaType;

namespace Afterglow.Content.Venue;

/// <summary>The named points of the floor plan, by kind, in the order that their lookups expect.</summary>
public static class MapPoints
{
    /// <summary>
    /// The spots start 1.4 from the gate's middle and are 0.8 apart, so the ninth is 1.4 + 8 * 0.8
    /// = 7.8 away: x 16.3 to the east and 0.7 to the west. The points of leftWaiting and
    /// rightWaiting lie just beyond, so a longer queue would run into them.
    /// </summary>
    private const int QueueLength = 9;
    private const float QueueGap = 0.8f;
    private const float QueueHeadOffset = 1.4f;
    private const float Footpath = 14.4f;

    /// <summary>
    /// The order of the builders counts for kinds that occur more than once, such as
    /// allBeerGirlPathWay.
    /// </summary>
    public static IReadOnlyList<(AreaType Kind, Vector2[] Points)> All { get; } =
    [.. Street(), .. Approaches(), .. StaffPosts(), .. Visitors(), .. Bulletins()];

    /// <summary>
    /// Builds a new list on each call, which is empty for a kind without points.
    /// </summary>
    public static IReadOnlyList<Vector2> Of(AreaType kind) =>
        [.. All.Where(list => list.Kind == kind).SelectMany(list => list.Points)];

    /// <summary>The spots of a queue, head first; the side is 1 for the one that runs east and -1 for the other.</summary>
    public static Vector2[] Queue(int side) =>
        [
            .. Enumerable
                .Range(0, QueueLength)
                .Select(i => new Vector2(GateX + side * (QueueHeadOffset + i * QueueGap), QueueZ)),
        ];

    /// <summary>Where a stool is reached from, low counter or high.</summary>
    public static IEnumerable<Place> BarPlaces(int counterLevel) =>
        Area(AreaIds.MainBar)
            .Items.Where(item => item.FollowsCounter)
            .SelectMany(item => item.AtCounterLevel(counterLevel).Places);

    /// <summary>
    /// The second queue is reversed, so waiting2 runs from the tail at x 0.7 to the head at 7.1,
    /// while waiting1 starts with its head at 9.9.
    /// </summary>
    private static (AreaType, Vector2[])[] Street()
    {
        var (east, west) = (EastStairs.Centre, WestStairs.Centre);
        // Puts the two birth points at z 14 and 14.7, either side of the stairs' middle at 14.35
        // and clear of the thin walls along both long edges.
        var aside = new Vector2(0, 0.35f);
        // For manyDrinkerBorn, z is 11.3 + 4.4 = 15.7; a scatter of 4 north reaches 11.7, still
        // 0.4 outside the facade.
        return
        [
            (born1, [east - aside, east + aside]),
            (born2, [west - aside, west + aside]),
            (waiting1, Queue(1)),
            (waiting2, [.. Queue(-1).Reverse()]),
            (left1, [east]),
            (left2, [west]),
            (leftWaiting, WithSpare((17.2f, 13), (17.5f, 13.3f), (17.4f, 12.7f))),
            (rightWaiting, WithSpare((-0.2f, 13), (-0.5f, 13.3f), (-0.4f, 12.7f))),
            (LeftM, WithSpare((GateX - 0.5f, Footpath), (GateX, Footpath + 0.3f), (GateX + 0.5f, Footpath))),
            (Throwout, WithSpare((GateX - 0.8f, Footpath + 0.3f), (GateX + 0.8f, Footpath + 0.3f))),
            // The crowd scatters up to 4 west and north of this point, and must stay outside.
            (manyDrinkerBorn, Points((GateX + 1.2f, Facade + 4.4f))),
        ];
    }

    private static (AreaType, Vector2[])[] Approaches()
    {
        // This order fixes the index of each booth's points: rose takes 0 and 1, lagoon 2 and 3,
        // amber 4 and 5, royal 6 and 7.
        int[] booths = [AreaIds.RoseBooths, AreaIds.LagoonBooths, AreaIds.AmberBooths, AreaIds.RoyalBooths];
        var boothItems = booths
            .SelectMany(id => Area(id).Items)
            .Where(item => item.Kind == FurnitureKind.Booth)
            .ToList();
        // Limited to the tables area; the tap room has cafe tables too, and those get no serving
        // or selling points here.
        var tables = Area(AreaIds.Tables).Items.Where(item => item.Kind == FurnitureKind.CafeTable).ToList();
        // Leaves out the places behind counters. Stools are taken where they stand at a low
        // counter, as AtCounterLevel isn't applied.
        var walkedTo = Items.Where(item => item.Measures.Use != PlaceUse.Bartender).SelectMany(item => item.Places);

        // Waiters and sellers stand in different gaps, as both may be at one table.
        Vector2[] Before(IEnumerable<PlanItem> items, float x, float z) =>
            [.. items.Select(item => item.ToWorld(new Vector2(x, z)))];
        // One point for each place at an item, unlike Before, which gives one per item in the
        // item's own frame. For the first rose booth, at (2.3, -1.3) facing west, Before turns
        // (0.35, 1.35) into (0.95, -0.95).
        Vector2[] Beside(IEnumerable<PlanItem> items) =>
            [.. items.SelectMany(item => item.Places).Select(place => place.Approach)];
        // The low and high bar lists hold the same stools in the same order, so an index means the
        // same stool in both; from level 4 the points lie 0.12 further from the counter. In
        // allSellPoint the eight booths come first, then one point at each of the eight tables,
        // then a second at each.
        return
        [
            (barcounter, [.. walkedTo.Select(place => place.Approach).Distinct()]),
            (lowBarCountNearPos, [.. BarPlaces(1).Select(place => place.Approach)]),
            (highBarCountNearPos, [.. BarPlaces(PlanItem.HighCounterLevel).Select(place => place.Approach)]),
            (seatserver1, Beside(tables)),
            (safaserver1, Before(boothItems, 0.35f, 1.35f)),
            (
                allSellPoint,
                [.. Before(boothItems, -0.35f, 1.35f), .. Before(tables, 0.1f, 1), .. Before(tables, -0.8f, -0.65f)]
            ),
        ];
    }

    /// <summary>
    /// Round n of a path list fills points 3n to 3n + 2. The four beer girl kinds share one path
    /// list, so their rounds are numbered across the groups: beerGirlBorn1 has rounds 0 and 1, and
    /// the next three have 2, 3 and 4. A round added to an earlier group shifts those after it.
    /// </summary>
    private static (AreaType, Vector2[])[] StaffPosts() =>
        [
            .. Patrols(
                SecurityStandby,
                SecurityPathWay,
                [(9.6f, 10), (9.6f, 3.2f), (7.7f, 7.9f)],
                [(5, 0.6f), (-3.6f, 1.2f), (11.5f, 0.6f)],
                [(-3.2f, -3), (-1.3f, -7.6f), (-9.3f, -2.6f)]
            ),
            .. Patrols(
                seatserver,
                seatWaiterPathWay,
                [(4.4f, 1.4f), (6.8f, 3.4f), (6.7f, 8.1f)],
                [(3.1f, 2.6f), (1.2f, 4.4f), (3.1f, 5.9f)],
                [(3.1f, 9.2f), (1.2f, 7.4f), (5.2f, 7.4f)]
            ),
            .. Patrols(
                shafa1WaiterBorn,
                shafa1WaiterPathWay,
                [(0.3f, -3.3f), (0.4f, 0.4f), (2.4f, -3.3f)],
                [(-1.5f, -4.4f), (-2.4f, -0.4f), (-0.7f, -5)]
            ),
            .. Patrols(
                shafa2WaiterBorn,
                shafa2WaiterPathWay,
                [(-1, 9.6f), (-4.25f, 9.6f), (-4.25f, 7.8f)],
                [(-7.4f, 9.6f), (-5, 9.7f), (-7.9f, 8)]
            ),
            .. Patrols(
                shafa3WaiterBorn,
                shafa3WaiterPathWay,
                [(-8.6f, 9.5f), (-11.6f, 9.5f), (-11.6f, 7.2f)],
                [(-12, 10.5f), (-14.8f, 10), (-14.8f, 7.6f)]
            ),
            .. Patrols(
                shafa4WaiterBorn,
                shafa4WaiterPathWay,
                [(-13.3f, 0.2f), (-13.3f, -2.9f), (-10.4f, -3.05f)],
                [(-13.3f, -4.4f), (-13.3f, -6.5f), (-14.6f, -4.6f)]
            ),
            .. Patrols(
                beerGirlBorn1,
                allBeerGirlPathWay,
                [(10.2f, 5.8f), (7.6f, 6.3f), (7.6f, 2.8f)],
                [(10.2f, 2), (5.5f, 1.2f), (1, 1.2f)]
            ),
            .. Patrols(beerGirlBorn2, allBeerGirlPathWay, [(-6.2f, -1.9f), (-3, -2.2f), (-6.2f, 0.6f)]),
            .. Patrols(beerGirlBorn3, allBeerGirlPathWay, [(-0.6f, -9), (-0.6f, -14), (-0.6f, -6.4f)]),
            .. Patrols(beerGirlBorn4, allBeerGirlPathWay, [(-12.6f, -7.4f), (-9.8f, -4.6f), (-9.8f, -0.6f)]),
            (btbartender, Posts(AreaIds.MainBar)),
            (cbtbartender, Posts(AreaIds.LongBar)),
            (dbtbartender, Posts(AreaIds.TapRoom)),
            (wtbartender, Posts(AreaIds.Stage)),
        ];

    /// <summary>
    /// StaffDoor lies in the gap of the staff room's front wall, so whoever starts there can walk
    /// out. LeaddancerBirth, at z -4.1, is on the floor just in front of the riser, whose edge is
    /// at -4.4.
    /// </summary>
    private static (AreaType, Vector2[])[] Visitors() =>
        [
            (richManBirth, Points((CarStop.X, Kerb - 0.2f))),
            // On the red carpet, where the camera that watches him arrive can still see him.
            (richManWork, Points((GateX, QueueZ - 0.2f))),
            (starBirth, [EastStairs.Centre]),
            (starWork, Points((GateX + 2.6f, Kerb - 0.35f))),
            (LeaddancerBirth, Points((StageX, -4.1f))),
            (SteelDacne, [StaffDoor]),
            (qfz, [StaffDoor]),
            (qfz1, Points((5.3f, -2.7f), (5.3f, -0.9f), (13.3f, 0.2f))),
        ];

    // A group joins the search as the club grows. No draw takes the very first point, so that one is a spare.
    private static (AreaType, Vector2[])[] Bulletins()
    {
        // The first group stays within the street and the areas that are open from the start; the
        // later ones reach into areas that must be bought.
        Vector2[][] hideouts =
        [
            Points((GateX, 2.6f), (12.9f, 0.9f), (4.6f, -4.9f), (7.8f, 10.2f), (13.2f, 12), (10.3f, 3.4f)),
            Points((1.6f, 10.4f), (0, 4.4f), (4.6f, 10.4f), (1.7f, 1.4f)),
            Points((0.2f, -16), (2.4f, -7.7f), (-4, -14), (-3.3f, -5)),
            Points((-14.8f, -8.9f), (-9.6f, -8.6f), (-14.6f, 4.2f), (-14.7f, -1.5f)),
        ];
        // Adding the group's index to an enum member gives the kind, so group 2 becomes
        // bulletinGoods1 + 2. The four members of each series therefore need consecutive values,
        // and a fifth group would need a fifth member in all three. The three kinds of a group
        // share one array.
        return
        [
            .. hideouts.SelectMany(
                (points, group) =>
                    new[] { bulletinGoods1, bulletinThief1, bulletinThiefMove1 }.Select(first =>
                        (first + group, points)
                    )
            ),
        ];
    }

    /// <summary>One round of three points for each member of staff, who is born on the first of them.</summary>
    private static (AreaType, Vector2[])[] Patrols(AreaType posts, AreaType paths, params (float, float)[][] rounds) =>
        [
            (posts, Points([.. rounds.Select(round => round[0])])),
            (paths, Points([.. rounds.SelectMany(round => round)])),
        ];

    /// <summary>
    /// Takes the spot where the bartender stands, not the approach to it, for every bartender's
    /// place in the area.
    /// </summary>
    private static Vector2[] Posts(int areaId) =>
        [
            .. Area(areaId)
                .Items.Where(item => item.Measures.Use == PlaceUse.Bartender)
                .SelectMany(item => item.Places)
                .Select(place => place.Ground),
        ];

    /// <summary>
    /// Lets the tables above be written as bare (x, z) pairs; z goes into the Vector2's Y.
    /// </summary>
    private static Vector2[] Points(params (float X, float Z)[] points) =>
        [.. points.Select(p => new Vector2(p.X, p.Z))];

    /// <summary>For the draws that never take the last point.</summary>
    private static Vector2[] WithSpare(params (float, float)[] points) => Points([.. points, points[0]]);
}
