/*
 * Walks an agent over a floor of 20 by 20 with a long wall and a sofa, and checks each place it
 * passes. The constructor makes the grid current and blocks both footprints before the agent
 * exists. Walk puts the agent down and gives it a goal, then WalkOn steps the runtime until the
 * path ends and returns the places for the test to examine.
 */
namespace Afterglow.Tests;

public sealed class NavigationTests : EngineFixture
{
    /// <summary>Open only at its +z end.</summary>
    static readonly Bounds Wall = new(new(-0.1f, -1, -10), new(0.1f, 1, 4));
    static readonly Bounds Sofa = Bounds.Around(new(5, 0, 0), new(3, 2, 3));

    readonly NavGrid grid = new(new(-10), new(10));
    readonly NavAgent agent;

    public NavigationTests()
    {
        NavGrid.Current = grid;
        grid.Block(Wall.Centre.OnFloor(), Wall.Size.OnFloor());
        grid.Block(Sofa.Centre.OnFloor(), Sofa.Size.OnFloor());
        agent = new SceneObject("walker").Add<NavAgent>();
    }

    [Fact]
    public void AnAgentWalksRoundAWallByNearlyTheShortestWayAtItsSpeed()
    {
        var way = Walk(new(-2, 0, 0), new(2, 0, 0));

        Assert.DoesNotContain(way, Wall.Contains);
        var strides = way.Zip(way.Skip(1), Vector3.Distance).ToList();
        // The shortest way bends at the wall's end, (0, 4), and measures 2 * sqrt(2^2 + 4^2) =
        // 8.94. The range leaves room for some clearance and for slightly uneven paths.
        Assert.InRange(strides.Sum(), 9, 10.5f);
        // The last stride is left out, since it ends at the goal and may be shorter than a full
        // one.
        Assert.All(
            strides.SkipLast(1),
            stride => Assert.InRange(stride / Time.Delta, 0.8f * agent.Speed, 1.01f * agent.Speed)
        );
    }

    [Fact]
    public void AmongScatteredFurnitureEveryWalkArrivesAndCrossesNothing()
    {
        var chance = new Chance(7);
        Vector3 Anywhere() => new(chance.Range(-10f, 10f), 0, chance.Range(-10f, 10f));
        List<Collider> furniture = [];
        for (var i = 0; i < 25; i++)
        {
            var (place, yaw, size) = (Anywhere(), chance.Range(0f, 180f), new Vector3(chance.Range(0.5f, 3), 1, 0.2f));
            furniture.Add(new SceneObject("room").AddChild("screen", place, yaw).Add(new BoxCollider { Size = size }));
            // Blocks the same place, size and turn as the collider above. The check below asks the
            // collider, so the two must agree.
            grid.Block(place.OnFloor(), size.OnFloor(), yaw);
        }

        // Both ends must be open floor, because a goal inside a footprint is walked to right
        // through that footprint.
        Vector3 OnOpenFloor() => grid.NearestWalkable(Anywhere().OnFloor()).AtHeight(0);
        agent.Speed = 6;
        for (var walk = 0; walk < 100; walk++)
            Assert.DoesNotContain(
                Walk(OnOpenFloor(), OnOpenFloor()),
                place => Wall.Contains(place) || furniture.Exists(piece => piece.Contains(place))
            );
    }

    [Fact]
    public void AFootprintIsEnteredAndLeftByItsNearestSide()
    {
        // Inside the sofa, 0.3 from its side at x = 6.5 and much farther from the others. Coming
        // from the west, the agent must go round to that side, so it may not be in the sofa at x
        // below 6.
        var seat = new Vector3(6.2f, 0, 0);
        static bool CrossesTheSofa(Vector3 place) => Sofa.Contains(place) && place.X < 6;

        Assert.DoesNotContain(Walk(new(2, 0, 0), seat), CrossesTheSofa);
        Assert.DoesNotContain(Walk(seat, new(2, 0, 0)), CrossesTheSofa);
    }

