/*
 * Drives the map with simulated fingers: dragging, flinging, pinching and tapping, and the moments
 * when the map is locked or the camera follows someone. Most gestures go through the driver, which
 * also moves time on; where a test must look while a finger is still down, it uses Hold or calls
 * Input itself. Results are read mainly from the main camera's place on the floor and its
 * orthographic size.
 */
namespace Afterglow.Tests;

public sealed class MapInputTests : IDisposable
{
    static readonly Vector2 Middle = GameDriver.ScreenCentre;

    readonly GameDriver game = WorldSetups.StartCalmClub();

    static Camera View => Camera.Main!;
    static Vector2 CameraPlace => View.Transform.Position.OnFloor();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGroundStaysUnderADraggingFingerAndNothingIsTapped()
    {
        // Taken down to height 0, because it is the ground that stays under the finger; a raised
        // point would shift against it on screen.
        var counter = SlotOf(101001).OnFloor().AtHeight(0);
        var from = GameDriver.OnStage(counter);
        var to = from + new Vector2(90, -130);

        Hold(from, to);
        // Checked before the release: the spot first touched must now lie within one pixel of the
        // finger's new place.
        Assert.True(Vector2.Distance(to, GameDriver.OnStage(counter)) < 1);
        Input.Release(0, Stage.Flip(to));
        game.Run(0.5);

        // The gesture began on the counter, so a release taken for a tap would have opened its
        // window.
        Assert.False(game.IsShown<BuildingView>());
    }

    [Fact]
    public void AFlingCoastsForASecondAtMostAndAFingerCatchesIt()
    {
        // Covering 300 pixels in 0.05 seconds makes this a fling, which carries on after the
        // finger lifts.
        game.Drag(Middle, Middle + new Vector2(0, 300), seconds: 0.05f);
        var released = CameraPlace;
        game.Run(1);
        var rested = CameraPlace;
        game.Run(0.2);
        Assert.InRange(Vector2.Distance(released, rested), 4, 9);
        // Exact equality is meant: after one second the camera must be at rest, not merely slow.
        Assert.Equal(rested, CameraPlace);

        game.Drag(Middle, Middle - new Vector2(0, 300), seconds: 0.05f);
        // Presses without moving, so any further movement could only be left over from the fling.
        Hold(Middle, Middle);
        var caught = CameraPlace;
        game.Run(0.5);
        Assert.Equal(caught, CameraPlace);
        Input.Release(0, Stage.Flip(Middle));

        // The finger left on the glass after a pinch holds the view too.
        game.Drag(Middle, Middle + new Vector2(0, 300), seconds: 0.05f);
        var (left, right) = (Middle - new Vector2(100, 0), Middle + new Vector2(100, 0));
        Input.Press(0, Stage.Flip(left));
        Input.Press(1, Stage.Flip(right));
        game.Step(3);
        Input.Release(1, Stage.Flip(right));
        game.Step(2);
        var held = CameraPlace;
        game.Run(0.3);
        Assert.Equal(held, CameraPlace);
    }

    /// <summary>
    /// Twelve drags of 250 pixels add up to 3000, enough to reach the edge in either direction. The
    /// expected values are the camera's floor position when it stops there.
    /// </summary>
    [Theory]
    [InlineData(1, 20, -13)]
    [InlineData(-1, -30, 25)]
    public void TheCameraStopsAtTheEdgeOfTheMap(int direction, float x, float z)
    {
        for (var i = 0; i < 12; i++)
            game.Drag(Middle, Middle + new Vector2(0, 250 * direction));
        game.Run(1);
        Assert.Equal(new Vector2(x, z), CameraPlace);
    }

    [Fact]
    public void PinchingZoomsWithinTheLimitsAndDoesNotPan()
    {
        var (place, size, limits) = (CameraPlace, View.OrthographicSize, DefaultConfigMgr.m_ins.DefaultConfig);
        game.Pinch(Middle, 100, 300);
        // Spreading the fingers by 200 pixels takes 2 off the size, or 0.01 a pixel.
        Assert.Equal(size - 2, View.OrthographicSize, 0.01f);

        // At the same rate 680 pixels would take off 6.8, so this runs into the lower limit.
        game.Pinch(Middle, 20, 700, seconds: 0);
        Assert.Equal(limits.MinCamera, View.OrthographicSize, 0.01);
        for (var i = 0; i < 4; i++)
            game.Pinch(Middle, 700, 20);
        Assert.InRange(View.OrthographicSize, limits.MaxCamera - 0.5, limits.MaxCamera);
        Assert.Equal(place, CameraPlace);
    }

