/*
 * Plays the club's events through a running scene and checks what guests, staff and screen do.
 * xUnit makes a new instance for each test, so each has a calm club of its own, in which an event
 * comes only when the test calls for it, and Dispose ends that club. A test moves time on through
 * the driver, then reads the outcome from the shared managers. Offers are answered in the
 * EventView window, and AssertComesAgain then proves that the same event can still be offered.
 */
namespace Afterglow.Tests;

public sealed class EventSceneTests : IDisposable
{
    const string Accept = "n17";
    const string Decline = "n19";

    readonly GameDriver game = WorldSetups.StartCalmClub();

    /// <summary>
    /// Properties rather than fields, so that each use asks for the present instance and none is
    /// kept from one test to the next.
    /// </summary>
    static PlayerEventsManager Events => PlayerEventsManager.Instance;
    static GameMap Scene => GameMap.Instance;
    static MapData Map => MapData.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChatUpEndsWithTheSuitorLeavingAndBothSeatsFree()
    {
        game.OpenArea(AreaIds.Tables);
        game.RunUntil(() => Map.GetNearDrinkerList().Count == 2, limit: 600);
        // Kept before the event starts, because the later checks are about these two guests,
        // whatever the list holds by then.
        var pair = Map.GetNearDrinkerList();
        var table = Map.GetAreaDataByType(pair[0].targetArea)!;

        Events.DoAction(RandomEventType.ChatUp);
        game.Run(9);
        // Both are still in the chat-up after nine seconds; two seconds later the first of them
        // has already given up the seat.
        Assert.All(pair, guest => Assert.Equal(DrinkerState.Accost, guest.state));
        game.Run(2);
        // Despite its name, GetEmptyPosByData gives the index of the seat that a guest holds, so
        // NoSeat means that this guest no longer has one.
        Assert.Equal(AreaData.NoSeat, table.GetEmptyPosByData(pair[0]));
        // Exists is true while either of the two is still in the club, so this waits until both
        // have gone.
        game.RunUntil(() => !pair.Exists(Map.playerDatas.Contains), limit: 150);
        Assert.DoesNotContain(table.allPos, pair.Contains);
    }

    [Fact]
    public void ADuoFacesEachOtherAndGoesHomeAsUsual()
    {
        game.RunUntil(() => Map.GetNearDacneList().Count == 2, limit: 300);
        var pair = Map.GetNearDacneList();
        var (a, b) = (Scene.GetDrinker(pair[0])!, Scene.GetDrinker(pair[1])!);

        Events.DoAction(RandomEventType.Dance);

        // Each turns to the other, and part of the way towards the camera, never away from it.
        var towardsCamera = -Rotations.Yaw(GameMap.ViewAngles.Y).Rotate(Vector3.UnitZ).OnFloor();
        // Both directions are checked, since one dancer could be turned correctly while the other
        // looks away.
        foreach (var (dancer, other) in new[] { (a, b), (b, a) })
        {
            var facing = Vector2.Normalize(dancer.Transform.Forward.OnFloor());
            var across = Vector2.Normalize((other.Transform.Position - dancer.Transform.Position).OnFloor());
            // The dot product of two unit vectors is the cosine of the angle between them: 1 when
            // a dancer looks straight at the other, about 0.81 at the 36 degrees allowed. The
            // upper bound lies just over 1 to absorb rounding.
            Assert.InRange(Vector2.Dot(facing, across), MathF.Cos(36 * Maths.DegreesToRadians), 1.001f);
            Assert.True(Vector2.Dot(facing, towardsCamera) >= Vector2.Dot(across, towardsCamera) - 0.001f);
        }
        Assert.Equal(AnimatorType.Anim_share_dance3, b.AnimatorId);
        game.RunUntil(() => !pair.Exists(Map.playerDatas.Contains), limit: 90);
    }

