/*
 * Checks the moving parts on small hand-built scenes, without the game around them. The fixture's
 * Step and Run advance the time, and the tests then read positions, fill levels and directions.
 * The pouring tests share Vessel, which builds a box of liquid with a collider and a pourer, so
 * that two of them placed one above the other make a source and a target.
 */
namespace Afterglow.Tests;

/// <summary>What moves in the mixing game: the spline follower, the liquid's slosh and the stream between vessels.</summary>
public sealed class MixingMotionTests : EngineFixture
{
    [Fact]
    public void AFollowerStopsAtItsTargetKnotOnceAndOneWithTargetZeroArrivesAtOnce()
    {
        var spline = new SceneObject("path").Add<BezierSpline>();
        // The knots lie one unit apart along X, so at speed 1 the rider reaches knot 2 after about
        // two seconds: not yet at 1.5, but by 2.5.
        spline.Knots = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        var arrivals = 0;
        var rider = new SceneObject("glass").Add(
            new SplineTrain
            {
                spline = spline,
                trainType = TrainType.Loop,
                speed = 1,
                TargetKnotIndex = 2,
            }
        );
        rider.TrainFinalPosTrigger = () => arrivals++;
        Run(1.5f);
        Assert.Equal(0, arrivals);
        Run(1);
        // Although the train loops, it pauses at the target knot, and the trigger has fired once
        // and not at each later frame.
        Assert.Equal((1, StatusType.Pass, true), (arrivals, rider.CurrentStatus, rider.IsPause));
        Assert.True(MathF.Abs(rider.Transform.Position.X - 2) < 0.06f);

        var eager = new SceneObject("eager").Add(new SplineTrain { spline = spline, TargetKnotIndex = 0 });
        var eagerArrivals = 0;
        eager.TrainFinalPosTrigger = () => eagerArrivals++;
        Step(2);
        Assert.Equal(1, eagerArrivals);
    }

    [Fact]
    public void AFollowerThatCountsInSharesWrapsAtOneAndReadsItsPlaceAsADistance()
    {
        var spline = new SceneObject("path").Add<BezierSpline>();
        spline.Knots = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        var rider = new SceneObject("glass").Add(
            new SplineTrain
            {
                spline = spline,
                distance = false,
                trainType = TrainType.Loop,
            }
        );
        // The position wraps at 1, so 1.25 becomes 0.25. The result is then taken as units along
        // the path and not as a share of its length of 3: 0.5 gives X 0.5, not 1.5.
        foreach (var (pos, x) in ((float, float)[])[(0.5f, 0.5f), (1.25f, 0.25f)])
        {
            rider.SetPos(pos);
            Assert.Equal(x, rider.Transform.Position.X, 0.02f);
        }
    }

    [Fact]
    public void ALiquidSloshesWhenMovedAndSettlesWhenStillButNotWhenClosedAndBrimFull()
    {
        var vessel = new SceneObject("bottle");
        var liquid = vessel.Add(
            new LiquidContainer { liquidRender = vessel.Add(new MeshRenderer(Cube())), customVolume = true }
        );
        // This first step lets the liquid take in its resting place, so that the move that follows
        // counts as motion.
        Step();
        vessel.Transform.Position = new(0.5f, 0, 0);
        Step();
        Assert.Equal(-1, liquid.GravityDirection.Y);
        var swung = MathF.Abs(liquid.GravityDirection.X);
        Run(4);
        // The strict comparison also proves that the liquid did swing, since with a swing of 0 it
        // could not hold.
        Assert.True(MathF.Abs(liquid.GravityDirection.X) < swung / 10);

        (liquid.fillAmountPercent, liquid.IsOpen) = (1, false);
        vessel.Transform.Position = new(1.5f, 0, 0);
        Step();
        // A full and closed vessel has no room to slosh, so the same kind of move leaves the
        // direction straight down, and the material is given that value too.
        Assert.Equal(new Vector3(0, -1, 0), liquid.GravityDirection);
        Assert.Equal(new Vector4(0, -1, 0, 0), liquid.MaterialInstance!.Get(LiquidContainer.GravityDirectionID));
        // A plane with a zero normal has no direction, so no line of intersection can be found and
        // the call reports false.
        Assert.False(
            GeomUtils.PlanePlaneIntersection(out _, out _, new Plane(Vector3.Zero, 1), new Plane(Vector3.UnitY, 0))
        );
    }

