/*
 * Assembles the whole playable scene in one pass. Build, which VenueCatalog registers under Name,
 * makes the managers, the camera and the walking grid, then a Map object holding the areas,
 * scenery, ground, tip bag, queues and toilet doors. GameMap is added last because it takes the
 * transforms of the doors and the guide arrow. Templates are fetched by path along the way, so
 * they have to be registered before the scene is built.
 */
namespace Afterglow.Content.Venue;

/// <summary>Builds the scene in which the club is played, from the floor plan.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static void Build()
    {
        var main = new SceneObject(Name);
        main.Add<Main>();
        main.Add<StageManager>();
        main.Add<AliCloudLogManager>();
        main.Add<CSFPS>();
        main.Add<GMMgr>();
        VenueCamera.Create();
        NavGrid.Current = FloorPlan.Walkways();

        var map = new SceneObject("Map");
        var areas = map.AddChild("Functional_Building");
        foreach (var area in FloorPlan.Areas)
            AreaObjects.Build(areas, area);
        Scenery(map.AddChild("Scenery"));
        Ground(map.AddChild("Ground"));
        TipBag(map.AddChild("GratuityPoint", FloorPlan.TipBag.AtHeight(0)));
        map.AddChild("Left queue").Add(new Team { teamType = TeamType.Left });
        map.AddChild("Right queue").Add(new Team { teamType = TeamType.Right });

        var stalls = FloorPlan.Area(AreaIds.Toilets).Items;
        // The first two items of the toilets area must be the stalls, because they are picked by
        // index. Reordering that area's items in the floor plan would hang the doors on other
        // furniture.
        var (first, second) = (ToiletDoor(map, stalls[0], "wc1"), ToiletDoor(map, stalls[1], "wc2"));
        var arrow = Resources.Instantiate("Item/GuideArrow", map.Transform);
        arrow.SetActive(false);
        map.Add(
            new GameMap
            {
                mBuilding = map.AddChild("People").Transform,
                mVomit = Resources.Require<Template>("Item/Vomit"),
                mDJ = Resources.Require<Template>("Role/Prefabs/DJ"),
                mGuideTransform = arrow.Transform,
                mWcDoor1 = first.Door,
                mWcDoor2 = second.Door,
                wc1Point = first.Point,
                Wc2Point = second.Point,
            }
        );
    }

    private static void Scenery(SceneObject scenery)
    {
        WallModels.Dress(scenery);
        WallDecor.Dress(scenery);
        StreetModels.Dress(scenery);
        Neighbourhood.Dress(scenery);
        foreach (var prop in FloorPlan.Props)
            PropModels.Place(scenery, prop);
    }

    private static void Ground(SceneObject ground)
    {
        const float Reach = 400;
        ground.Layer = MapLayers.Ground;
        // The box is 1 thick and centred at -0.5, so its top lies exactly at height 0, and it
        // reaches 200 out from the origin each way along X and Z.
        ground.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(Reach, 1, Reach) });
    }

    private static void TipBag(SceneObject point)
    {
        point.Layer = MapLayers.Building;
        point.Add(new BoxCollider { Centre = new(0, 0.5f, 0), Size = new(1, 1, 1) });
        Resources.Instantiate("Item/MoneyBag", point.Transform).Name = "moneybag";
        point.Add<GratuityManager>();
    }

    private static (Transform Door, Transform Point) ToiletDoor(SceneObject map, PlanItem stall, string name)
    {
        // Single throws unless the stall has exactly one place, and both the triggers and the
        // returned point are derived from that place.
        var place = stall.Places.Single();
        // The door's origin is set half a door's width to one side and half the stall's depth
        // forward in the stall's own frame, then turned into world coordinates, so it follows the
        // stall's position.
        var door = map.AddChild(
            $"{name}_door",
            stall.ToWorld(new Vector2(-BackRoomModels.DoorWidth / 2, stall.Measures.Depth / 2)).AtHeight(0)
        );
        door.Transform.EulerAngles = new(-90, 0, 0);
        door.Add(new MeshRenderer(MeshBuilder.Shared("Venue/Stall door", BackRoomModels.StallDoor)));

        // A guest opens the door on the way to the spot before it, and again on stepping back out on to that spot.
        var before = place.Approach.AtHeight(0);
        // Relative to the approach spot, this trigger covers X from -0.35 to 0.35 and the next one
        // covers 0.1 to 0.8, so they overlap by 0.25. The shift of 0.45 runs along the world's X
        // axis and does not turn with the stall.
        map.AddChild($"{name}_in", before).Add(new BoxCollider { IsTrigger = true, Size = new(0.7f, 4, 1) });
        map.AddChild($"{name}_out", before + place.Forward.AtHeight(0) * 0.05f + Vector3.UnitX * 0.45f)
            .Add(new BoxCollider { IsTrigger = true, Size = new(0.7f, 4, 0.9f) });
        return (door.Transform, map.AddChild($"{name}_point", place.Position, place.Yaw).Transform);
    }
}
