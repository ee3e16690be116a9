/*
 * Tests the points and places against the walking grid in three stages. Run first looks for each
 * point of map.txt, each route and the staff door on the grid with nothing fenced. WhileClosed
 * then repeats the search on grids where areas for sale are fenced off. Last, Run takes the places
 * that aren't a bartender's at a low and a high counter: Hop tests the step on to the place, and
 * Walk the spot behind a seat.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>Every point that somebody walks to can be walked to, and every seat is stepped on to from its own side.</summary>
public sealed class ReachCheck : Check
{
    /// <summary>A walker's last step may leave the walkable cells by this much without anybody seeing it.</summary>
    private const float Tolerance = 0.3f;
    /// <summary>
    /// The farthest a stand point may be from the place that is entered from it.
    /// </summary>
    private const float LongestHop = 2;

    /// <summary>
    /// Left out both in Run and in WhileClosed, so a point of these kinds may lie off the walkable
    /// cells.
    /// </summary>
    private static readonly AreaType[] neverWalkedTo =
    [
        AreaType.btbartender,
        AreaType.cbtbartender,
        AreaType.dbtbartender,
        AreaType.wtbartender,
    ];

    protected override void Run()
    {
        var grid = FloorPlan.Walkways();
        var points = ShippedPoints();
        void Walk(Vector2 point, string file, string row, string field)
        {
            // The file, row and field only label the report; the verdict rests on the distance to
            // the nearest walkable cell.
            if (Vector2.Distance(grid.NearestWalkable(point), point) > Tolerance)
                Report(new(file, row, field, $"{Spelt(point)} can't be walked to"));
        }

        // The index counts from 0 within the kind, in file order, and not over the whole file.
        foreach (var kind in points.ExceptBy(neverWalkedTo, kind => kind.Key))
        foreach (var (index, point) in kind.Index())
            Walk(point, "map.txt", $"type {(int)kind.Key} ({kind.Key}) point {index}", "Xpos and Zpos");
        foreach (var (index, route) in LayoutFile<RouteItem>("RouteItem.txt").Index())
        foreach (var point in route.pos.SelectMany(way => way))
            Walk(((Vector3)point).OnFloor(), "RouteItem.txt", $"route {index}", nameof(route.pos));
        Walk(FloorPlan.StaffDoor, "FloorPlan", "the staff room", nameof(FloorPlan.StaffDoor));
        WhileClosed(points);

        // Stand points depend on the counter only through ApproachKind, which splits at
        // HighCounterLevel, so one level on each side covers both cases.
        foreach (var level in (int[])[1, PlanItem.HighCounterLevel])
        foreach (
            var item in FloorPlan
                .Items.Where(item => item.Measures.Use != PlaceUse.Bartender)
                .Select(item => item.AtCounterLevel(level))
        )
        foreach (var place in item.Places)
        {
            Hop(item, place, points[ApproachKind(item, level)]);
            // For a place at (0, 0) with Forward (0, 1), the spot is (0, -0.5) in the tables area
            // and (0, -1) elsewhere.
            if (item.Kind is FurnitureKind.BarStool or FurnitureKind.Booth or FurnitureKind.CafeTable)
                Walk(
                    place.Ground - place.Forward * (item.AreaId == AreaIds.Tables ? 0.5f : 1),
                    "FloorPlan",
                    $"item {item.Id}",
                    "the spot behind a seat, where a cleaner sweeps"
                );
        }
    }

    /// <summary>
    /// Closed areas are walked round by their edges: with every area closed, no point outside them may be cut off,
    /// and with all but one closed, that one's places may not be either.
    /// </summary>
    private void WhileClosed(ILookup<AreaType, Vector2> points)
    {
        // Areas outside BuyingOrder are never fenced.
        var closable = FloorPlan.Areas.Where(area => FloorPlan.BuyingOrder.Contains(area.Id)).ToList();
        // Null fences every closable area, as none equals it. Fence changes the grid it is called
        // on, so each call needs a new one from Walkways, or earlier fences would still count.
        NavGrid FencedBut(PlanArea? open)
        {
            var grid = FloorPlan.Walkways();
            foreach (var patch in closable.Where(area => area != open).Select(FloorPlan.Fenced))
                grid.Fence(patch.Centre, patch.Size);
            return grid;
        }

        // Points on a closable area's own floor are passed over below, because the fences shut
        // them in.
        var allClosed = FencedBut(null);
        foreach (var kind in points.ExceptBy(neverWalkedTo, kind => kind.Key))
        foreach (var (index, point) in kind.Index())
            if (!closable.Exists(area => area.Floor.Contains(point)) && !Reached(allClosed, point))
                Report(
                    new(
                        "map.txt",
                        $"type {(int)kind.Key} ({kind.Key}) point {index}",
                        "Xpos and Zpos",
                        $"{Spelt(point)} is cut off while the areas are closed"
                    )
                );
        // Each area is tried as the only open one, so its places can't depend on a way through
        // another closable area. The approach is tested, not the place itself.
        foreach (var area in closable)
        {
            var grid = FencedBut(area);
            foreach (var item in area.Items.Where(item => item.Measures.Use != PlaceUse.Bartender))
            foreach (var place in item.Places.Where(place => !Reached(grid, place.Approach)))
                Report(
                    new(
                        "FloorPlan",
                        $"item {item.Id}",
                        "places",
                        $"{Spelt(place.Approach)} is cut off while the other areas are closed"
                    )
                );
        }
    }

    private static bool Reached(NavGrid grid, Vector2 point) =>
        Vector2.Distance(grid.NearestWalkable(point), point) <= Tolerance;

    /// <summary>
    /// Only the main bar has separate stand points for low and high counters; items elsewhere share
    /// barcounter.
    /// </summary>
    private static AreaType ApproachKind(PlanItem item, int counterLevel) =>
        item.AreaId != AreaIds.MainBar ? AreaType.barcounter
        : counterLevel < PlanItem.HighCounterLevel ? AreaType.lowBarCountNearPos
        : AreaType.highBarCountNearPos;

    private void Hop(PlanItem item, Place place, IEnumerable<Vector2> standPoints)
    {
        // With no stand points DefaultIfEmpty supplies (0, 0), because MinBy throws on an empty
        // sequence of structs. The two tests below then judge that point like any other.
        var from = standPoints.DefaultIfEmpty().MinBy(point => Vector2.Distance(point, place.Ground));
        // The nearest stand point may belong to any place of the same item, but not to a
        // neighbouring item alone.
        var own = item.Places.Any(other => Vector2.Distance(other.Approach, from) < Tolerance);
        if (!own || Vector2.Distance(from, place.Ground) > LongestHop)
            Report(
                new(
                    "map.txt",
                    $"item {item.Id}",
                    "stand point",
                    $"the place at {Spelt(place.Ground)} would be entered from {Spelt(from)}"
                )
            );
    }
}