    [Fact]
    public void ATargetInASealedRoomOrOffTheGridIsReachedAllTheSame()
    {
        // Opens a pocket in the middle of the sofa. The goal is then walkable itself, but no open
        // floor leads to it.
        grid.Open(Sofa.Centre.OnFloor(), Vector2.One);

        Walk(new(-2, 0, 0), Sofa.Centre);
        // Lies beyond the grid's edge at 10. WalkOn still demands that the agent ends exactly
        // there.
        Walk(Sofa.Centre, new(14, 0, 12));
    }

    [Fact]
    public void AFenceIsWalkedRoundWhileItStandsAndLiftingItLeavesWhatIsSolidBeneath()
    {
        // A room east of the wall, fenced from the wall to past the sofa.
        var room = Bounds.Around(new(4, 0, 0), new(7, 2, 6));
        var fence = new SceneObject("closed room").Add(
            new NavFence { Centre = room.Centre.OnFloor(), Size = room.Size.OnFloor() }
        );
        var across = (from: new Vector3(1, 0, -5), to: new Vector3(8, 0, 5));

        Assert.DoesNotContain(Walk(across.from, across.to), room.Contains);
        // Fences the same floor a second time, so that it stays closed when the first fence goes
        // with its object. Each fence must be lifted before the floor opens.
        grid.Fence(room.Centre.OnFloor(), room.Size.OnFloor());
        fence.Object.SetActive(false);
        Assert.DoesNotContain(Walk(across.from, across.to), room.Contains);

        grid.Unfence(room.Centre.OnFloor(), room.Size.OnFloor());
        Assert.Contains(Walk(across.from, across.to), room.Contains);
        // The sofa lies within the fenced room, and lifting fences must not clear what was
        // blocked.
        Assert.False(grid.IsWalkable(Sofa.Centre.OnFloor()));
    }

    [Fact]
    public void TheSameDestinationAgainStartsNoSearchAndLeavesAnArrivedAgentWhereItIs()
    {
        // A parent's pose rounds the agent's place, so that it never reads back exactly as it was set.
        agent.Transform.SetParent(new SceneObject("world").AddChild("ship", new(170, 0, -230), yaw: 33).Transform);
        agent.Transform.Position = new(-2, 0, 0);
        agent.SetDestination(Sofa.Centre);
        Step();

        // Without a grid, a new search would head straight for the sofa.
        var corner = agent.SteeringTarget;
        NavGrid.Current = null;
        agent.SetDestination(Sofa.Centre);
        Assert.Equal(corner, agent.SteeringTarget);
        NavGrid.Current = grid;

        Run(10);
        AssertNear(Sofa.Centre, agent.Transform.Position);
        agent.SetDestination(Sofa.Centre);
        // The agent stands only nearly on its goal, owing to the rounding, and still must count as
        // arrived.
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void AStoppedAgentWaitsAndOneThatIsMovedFindsANewWayUpToTheGroundsHeight()
    {
        // Raises a patch of 2 by 2 around the goal to 0.5. The goal is set at height 0 below, yet
        // the agent must end on the raised ground.
        grid.SetHeight(new(2, -6), new(2), 0.5f);
        agent.Transform.Position = new(2, 0, 6);
        agent.SetDestination(new(2, 0, -6));
        agent.IsStopped = true;
        Run(1);
        Assert.Equal(new(2, 0, 6), agent.Transform.Position);

        agent.IsStopped = false;
        // Puts the agent across the wall without a new SetDestination. Following the old path from
        // here would lead through the wall.
        agent.Transform.Position = new(-2, 0, -6);

        Assert.DoesNotContain(WalkOn(new(2, 0.5f, -6)), Wall.Contains);
    }

    List<Vector3> Walk(Vector3 from, Vector3 to)
    {
        agent.Transform.Position = from;
        agent.SetDestination(to);
        return WalkOn(to);
    }

    /// <summary>Every place on the way, which must end exactly at the goal.</summary>
    List<Vector3> WalkOn(Vector3 goal)
    {
        List<Vector3> way = [agent.Transform.Position];
        // Gives up after 60 simulated seconds, so that an agent that never arrives fails the
        // assertion below instead of looping for ever.
        while (agent.HasPath && way.Count < 60 * Time.StepsPerSecond)
        {
            Step();
            way.Add(agent.Transform.Position);
        }
        Assert.Equal(goal, way[^1]);
        return way;
    }
}
