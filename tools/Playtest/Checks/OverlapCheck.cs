/*
 * Examines the floor plan once per furniture level, with the furniture where that level's layout
 * file puts it. For each level, Obstacles compares footprints with each other and with props and
 * walls, and Places compares the spots where people sit or stand. Model then measures each mesh
 * against the footprint that its item claims, since the other two see only footprints and would
 * miss a model that outgrows its own.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>At no level does furniture stand in other furniture or in a wall, or one person in another.</summary>
public sealed class OverlapCheck : Check
{
    /// <summary>
    /// Footprints are shrunk by this before the test, so pieces that stand flush don't count as
    /// overlapping.
    /// </summary>
    private const float Touch = 0.02f;
    /// <summary>
    /// Places 0.5 apart are reported, places 0.6 apart are not.
    /// </summary>
    private const float ElbowRoom = 0.55f;

    /// <summary>How far a model's trimmings may stick out of its footprint.</summary>
    private const float Overhang = 0.35f;

    protected override void Run()
    {
        for (var level = 1; level <= FurnitureSize.TopLevel; level++)
        {
            var items = AsShipped(level);
            Obstacles(items);
            Places(items);
            // Items that share an icon at level 1 are measured once, and an item with fewer levels
            // than this one is passed over.
            foreach (
                var item in items
                    .DistinctBy(item => VenueNames.Icon(item, 1))
                    .Where(item => level <= item.Measures.Levels)
            )
                Model(item, level);
        }
    }

    /// <summary>The plan's items, with the movable ones where the level's layout file puts them.</summary>
    private static List<PlanItem> AsShipped(int level)
    {
        // Items absent from the file keep their planned spot. A duplicate id in it throws here.
        var moved = LayoutFile<BuildingItemInfo>($"buildingInfo{level}.txt").ToDictionary(piece => piece.Id);
        return
        [
            .. FloorPlan.Items.Select(item =>
                moved.TryGetValue(item.Id, out var piece) ? item with { X = piece.pos[0], Z = piece.pos[2] } : item
            ),
        ];
    }

    /// <summary>
    /// The owner's label also serves as its identity: patches with the same label may overlap. That
    /// exempts the parts of one item, and walls where they meet.
    /// </summary>
    private void Obstacles(List<PlanItem> items)
    {
        List<(string Owner, Patch Patch)> all =
        [
            .. items.SelectMany(item => item.Obstacles.Select(patch => ($"item {item.Id}", patch))),
            .. FloorPlan.Props.Select(prop => ($"the {prop.Kind} at {Spelt(prop.Footprint.Centre)}", prop.Footprint)),
            .. FloorPlan.Walls.Select(wall => ("a wall", wall.Base)),
        ];
        // Skipping past the index compares each pair once.
        foreach (var (index, (owner, patch)) in all.Index())
        foreach (
            var other in all.Skip(index + 1)
                .Where(other => other.Owner != owner && other.Patch.Overlaps(patch.Grown(-Touch)))
        )
            Report(new("FloorPlan", owner, "footprint", $"it overlaps {other.Owner}"));
    }

    /// <summary>
    /// Two places of the same item must keep their distance too, but a place may lie inside its own
    /// item's obstacles.
    /// </summary>
    private void Places(List<PlanItem> items)
    {
        var places = items.SelectMany(item => item.Places.Select(place => (Item: item, place.Ground))).ToList();
        foreach (var (index, (item, ground)) in places.Index())
        {
            foreach (
                var other in places.Skip(index + 1).Where(other => Vector2.Distance(other.Ground, ground) < ElbowRoom)
            )
                Report(
                    new(
                        "FloorPlan",
                        $"item {item.Id}",
                        "places",
                        $"{Spelt(ground)} is too close to a place of item {other.Item.Id}"
                    )
                );
            foreach (
                var other in items.Where(other =>
                    other.Id != item.Id && other.Obstacles.Any(patch => patch.Contains(ground))
                )
            )
                Report(new("FloorPlan", $"item {item.Id}", "places", $"{Spelt(ground)} lies inside item {other.Id}"));
        }
    }

    private void Model(PlanItem item, int level)
    {
        // The room is laid round the origin, as the mesh's bounds know nothing of where the item
        // stands. Both are upright rectangles on the floor, so testing two opposite corners is
        // enough.
        var bounds = ItemMeshes.Of(item, level).Data.Bounds;
        var room = Patch.Around(0, 0, item.Measures.Width, item.Measures.Depth).Grown(Overhang);
        if (!room.Contains(bounds.Min.OnFloor()) || !room.Contains(bounds.Max.OnFloor()))
            Report(
                new(
                    "src/Content/Furniture",
                    VenueNames.Icon(item, level),
                    "model",
                    $"it reaches from {Spelt(bounds.Min.OnFloor())} to {Spelt(bounds.Max.OnFloor())}, beyond its footprint"
                )
            );
    }
}