    [Fact]
    public void ATippedOpenBottlePoursIntoTheVesselBelowAndTintsIt()
    {
        var (source, pour) = Vessel("source", new(0, 1, 0), Color.Hex(0xFF0000));
        var (target, catcher) = Vessel("target", new(0, 0, 0), Color.Hex(0x0000FF));
        (source.fillAmountPercent, target.fillAmountPercent) = (0.5f, 0);

        // Upright and half full, the source loses nothing.
        Step(2);
        Assert.Equal(0.5f, source.fillAmountPercent);

        // Lying level it pours at 0.7 of its rate, and what falls lands in the target's mouth.
        source.Transform.EulerAngles = new(0, 0, 90);
        Step();
        Assert.True(pour.IsSpliting);
        var lost = 0.5f - source.fillAmountPercent;
        // The factor 0.1 × √3, about 0.173, equals half the diagonal of the 0.2 box that Vessel
        // builds. The loss is for one frame, so it scales with Time.Delta.
        Assert.Equal(0.1f * MathF.Sqrt(3) * pour.splitSpeed * Time.Delta * 0.7f, lost, 1e-4f);
        Assert.True(target.fillAmountPercent > 0);
        // The target starts as pure blue with no red at all, so any red in it has come from the
        // source.
        Assert.True(target.liquidColor.R > 0);

        // The bottle still lies tipped, so it is the closing alone that stops the flow.
        source.IsOpen = false;
        var kept = source.fillAmountPercent;
        Step(5);
        Assert.Equal(kept, source.fillAmountPercent);
        _ = catcher;
    }

    [Fact]
    public void LiquidOnALevelTableIsLostAndOnATiltedBoardRunsOffItsLowerEdge()
    {
        var (source, pour) = Vessel("source", new(0, 1, 0), Color.White);
        source.Transform.EulerAngles = new(0, 0, 90);
        // The board is centred at X −0.1 and one unit wide, so it reaches from −0.6 to 0.4 and
        // lies between the source and the target.
        var board = new SceneObject("board") { Transform = { LocalPosition = new(-0.1f, 0.5f, 0) } };
        board.Add(new BoxCollider { Size = new(1, 0.02f, 1) });
        var (target, _) = Vessel("target", new(-0.56f, -0.5f, 0), Color.White);
        target.fillAmountPercent = 0;

        Step(2);
        Assert.Equal(0, target.fillAmountPercent);

        // Tilted by 25 degrees, the board has its lower edge at about X −0.55 and Y 0.29, right
        // above the target at X −0.56, so what runs off falls into it.
        board.Transform.EulerAngles = new(0, 0, 25);
        Step(2);
        Assert.True(target.fillAmountPercent > 0);
        Assert.NotEqual(Vector3.Zero, pour.raycasthit);
    }

    /// <summary>
    /// The collider has the same 0.2 size as the mesh, so the stream meets the vessel where it is
    /// drawn. One renderer serves as both liquidRender and meshFilter.
    /// </summary>
    static (LiquidContainer Liquid, SplitController Pour) Vessel(string name, Vector3 at, Color colour)
    {
        var vessel = new SceneObject(name) { Transform = { LocalPosition = at } };
        var render = vessel.Add(new MeshRenderer(Cube()));
        vessel.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) });
        var liquid = vessel.Add(
            new LiquidContainer
            {
                liquidRender = render,
                meshFilter = render,
                liquidColor = colour,
            }
        );
        var pour = vessel.Add(new SplitController { liquidContainer = liquid });
        return (liquid, pour);
    }

    /// <summary>A box from −0.1 to 0.1 on each axis.</summary>
    static Mesh Cube()
    {
        // Two of the three points are opposite corners, which is enough to give the mesh the
        // bounds of the whole box.
        Vertex At(float x, float y, float z) => new(new(x, y, z), Vector3.UnitY, 0, 0);
        return new(() =>
            new MeshData([At(-0.1f, -0.1f, -0.1f), At(0.1f, 0.1f, 0.1f), At(0.1f, -0.1f, 0.1f)], [0, 1, 2])
        );
    }
}
