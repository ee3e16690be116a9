/*
 * Tests each of these parts by itself on a small scene with sizes simple enough to work out by
 * hand. Splines, blend shapes and casts answer straight away or after one prepared draw. Streams,
 * the rolling body and the overlay need frames to pass, and report through small counting
 * components or a click handler.
 */
namespace Afterglow.Tests;

/// <summary>The parts of the engine that the mixing game stands on: splines, blend shapes, streams, casts, balls, overlay.</summary>
public sealed class MixingEngineTests : EngineFixture
{
    [Fact]
    public void ASplineIsMeasuredByArcLengthUpToEachKnot()
    {
        var spline = new SceneObject("path") { Transform = { LocalPosition = new(0, 0, 5) } }.Add<BezierSpline>();
        spline.Knots = [new(0, 0, 0), new(2, 0, 0), new(6, 0, 0)];

        // The spline takes in its object's place only for points: lengths stay 2 and 6, while
        // points come back with the object's z of 5.
        Assert.Equal(2, spline.LengthToKnot(1), 0.01f);
        Assert.Equal(6, spline.Length, 0.01f);
        // A knot past the last counts as the last, just as a distance past the end stops there.
        Assert.Equal(spline.Length, spline.LengthToKnot(9));
        AssertNear(new(3, 0, 5), spline.PointAtDistance(3));
        AssertNear(new(6, 0, 5), spline.PointAtDistance(100));
        // The chain runs along +x, which is where a yaw of 90 degrees turns +z.
        AssertNear(Rotations.Yaw(90).Rotate(Vector3.UnitZ), spline.RotationAtDistance(1).Rotate(Vector3.UnitZ));

        // A bent chain is longer than its chords, and a point at a distance lies that far along it.
        spline.Knots = [new(0, 0, 0), new(1, 0, 1), new(2, 0, 0)];
        Assert.True(spline.Length > 2 * MathF.Sqrt(2));
        // The two halves mirror each other, so the middle knot lies at half of a parameter that
        // runs from 0 to 1.
        Assert.Equal(0.5f, spline.DistanceToParameter(spline.LengthToKnot(1)), 0.001f);
    }

    [Fact]
    public void ABlendShapeMovesTheMeshByItsWeightOnlyWhenDrawn()
    {
        Vertex At(float y) => new(new(0, y, 0), Vector3.UnitY, 0, 0);
        // Vertices at heights 0, 1 and 2. The shape below holds target positions, not offsets from
        // these.
        var rest = new MeshData([At(0), At(1), At(2)], [0, 1, 2]);
        var renderer = new SceneObject("drink").Add(
            new MorphRenderer(
                rest,
                [
                    [new(0, 0, 0), new(0, 3, 0), new(0, 2, 0)],
                ]
            )
        );

        renderer.SetBlendShapeWeight(0, 50);
        Assert.Equal(1, renderer.Mesh.Data.Vertices[1].Position.Y);
        Runtime.PrepareDraw();
        // Weights go up to 100, so 50 takes vertex 1 halfway from 1 to its target of 3. Were the 3
        // an offset, this would be 2.5.
        Assert.Equal(2, renderer.Mesh.Data.Vertices[1].Position.Y);
        Assert.Equal(50, renderer.GetBlendShapeWeight(0));
        // A shape must have a position for each vertex, and this one has one for three.
        Assert.Throws<ArgumentException>(() =>
            new MorphRenderer(
                rest,
                [
                    [Vector3.Zero],
                ]
            )
        );
    }

    [Fact]
    public void AStreamsDropsFallPastItsVesselAndTellTheTriggerTheyMeet()
    {
        var vessel = new SceneObject("bottle");
        // Surrounds the point where the drops begin, so they must ignore the collider of their own
        // vessel to fall at all.
        vessel.Add(new BoxCollider { Size = new(1) });
        var stream = vessel
            .AddChild("LiquidParticles")
            .Add(new ParticleStream(Picture.FromSvg("drop", () => "")) { Rate = 60 });
        var glass = new SceneObject("glass") { Transform = { LocalPosition = new(0, -2, 0) } };
        glass.Add(new BoxCollider { Size = new(0.5f), IsTrigger = true });
        // A solid box round the trigger on the same object. It must neither keep the drops from
        // the trigger nor make them count twice.
        var wall = glass.Add(new BoxCollider { Size = new(0.6f) });
        var counter = glass.Add<DropCounter>();

        for (var frame = 0; frame < 60; frame++)
        {
            // Asked for anew in each frame. Once the calls cease, a second is enough for the
            // stream to stop and for its last drops to go.
            stream.Play();
            Step();
        }
        Run(1);
        // 60 frames at a rate of 60 a second give about 60 drops. The lower bound allows for some
        // that miss, and the upper one excludes counting each drop twice.
        Assert.InRange(counter.Drops, 45, 64);
        Assert.Equal([stream.Object], counter.Streams.Distinct());
        Assert.Equal(0, stream.DropCount);
        Assert.False(stream.IsEmitting);
        _ = wall;
    }

