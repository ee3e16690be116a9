/*
 * Checks how a FactoryManager hands out the points and routes of a map. The plans are built from
 * small made-up lists in which only the x value differs, so a result tells at once which point was
 * picked. No running club is needed; only the test that draws routes starts the runtime, as it
 * makes a scene object.
 */
namespace Afterglow.Tests;

public sealed class MapPointTests
{
    /// <summary>
    /// The left queue reads its list forwards and the right one backwards, so index 0 on the right
    /// is the last point, 3. Past the end, the index no longer matters: spot 5 of the left queue is
    /// half a unit beyond 12, and the right one overflows to half a unit before 1.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Left, 1, 11)]
    [InlineData(TeamType.Left, 5, 12.5f)]
    [InlineData(TeamType.Right, 0, 3)]
    [InlineData(TeamType.Right, 2, 1)]
    [InlineData(TeamType.Right, 3, 0.5f)]
    public void QueueSpotsCountFromTheHeadAndOverflowOntoOneSpot(TeamType side, int index, float x)
    {
        var plan = PlanWith((AreaType.waiting1, [10, 11, 12]), (AreaType.waiting2, [1, 2, 3]));
        Assert.Equal(x, plan.GetWaitingPos(side, index).X);
    }

    [Fact]
    public void PostsAndPatrolsAreHandedOutByTheirOwnRules()
    {
        var plan = PlanWith(
            (AreaType.SecurityPathWay, [1, 2, 3, 4, 5, 6, 7]),
            (AreaType.btbartender, [1, 2]),
            (AreaType.seatserver, [1, 2]),
            (AreaType.beerGirlBorn1, [1, 2]),
            (AreaType.beerGirlBorn2, [5]),
            (AreaType.safa1, [1]),
            ((AreaType)99, [1])
        );

        // Seven points give two patrols of three; the one left over is too few, so the third is
        // empty.
        Assert.Equal([3, 3, 0], Thrice(() => plan.GetSecurityPathway().Count));
        // Bartenders are served from the end of the list and get the zero vector once it is used
        // up, whereas waiters start over.
        Assert.Equal([2, 1, 0], Thrice(() => plan.BartenderBorn().X));
        Assert.Equal([1, 2, 1], Thrice(() => plan.GetSeatsWaiterBorn().X));
        // The tap room draws on the second list, whose single point is given out once.
        Assert.Equal([5, 0, 0], Thrice(() => plan.GetBeerGirlBorn(AreaIds.TapRoom).X));
        Assert.Equal([101, 101, 107, 101], Enumerable.Range(0, 4).Select(plan.GetBeerAreaType));
        Assert.Empty(plan.PointsOf(AreaType.safa1).Points);
    }

    /// <summary>
    /// The route runs from x 1 to x 5. A start 0.25 away still matches and one 0.5 away does not,
    /// while at the end 0.25 is already too far. The start is given at height 9, so height does not
    /// count there.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 5.0625f, true)]
    [InlineData(1.5f, 5.0625f, false)]
    [InlineData(1.25f, 5.25f, false)]
    public void ARouteMatchesLooselyAtItsStartAndCloselyAtItsEnd(float startX, float endX, bool matches)
    {
        const string File =
            """[{"s_pos":{"x":1,"y":0,"z":2},"e_pos":{"x":5,"y":0,"z":5},"pos":[[{"x":3,"y":0,"z":2}]]}]""";
        var plan = new FactoryManager { RouteItemList = Json.Read<List<RouteItem>>(File) };
        Assert.Equal(matches, plan.GetRouteItem(new(startX, 9, 2), new(endX, 0, 5)) != null);
    }

    [Fact]
    public void EveryAlternativeOfARouteIsDrawnFromItsStartToItsEnd()
    {
        Runtime.Start(1, new SimulatedClock());
        static Vector3 At(float x, float height = 0) => new(x, height, 0);
        var gizmos = new SceneObject("routes").Add<MapGizmos>();

        gizmos.setData([
            new()
            {
                s_pos = At(1),
                e_pos = At(3),
                pos =
                [
                    [At(2)],
                    [],
                ],
            },
        ]);

        // The first alternative bends through 2 and gives two lines; the empty one gives a
        // straight line. All are drawn one unit above the route.
        Assert.Equal(
            [(At(1, 1), At(2, 1)), (At(2, 1), At(3, 1)), (At(1, 1), At(3, 1))],
            gizmos.Object.Require<DebugLines>().Lines
        );
    }

    /// <summary>
    /// Calls in order, as each call uses up or moves on what the plan hands out next.
    /// </summary>
    static float[] Thrice(Func<float> next) => [next(), next(), next()];

    static FactoryManager PlanWith(params (AreaType Kind, float[] Xs)[] lists)
    {
        var plan = new FactoryManager();
        plan.InitPos(lists.SelectMany(list => list.Xs.Select(x => new MapInfo { Type = (int)list.Kind, Xpos = x })));
        return plan;
    }
}
