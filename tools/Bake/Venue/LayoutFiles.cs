using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>The floor plan's points, routes and movable pieces, as the rules read them.</summary>
public sealed class LayoutFiles : Source
{
    const int Fountain = 100003;
    const float PastFountain = 1.15f;

    public override IEnumerable<BakedFile> Files() =>
        [
            BakedFile.Array("map.txt", Points()),
            BakedFile.Array("RouteItem.txt", Routes()),
            .. Enumerable
                .Range(0, FurnitureSize.TopLevel + 1)
                .Select(level => BakedFile.Array($"buildingInfo{level}.txt", Pieces(level))),
        ];

    static IEnumerable<MapInfo> Points() =>
        from list in MapPoints.All
        from point in list.Points
        select new MapInfo
        {
            Type = (int)list.Kind,
            Xpos = Tidy(point.X),
            Zpos = Tidy(point.Y),
            XSize = 1,
            ZSize = 1,
        };

    /// <summary>Dancers pass the fountain on either side; left to themselves they would all take the shorter way.</summary>
    static IEnumerable<RouteItem> Routes()
    {
        var fountain = FloorPlan.Item(Fountain).Position;
        List<RoutePoint> Passing(int side) => [Tidy(fountain + Vector3.UnitX * side * PastFountain)];
        return from side in new[] { 1, -1 }
            from place in FloorPlan.Items.Single(item => item.Kind == FurnitureKind.DanceFloor).Places
            select new RouteItem
            {
                s_pos = Tidy(MapPoints.Queue(side)[0].AtHeight(0)),
                e_pos = Tidy(place.Approach.AtHeight(0)),
                // The last way is never drawn.
                pos = [Passing(1), Passing(-1), Passing(side)],
            };
    }

    static IEnumerable<BuildingItemInfo> Pieces(int counterLevel) =>
        from item in FloorPlan.Items
        where item.FollowsCounter
        let at = Tidy(item.AtCounterLevel(counterLevel).SlotPosition)
        select new BuildingItemInfo
        {
            Id = item.Id,
            pos = [at.X, at.Y, at.Z],
            rot = [0, item.Yaw, 0],
        };

    /// <summary>To the centimetre, so that the files come out the same on every processor.</summary>
    static float Tidy(float value) => MathF.Round(value + 0.0001f, 2) + 0f;

    static Vector3 Tidy(Vector3 point) => new(Tidy(point.X), Tidy(point.Y), Tidy(point.Z));
}
