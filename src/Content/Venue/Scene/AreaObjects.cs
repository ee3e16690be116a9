/*
 * Turns one PlanArea into scene objects. Build hangs the open look, the item slots and the fixed
 * seats under an object named after the area's id, and MainScene calls it for each area. An area
 * in FloorPlan.BuyingOrder also gets a second, closed look with its fence and a purchase marker.
 * The closed look and the marker start inactive, so other code has to switch them on.
 */
using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>Builds one area's objects under the names that the rules find them by.</summary>
public static class AreaObjects
{
    public static void Build(SceneObject parent, PlanArea plan)
    {
        var area = parent.AddChild(plan.Id.ToString());
        var open = area.AddChild("normal");
        OpenLook.Dress(open, plan);
        foreach (var item in plan.Items)
            Slot(open, item);

        var points = area.AddChild("hp");
        var groups = SeatGroups.Of(plan.Id);
        // Both lists come from the same groups in the same order, so the seats at index i belong
        // to the area type at index i. A group without fixed places still gets an entry, with an
        // empty list.
        area.Add(new Area { areaType = [.. groups], sitPos = [.. groups.Select(group => FixedSeats(points, group))] });

        if (!FloorPlan.BuyingOrder.Contains(plan.Id))
            return;
        var closed = area.AddChild("normal1");
        closed.SetActive(false);
        ClosedLook.Dress(closed, plan);
        var fenced = FloorPlan.Fenced(plan);
        closed.Add(new NavFence { Centre = fenced.Centre, Size = fenced.Size });
        PurchaseMarker(area.AddChild("lock", FloorPlan.Marker(plan.Id).AtHeight(0)));
    }

    private static SitPosTransform FixedSeats(SceneObject points, AreaType group) =>
        new()
        {
            sitPos =
            [
                .. SeatGroups
                    .FixedPlaces(group)
                    .Select(place => points.AddChild($"{group} place", place.Position, place.Yaw).Transform),
            ],
        };

    private static void Slot(SceneObject open, PlanItem item)
    {
        var slot = open.AddChild(item.Id.ToString(), item.SlotPosition, item.Yaw);
        slot.Layer = MapLayers.Building;
        var spot = open.AddChild($"{item.Id}_a", item.Position, item.Yaw);
        Markers.DressSpot(spot, item);
        // The slot's collider is added without a size; EmptySpot on the neighbouring spot object
        // sets its size and centre, so the two must stay paired.
        spot.Add(new EmptySpot(slot.Add<BoxCollider>(), item));
        if (item.Kind == FurnitureKind.Gate)
            slot.Add(new BoxCollider { Centre = new(0, item.Measures.Height - 0.5f, 0), Size = new(2, 1, 0.2f) });

        // Kinds without a prop end here. Any kind with one, other than the bowling lane, gets the
        // billiard controller, so a new kind of prop needs its own branch.
        if (ItemMeshes.PropOf(item.Kind)?.AddTo(slot) is not { } prop)
            return;
        prop.SetActive(false);
        if (item.Kind == FurnitureKind.BowlingLane)
            prop.Add<BowlingController>();
        else
            prop.Add<BilliardController>();
    }

    private static void PurchaseMarker(SceneObject marker)
    {
        marker.SetActive(false);
        var plus = marker.AddChild("Plus");
        plus.Layer = MapLayers.Building;
        plus.Add(new BoxCollider { Centre = new(0, 1.25f, 0), Size = new(1.8f, 2.5f, 1.8f) });
        Markers.DressPlus(plus);
        Resources.Instantiate("Scene/PlusHeadItem", marker.Transform).Add<PlusHeadItem>();
    }
}
