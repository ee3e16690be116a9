/*
 * Compares poses with values worked out by hand. The transform tests change a parent, an angle or
 * a scale and read the result at once, without running a frame. The camera test sends points to
 * the screen and back for both kinds of projection.
 */
namespace Afterglow.Tests;

/// <summary>Transforms, and the camera's projection.</summary>
public sealed class SpaceTests : EngineFixture
{
    [Fact]
    public void YawTurnsFromZToXPitchLooksDownAndAnglesReadBack()
    {
        var turned = new SceneObject("turned").Transform;

        turned.EulerAngles = new(0, 90, 0);
        AssertNear(Vector3.UnitX, turned.Forward);
        turned.EulerAngles = new(45, 135, 0);
        // Pitched down by 45 degrees, the level part is 0.7071, and a yaw of 135 splits that into
        // 0.5 along x and -0.5 along z.
        AssertNear(new(0.5f, -0.7071f, -0.5f), turned.Forward);
        turned.EulerAngles = new(-30, 200, 75);
        // Angles read back from 0 up to 360, so -30 becomes 330.
        AssertNear(new(330, 200, 75), turned.EulerAngles);
        turned.LookAt(new(3, 4, 0));
        AssertNear(new(0.6f, 0.8f, 0), turned.Forward);
        // The roll of 75 from before must be gone: LookAt leaves the right side level.
        Assert.Equal(0, turned.Right.Y, 1e-4f);
    }

    [Fact]
    public void AGrandchildFollowsEveryChangeAboveIt()
    {
        var root = new SceneObject("root");
        var hand = root.AddChild("arm", new(0, 1, 0)).AddChild("hand", new(0, 0, 1)).Transform;
        AssertNear(new(0, 1, 1), hand.LocalToWorld.Translation);

        root.Transform.Position = new(10, 0, 0);
        root.Transform.EulerAngles = new(0, 90, 0);
        // The yaw of 90 turns the hand's z of 1 into x, which adds to the root's 10. Reading
        // between the changes would expose a pose kept from before.
        AssertNear(new(11, 1, 0), hand.Position);
        root.Transform.LocalScale = new(2);
        AssertNear(new(12, 2, 0), hand.LocalToWorld.Translation);

        hand.Position = new(10, 2, 4);
        // Relative to the root this is (0, 2, 4). Turned back and halved it is (-2, 1, 0), and the
        // arm accounts for the 1.
        AssertNear(new(-2, 0, 0), hand.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOneAndMakesNoLoop()
    {
        var seat = new SceneObject("bar").AddChild("seat", new(5, 0, 5), yaw: 90).Transform;
        seat.LocalScale = new(2);
        var guest = new SceneObject("guest") { Transform = { Position = new(1, 0, 2) } }.Transform;

        guest.SetParent(seat);
        AssertNear(new(1, 0, 2), guest.Position);
        AssertNear(Vector3.UnitZ, guest.Forward);
        // Under a seat of scale 2 the guest's own scale must have been halved to keep its size in
        // the world.
        AssertNear(Vector3.One, guest.Scale);
        Assert.Throws<InvalidOperationException>(() => seat.SetParent(guest));

        // The world offset (-4, 0, -3), turned back by 90 degrees and halved, gives (1.5, 0, -2).
        // Without keeping the world pose, the same numbers become the place in the world.
        var local = guest.LocalPosition;
        guest.SetParent(null, keepWorldPose: false);
        AssertNear(local, guest.LocalToWorld.Translation);
        Assert.Empty(seat.Children);
    }

    [Fact]
    public void WhatIsDestroyedStaysOutOfTheHierarchy()
    {
        var (holder, gone) = (new SceneObject("holder"), new SceneObject("gone"));
        gone.Destroy();

        // Must be passed over without an exception, leaving the holder as it was.
        gone.Transform.SetParent(holder.Transform);

        Assert.Empty(holder.Transform.Children);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraProjectsBothWays(bool orthographic)
    {
        // Both kinds see 5 units up from the middle at a depth of 5.
        var camera = new SceneObject("eye").Add(new Camera { Orthographic = orthographic, FieldOfView = 90 });
        var eye = camera.Transform;
        (eye.Position, eye.EulerAngles) = (new(-8, 10, 8), new(45, 135, 0));
        // At a field of view of 90 degrees, half the height seen at depth 5 is 5 * tan(45) = 5.
        // The width follows from the aspect, so this point is the top right corner.
        var topRight = eye.Position + 5 * (eye.Forward + eye.Up + eye.Right * Screen.Aspect);
        // The third part of a screen point is its depth along the view, here 5.
        Assert.True(Vector3.Distance(new(720, 1280, 5), camera.WorldToScreen(topRight)) < 0.01f);

        var onFloor = new Vector3(1, 0, -2);
        var seen = camera.WorldToScreen(onFloor);
        AssertNear(onFloor, camera.ScreenToWorld(seen));
        // The ray uses only the place on the screen; meeting the floor at height 0 makes up for
        // the missing depth.
        AssertNear(onFloor, camera.ScreenToRay(new(seen.X, seen.Y)).AtHeight(0));
    }
}