    [Fact]
    public void ATapOnALockedItemShowsItsGhostAndHoldsTheMapUntilTheWindowCloses()
    {
        const int LockedFridge = 101014;
        var slot = BuildingManager.Instance.GetClickItem(new(AreaIds.MainBar, LockedFridge))!;
        var size = View.OrthographicSize;

        game.GoAndTap(() => slot.Transform.Position + Vector3.UnitY / 2);
        game.WaitFor<BuildingView>();
        game.Run(0.6);
        var focused = CameraPlace;
        // The view tilts, so the camera stands at a fixed floor offset from the slot that it looks
        // at.
        Assert.True(Vector2.Distance(slot.Transform.Position.OnFloor() + new Vector2(-8.4f, 8.6f), focused) < 0.01f);
        Assert.NotEqual(Blend.Opaque, slot.GetInChildren<MeshRenderer>()!.Material.Blend);
        game.Drag(new(360, 300), new(200, 350));
        Assert.Equal(focused, CameraPlace);

        UIManager.Instance.GetWindow<BuildingView>()!.Close();
        game.Run(0.6);
        // The item is still locked, so once its ghost is gone the slot has no renderer at all.
        Assert.Null(slot.GetInChildren<MeshRenderer>());
        Assert.Equal(size, View.OrthographicSize, 0.01f);
        game.Drag(Middle, Middle + new Vector2(80, 0));
        Assert.NotEqual(focused, CameraPlace);
    }

    /// <summary>
    /// The finger lifts while the map is locked. If the map still believed in that drag after
    /// unlocking, it would take the next tap for part of it and no window would open.
    /// </summary>
    [Fact]
    public void ADragThatEndsWhileTheMapIsLockedDoesNotSwallowTheNextTap()
    {
        var counter = BuildingManager.Instance.GetClickItem(new(AreaIds.MainBar, 101001))!.Require<Collider>();
        game.BringIntoView(counter.WorldCentre);
        Hold(Middle, Middle + new Vector2(40, 0));
        GameMap.Instance.IsLockMap = true;
        Input.Release(0, Stage.Flip(Middle));
        game.Step(2);
        GameMap.Instance.IsLockMap = false;

        game.TapWorld(counter.WorldCentre);

        game.WaitFor<BuildingView>();
    }

    [Fact]
    public void TheCameraFollowsAStaffMemberUntilItsSizeIsReset()
    {
        var (map, size) = (GameMap.Instance, View.OrthographicSize);
        var (record, bartender) = map.allBartenders.First();

        // Must come before LockViewToPlayer, which changes the size to 8; ResetCameraViewSize
        // returns to what is saved here.
        map.SaveCameraViewSize();
        map.LockViewToPlayer(record);
        game.Run(3);
        Assert.True(
            Vector2.Distance(bartender.Transform.Position.OnFloor() + new Vector2(-8.6f, 8.4f), CameraPlace) < 0.05f
        );
        Assert.Equal(8, View.OrthographicSize, 0.01f);

        map.ResetCameraViewSize();
        game.Run(1);
        Assert.Equal(size, View.OrthographicSize, 0.01f);
    }

    [Fact]
    public void ThePurchaseSignOpensTheAreaList()
    {
        game.GoAndTap(() => SceneObject.Find("Plus")!.Require<Collider>().WorldCentre);
        game.WaitFor<ManageView>();
    }

    /// <summary>
    /// The area is the item number without its last three digits: 101001 / 1000 gives 101.
    /// </summary>
    static Vector3 SlotOf(int item) =>
        BuildingManager.Instance.GetClickItem(new(item / 1000, item))!.Transform.Position;

    /// <summary>
    /// Leaves finger 0 down, so the caller has to release it. The three steps let the map take in
    /// the press and the move.
    /// </summary>
    void Hold(Vector2 from, Vector2 to)
    {
        Input.Press(0, Stage.Flip(from));
        Input.Move(0, Stage.Flip(to));
        game.Step(3);
    }
}
