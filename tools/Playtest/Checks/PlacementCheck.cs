using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>
/// Every item stands on its own area's floor, and so on no other area's, and on none of the club's fixed points: the tip bag,
/// the staff door, and the points of map.txt that people walk to.
/// </summary>
public sealed class PlacementCheck(IReadOnlyList<PlanArea> areas) : Check
{
    private const float Touch = 0.02f;

    /// <summary>How far past its area's floor the gate may reach, as it stands in the front wall.</summary>
    private const float Rim = 0.5f;

    public PlacementCheck()
        : this(FloorPlan.Areas) { }

    protected override void Run()
    {
        var points = FixedPoints().ToList();
        foreach (var area in areas)
        foreach (var item in area.Items)
        {
            var floor = area.Floor.Grown(item.Kind == FurnitureKind.Gate ? Rim : Touch);
            if (!item.Obstacles.Append(Patch.Around(item.X, item.Z, 0, 0)).All(patch => Inside(patch, floor)))
            {
                var onto = areas.FirstOrDefault(other =>
                    other != area && item.Obstacles.Any(patch => patch.Grown(-Touch).Overlaps(other.Floor))
                );
                Report(
                    new(
                        "src/Content/Venue/FloorPlan.Areas.cs",
                        $"item {item.Id}",
                        "X and Z",
                        $"it stands at {Spelt(new(item.X, item.Z))}, "
                            + (onto is null ? $"off the floor of area {area.Id}" : $"on the floor of area {onto.Id}")
                    )
                );
            }
            foreach (var (what, at) in points)
                if (item.Obstacles.Any(patch => patch.Grown(-Touch).Overlaps(at)))
                    Report(
                        new(
                            "src/Content/Venue/FloorPlan.Areas.cs",
                            $"item {item.Id}",
                            "X and Z",
                            $"it stands on {what} at {Spelt(at.Centre)}"
                        )
                    );
        }
    }

    private static bool Inside(Patch patch, Patch floor) =>
        floor.Contains(new(patch.MinX, patch.MinZ)) && floor.Contains(new(patch.MaxX, patch.MaxZ));

    private static IEnumerable<(string What, Patch At)> FixedPoints()
    {
        yield return ("the tip bag", Patch.Around(FloorPlan.TipBag.X, FloorPlan.TipBag.Y, 0.5f, 0.5f));
        yield return ("the staff door", Spot(FloorPlan.StaffDoor));
        foreach (var kind in ShippedPoints())
        foreach (var point in kind)
            yield return ($"point {kind.Key} of map.txt", Spot(point));
    }

    private static Patch Spot(Vector2 point) => Patch.Around(point.X, point.Y, 2 * Touch, 2 * Touch);
}
