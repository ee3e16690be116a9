/*
 * Checks that areas not yet opened stay empty of people and that opening one makes it walkable.
 * The tests compare the floor plan, which gives each area's shape, with the navigation grid and
 * with the positions of the characters. Areas are opened through the driver, and the grid is read
 * anew through `NavGrid.Current` after each change, also after a restart.
 */
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Tests;

public sealed class ClosedAreaTests
{
    /// <summary>The way round a closed area runs along its edge; deeper than this, one is in it.</summary>
    const float WellInside = FloorPlan.ClosedRim + 0.25f;

    /// <summary>A walker's last step may leave the walkable cells by this much.</summary>
    const float Reach = 0.3f;

    const int SampleEvery = 10;

    /// <summary>
    /// Evaluated anew each time it is enumerated, so an area that opens during a run drops out of
    /// it.
    /// </summary>
    static IEnumerable<PlanArea> Closed =>
        FloorPlan.Areas.Where(area =>
            FloorPlan.BuyingOrder.Contains(area.Id) && BuildingManager.Instance.IsAreaLock(area.Id)
        );

    [Theory]
    [InlineData(VenueStage.New)]
    [InlineData(VenueStage.HalfBuilt)]
    public void NobodyWalksOrStandsWellInsideAnAreaThatIsNotOpen(VenueStage venue)
    {
        using var game = GameDriver.StartIn(venue);
        var (samples, inside) = (0, new List<string>());
        game.Stepped += () =>
        {
            if (game.Steps % SampleEvery != 0)
                return;
            // Shrinks each floor by the margin, so that walking along the rim is not counted.
            var closed = Closed.Select(area => (area.Id, Floor: area.Floor.Grown(-WellInside))).ToList();
            foreach (var character in Cast.Everyone())
            {
                samples++;
                var place = character.Transform.Position.OnFloor();
                // When nothing matches, `Find` returns a default tuple with id 0, which the
                // pattern `Id: > 0` rules out.
                if (closed.Find(area => area.Floor.Contains(place)) is { Id: > 0 } area)
                    inside.Add($"{character.GetType().Name} in {area.Id} at ({place.X:F1}, {place.Y:F1})");
            }
        };

        game.Run(15 * 60);

        Assert.True(
            inside.Count == 0,
            $"{inside.Count} of {samples} samples lay well inside a closed area: {string.Join("; ", inside.Distinct().Take(8))}"
        );
        // Without enough samples, or with no area closed, the check above would pass without
        // having tested anything.
        Assert.True(samples > 10_000);
        Assert.NotEmpty(Closed);
        var grid = NavGrid.Current!;
        // Closing areas must not cut off the open ones: each place there, and the staff door,
        // needs a walkable point within 0.3. Items used by bartenders are left out.
        Assert.All(
            FloorPlan
                .Areas.Except(Closed)
                .SelectMany(area => area.Items)
                .Where(item => item.Measures.Use != PlaceUse.Bartender)
                .SelectMany(item => item.Places)
                .Select(place => place.Approach)
                .Append(FloorPlan.StaffDoor),
            point => Assert.InRange(Vector2.Distance(grid.NearestWalkable(point), point), 0, Reach)
        );
    }

    [Fact]
    public void AnAreaIsFloorOnceItOpensAndStaysSoAfterARestart()
    {
        using var game = GameDriver.StartIn(VenueStage.New);
        var (tables, games) = (FloorPlan.Area(AreaIds.Tables), FloorPlan.Area(AreaIds.GameCorner));
        Assert.Equal(0, WalkableIn(tables));

        game.OpenArea(AreaIds.Tables);
        Assert.True(WalkableIn(tables) > 100);

        game.Restart();
        Assert.True(WalkableIn(tables) > 100);
        Assert.Equal(0, WalkableIn(games));
    }

    [Fact]
    public void ABeerGirlsRoundThroughAClosedAreaWaitsForItToOpenAndIsWalkedThen()
    {
        using var game = GameDriver.StartIn(VenueStage.New);
        var tapRoom = FloorPlan.Fenced(FloorPlan.Area(AreaIds.TapRoom));
        var rounds = FactoryManager.Instance.PointsOf(AreaType.allBeerGirlPathWay);
        List<Vector2> taken = [];
        // Takes rounds until none is offered; null and an empty round both end the loop.
        while (FactoryManager.Instance.GetAllBeerGirlPathWay() is [_, ..] round)
            taken.AddRange(round);

        Assert.DoesNotContain(taken, point => Closed.Any(area => FloorPlan.Fenced(area).Contains(point)));
        // The round through the closed area was not handed out and still waits among the points.
        Assert.Contains(rounds.Points, tapRoom.Contains);

        // Her own area's girl comes when it opens, and takes the round that waited.
        game.OpenArea(AreaIds.TapRoom);
        var girl = GameMap.Instance.allBeerGirls.Single(pair => pair.Key.StaffInfo.Area == AreaIds.TapRoom).Value;
        // The round has left the waiting points, and the girl must be seen inside the room within
        // 60 seconds.
        Assert.DoesNotContain(rounds.Points, tapRoom.Contains);
        game.RunUntil(() => tapRoom.Contains(girl.Transform.Position.OnFloor()), 60);
    }

    static int WalkableIn(PlanArea area)
    {
        // Pulls the edges in by 0.2, so that cells on the border do not count.
        var (grid, fenced) = (NavGrid.Current!, FloorPlan.Fenced(area).Grown(-0.2f));
        var count = 0;
        // Tests a point every 0.2 both ways, so the result counts samples: a shrunk area of 4 by
        // 2, all walkable, gives about 20 × 10 = 200.
        for (var x = fenced.MinX; x < fenced.MaxX; x += 0.2f)
        for (var z = fenced.MinZ; z < fenced.MaxZ; z += 0.2f)
            count += grid.IsWalkable(new(x, z)) ? 1 : 0;
        return count;
    }
}