    [Fact]
    public void SomeoneInTheQueueGrowsImpatient()
    {
        // A soiled seat is not given out, so with all of them marked a guest who arrives has to
        // stay in the queue.
        Map.areaDatas.ForEach(group => Array.Fill(group.vomit, true));
        // With one guest queuing, the random pick in the check can only be the one whom the event
        // chose, as no time passes between the two.
        game.RunUntil(() => Scene.GetTeamCount() == 1);
        Events.DoAction(RandomEventType.Waiting);
        Assert.Equal(AnimatorType.Anim_share_annoyance, Scene.GetDrinker(Map.GetRandomTeamDrinker())!.AnimatorId);
    }

    [Fact]
    public void ATapOnAPuddlesMarkerReassuresAndTheCleanerFreesTheSeat()
    {
        game.OpenArea(AreaIds.Tables);
        game.RunUntil(() => Map.GetRandomDrinker(isVomit: true) != null, limit: 300);
        Events.DoAction(RandomEventType.Vomit);
        game.RunUntil(() => Map.vomitDatas.Count == 1);
        var spot = Map.vomitDatas[0];
        // Fetched while the puddle exists, because the end of the test checks that this same
        // object has been hidden.
        var marker = Scene.GetVomit(spot).TouchEventItemObj!;

        game.GoAndTap(() => marker.Transform.Position);
        game.RunUntil(() => game.Shows(LanguageManager.GetStringById(10004)), limit: 1);

        game.RunUntil(() => Scene.allVomits.Count == 0);
        Assert.False(marker.ActiveSelf);
        // Soiling is flagged per seat, at the index that the puddle carries within the group of
        // its area. A flag left set would keep that seat out of use.
        Assert.False(Map.GetAreaDataByType(spot.areaType)!.vomit[spot.index]);
    }

    [Fact]
    public void TheDjShowSpeedsTheClubUpForItsLengthAndThenAllIsAsBefore()
    {
        // Lets guests come in first. Assert.All passes on an empty collection, so in an empty club
        // the speed checks would prove nothing.
        game.Run(20);
        game.BringOffer(RandomEventType.DJ);
        UIManager.Instance.Show<EventView>(RandomEventType.DJ);
        game.Tap<EventView>(Accept);
        game.RunUntil(() => FactoryManager.Instance.djBuff);
        // The buff is set before the DJ changes, so at this moment the state is still normal; the
        // second that follows covers the change.
        Assert.Equal(DJState.normal, Map.GetDJ()!.state);

        game.Run(1);
        AssertShow(isOn: true);
        // The second value of TypeCondition is the length of the show in seconds. With the second
        // already run, the clock is now past its end.
        game.Run(GameDriver.EventRow(RandomEventType.DJ).TypeCondition[1]);
        AssertShow(isOn: false);
        AssertComesAgain(RandomEventType.DJ);

        // Checks three effects together: the DJ's state, five dancers in view or none, and guests
        // animated at double or normal speed. Only active dancers are counted, so any that are
        // hidden but still listed do not matter.
        static void AssertShow(bool isOn)
        {
            Assert.Equal(isOn ? DJState.famous : DJState.normal, Map.GetDJ()!.state);
            Assert.Equal(isOn ? 5 : 0, Scene.allDjDancers.Values.Count(dancer => dancer.Object.ActiveSelf));
            Assert.All(Scene.allPlayers.Values, guest => Assert.Equal(isOn ? 2 : 1, guest.animator!.Speed));
        }
    }

    [Fact]
    public void TheStarIsTappedAndBringsFansWhomTheCameraFollowsUntilATouch()
    {
        game.BringOffer(RandomEventType.SuperStar);
        var star = Scene.allStars.Values.Single();
        // The point is passed as a function because GoAndTap asks for it twice, once to bring it
        // into view and again 1.1 seconds later to tap, by which time the star may have moved on.
        game.GoAndTap(() => star.Transform.Position + Vector3.UnitY);
        game.Tap<EventView>(Accept);
        game.RunUntil(() => Scene.MoveTransForm != null);
        Assert.True(Scene.GetPlayerCount() >= FactoryManager.Instance.MaxTeamcount());

        game.Run(0.5);
        // Any touch should end the following, so a short sideways drag is enough to clear
        // MoveTransForm.
        game.Drag(GameDriver.ScreenCentre, GameDriver.ScreenCentre + new Vector2(50, 0));
        Assert.Null(Scene.MoveTransForm);
        game.RunUntil(() => Scene.allStars.Count == 0);
        AssertComesAgain(RandomEventType.SuperStar);
    }

