/*
 * Checks the built venue against the floor plan it comes from: that a tap can reach each item,
 * that the seats stand where they were planned, and that guests set the games and toilet doors
 * moving. Each test starts its own game at a given stage and finds an item's scene object by the
 * item's id, which is its name.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Tests;

public sealed class VenueSceneTests
{
    [Theory]
    [InlineData(VenueStage.New)]
    [InlineData(VenueStage.Finished)]
    public void EveryItemOfAnOpenAreaHasAPartThatATapReaches(VenueStage stage)
    {
        using var game = GameDriver.StartIn(stage);
        var camera = Camera.Main!;
        // These are 27 points as fractions of the box's size from its centre, where 0.5 would be a
        // face, so they all lie inside it.
        Vector3[] samples =
        [
            .. from x in new[] { -0.3f, 0, 0.3f }
            from y in new[] { -0.3f, 0, 0.4f }
            from z in new[] { -0.3f, 0, 0.3f }
            select new Vector3(x, y, z),
        ];

        foreach (var item in FloorPlan.Items.Where(item => BuildingManager.Instance.IsUnlock(item.AreaId)))
        {
            var box = SceneObject.Find(item.Id.ToString())!.Require<BoxCollider>();
            camera.Transform.Position = VenueCamera.Over(item.Footprint.Centre);
            var reached = samples.Count(sample =>
            {
                // Each point is projected to the screen and a ray is cast back from there. The tap
                // counts only if this box is what the ray hits, so an item hidden behind another
                // fails.
                var onScreen = camera.WorldToScreen(box.Transform.TransformPoint(box.Centre + sample * box.Size));
                return Physics.Raycast(
                        camera.ScreenToRay(new(onScreen.X, onScreen.Y)),
                        out var hit,
                        layerMask: 1 << MapLayers.Building
                    )
                    && hit.Collider == box;
            });
            // A third of 27 is 9, which leaves room for items that are partly covered.
            Assert.True(
                reached >= samples.Length / 3,
                $"Only {reached} of {samples.Length} taps on item {item.Id} reach it."
            );
        }
    }

    [Fact]
    public void TheFinishedClubSeatsOverAHundredWhereThePlanSays()
    {
        using var game = GameDriver.StartIn(VenueStage.Finished);
        var seats = 0;

        foreach (var area in FloorPlan.Areas.Where(area => MapConfigMgr.m_ins.Dic_Datas[area.Id].CustomerNum > 0))
        {
            var group = SeatGroups.Of(area.Id)[0];
            var planned = area
                .Items.Where(item => item.Measures.Use == PlaceUse.Customer)
                .SelectMany(item => item.AtCounterLevel(FurnitureSize.TopLevel).Places)
                .ToList();
            var placed = GameMap.Instance.GetArea(group).AreaTypeList[group].list;

            // The counts are compared first because Zip stops at the shorter list and would pass
            // over missing seats. Zip also pairs by position, so both lists must be in the same
            // order.
            Assert.Equal(planned.Count, placed.Count);
            Assert.All(
                planned.Zip(placed),
                pair =>
                    Assert.True(
                        Vector3.Distance(pair.First.Position, pair.Second.obj.Transform.Position) < 0.02f,
                        pair.Second.name
                    )
            );
            seats += placed.Count;
        }

        Assert.InRange(seats, 100, int.MaxValue);
    }

    [Fact]
    public void GuestsSetTheBallsAndThePinsMovingAndSwingAToiletDoorBothWays()
    {
        using var game = GameDriver.StartIn(VenueStage.Finished);
        var games = FloorPlan
            .Items.Where(item => ItemMeshes.PropOf(item.Kind) != null)
            .Select(item => SceneObject.Find(item.Id.ToString())!.GetInChildren<Animator>()!)
            .ToList();
        Transform[] doors = [GameMap.Instance.mWcDoor1!, GameMap.Instance.mWcDoor2!];
        HashSet<string> seen = [];
        // The movements are brief, so they are gathered at each step and not looked for at the
        // end.
        game.Stepped += () =>
        {
            seen.UnionWith(
                games.Where(prop => prop.CurrentClip.Name != "Idle").Select(prop => prop.Controller.Parameter)
            );
            // Above 0.9 the door's right axis is within about 26 degrees of the Z axis; the sign
            // tells which way it swung.
            seen.UnionWith(
                doors
                    .Where(door => MathF.Abs(door.Right.Z) > 0.9f)
                    .Select(door => door.Right.Z < 0 ? "door in" : "door out")
            );
        };

        // The run ends early once all four are seen. If time runs out, the comparison below shows
        // which are missing.
        game.TryRunUntil(() => seen.Count == 4, limit: 400);

        Assert.Equal(["billiardType", "bowlingType", "door in", "door out"], seen.Order());
    }
}