    [Fact]
    public void CastsFindEveryColliderOnTheWayWithTheSurfaceFacing()
    {
        var low = Box("low", new(0, 0, 0));
        var high = Box("high", new(0, 2, 0));
        high.Transform.EulerAngles = new(0, 0, 45);
        // Reaches from 0.1 to 1.1 in x, so it lies just beside the line at 0 but within a ball of
        // radius 0.3.
        var aside = Box("aside", new(0.6f, 4, 0));
        var down = new Ray(new(0, 10, 0), -Vector3.UnitY);

        // Sorted here, so that the test does not depend on the order in which hits are returned.
        var hits = Physics.RaycastAll(down).OrderBy(hit => hit.Distance).ToList();
        Assert.Equal([high, low], hits.Select(hit => hit.Collider));
        AssertNear(Vector3.UnitY, hits[1].Normal);
        // The line meets the edge of the box that is rolled by 45 degrees. Either face may be
        // reported, so the sign of x is left open.
        Assert.True(hits[0].Normal.Y > 0.6f && MathF.Abs(hits[0].Normal.X) > 0.6f);

        // A ball wide enough catches the box beside the line, and meets the low one a radius early.
        var balls = Physics.SphereCastAll(down, 0.3f);
        Assert.Contains(balls, hit => hit.Collider == aside);
        Assert.Equal(10 - 0.5f - 0.3f, balls.Single(hit => hit.Collider == low).Distance, 0.01f);
    }

    [Fact]
    public void ABallFallsRestsOnTheFloorAndSleeps()
    {
        // The top of the floor lies at height 0, so a ball of radius 0.1 comes to rest with its
        // centre at 0.1.
        Box("floor", new(0, -0.5f, 0)).Size = new(10, 1, 10);
        var ball = new SceneObject("ice") { Transform = { LocalPosition = new(0, 1, 0) } };
        ball.Add(new SphereCollider { Radius = 0.1f });
        var body = ball.Add(new RigidBody());
        var contacts = ball.Add<ContactCounter>();

        Run(3);
        Assert.Equal(0.1f, ball.Transform.Position.Y, 0.01f);
        Assert.True(body.IsSleeping);
        Assert.True(contacts.Count > 0);

        body.SetDensity(1000);
        // The volume is 4/3 * pi * 0.1^3 = 0.00419, times a density of 1000.
        Assert.Equal(4.19f, body.Mass, 0.01f);
        body.WakeUp();
        body.Velocity = new(0, 5, 0);
        // One frame is enough to show that the body is awake again and obeys its new velocity.
        Step();
        Assert.True(ball.Transform.Position.Y > 0.1f);
    }

    [Fact]
    public void AnOverlayButtonStandsOnTheStageWhileLiveAndTakesTheClick()
    {
        var button = new SceneObject("start").Add<OverlayButton>();
        button.Widget.Size = new(200, 80);
        button.Position = new(360, 1000);
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        Step();

        Assert.True(button.Widget.IsOnStage);
        Assert.Equal(button.Widget, Stage.HitTest(new(360, 1000)));
        // Input and the stage count height from opposite ends, so the point is flipped on its way
        // in.
        Input.Press(0, Stage.Flip(new(360, 1000)));
        Input.Release(0, Stage.Flip(new(360, 1000)));
        // Press and release of one finger are played out in separate frames, so a single step
        // would not complete the click.
        Step(3);
        Assert.Equal(1, clicks);

        button.Object.SetActive(false);
        // No frame has run since, so the widget must leave the stage within SetActive itself.
        Assert.False(button.Widget.IsOnStage);
        Assert.Null(Stage.HitTest(new(360, 1000)));
    }

    static BoxCollider Box(string name, Vector3 at) =>
        new SceneObject(name) { Transform = { LocalPosition = at } }.Add(new BoxCollider());

    sealed class DropCounter : Component
    {
        public int Drops;
        public List<SceneObject> Streams = [];

        protected override void OnParticleCollision(SceneObject stream) =>
            (Drops, Streams) = (Drops + 1, [.. Streams, stream]);
    }

    sealed class ContactCounter : Component
    {
        public int Count;

        protected override void OnCollisionStay(Collider other) => Count++;
    }
}