    [Fact]
    public void TheRichManStepsFromHisTappedCarPaysAndTakesEveryoneAway()
    {
        game.BringOffer(RandomEventType.Richer);
        var car = Scene.allRichManCars.Single();
        game.RunUntil(car.GetCanTouch);
        game.GoAndTap(() => car.Object.GetInChildren<Collider>()!.WorldCentre);
        game.Tap<EventView>(Accept);
        game.RunUntil(() => Scene.allFollowMans.Count > 0);
        // Read only once the followers are out, so that what the club earned before then does not
        // count towards the payment.
        var money = game.Money;

        // The sum reaches zero only when the rich men, their followers and the car have all gone.
        game.RunUntil(() => Scene.allRichMans.Count + Scene.allFollowMans.Count + Scene.GetRichManCarCount() == 0);

        Assert.True(game.Money - money >= 2 * BuildingManager.Instance.GetAllProfit());
        AssertComesAgain(RandomEventType.Richer);
    }

    [Fact]
    public void ACarSentAwayTwiceLeavesOnce()
    {
        game.BringOffer(RandomEventType.Richer);
        game.Step(10);
        var car = Scene.allRichManCars.Single();
        // Worked out before the first send-off: the car should vanish one length of the
        // disappearing clip from now. A clip started again by the second call, ten steps later,
        // would overshoot this time.
        var gone = game.Seconds + RichManCar.GetClipLength(car.ani, RichManCar.DisappearClip);
        Map.DisposeCar();
        game.Step(10);
        Map.DisposeCar();
        game.RunUntil(() => Scene.GetRichManCarCount() == 0);
        // The second send-off neither starts the drive away again nor keeps the car any longer.
        Assert.InRange(game.Seconds, gone - 0.05, gone + 0.05);
        // With no car left, a further call must neither fail nor bring an offer back.
        Map.DisposeCar();
        Assert.Empty(Events.ShowEventList);
        AssertComesAgain(RandomEventType.Richer);
    }

    /// <summary>
    /// Covers a player who leaves the window open until the offer has lapsed and only then presses
    /// a button. Richer is tried with both buttons.
    /// </summary>
    [Theory]
    [InlineData(RandomEventType.DJ, Accept)]
    [InlineData(RandomEventType.SuperStar, Accept)]
    [InlineData(RandomEventType.Richer, Accept)]
    [InlineData(RandomEventType.Richer, Decline)]
    public void AnsweringAnOfferThatHasRunOutBlocksNothing(RandomEventType type, string button)
    {
        game.BringOffer(type);
        UIManager.Instance.Show<EventView>(type);
        game.RunUntil(() => Events.ShowEventList.Count == 0, limit: 120);

        game.Tap<EventView>(button);
        game.RunUntil(() => !game.IsShown<EventView>());
        // Gives whatever the late answer may have set off time to finish before the event is asked
        // for again.
        game.Run(90);

        AssertComesAgain(type);
    }

    /// <summary>
    /// Lets the event's guard time pass, with a second to spare, then triggers it and waits for it
    /// to be listed. An event that still counted as running, or a list entry never cleared, would
    /// show up here.
    /// </summary>
    void AssertComesAgain(RandomEventType type)
    {
        game.Run(GameDriver.EventRow(type).GuardTime + 1);
        Events.DoAction(type);
        game.RunUntil(() => Events.ShowEventList.Contains(type));
    }
}
