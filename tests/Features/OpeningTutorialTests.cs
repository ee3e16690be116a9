/*
 * Plays the opening tutorial from start to end under different kinds of trouble: quitting, power
 * cuts, double taps, stray taps, missing targets and long absences. A TutorialRun holds the game,
 * a player that does what the current step asks, the ids of the steps played and the log of steps
 * passed over. Tests usually play until a chosen step, disturb the game there, let the player
 * finish and then call AssertOpenForBusiness, which states what each undamaged run must end with.
 * Guide is the live tutorial state, so it has to be read while a run is open.
 */
using static Afterglow.Tests.TutorialRun;

namespace Afterglow.Tests;

public sealed class OpeningTutorialTests
{
    /// <summary>
    /// A query that is evaluated anew at each use, so it reads the table as it stands at that
    /// moment.
    /// </summary>
    static IEnumerable<GuideMainConfig> MainGuides =>
        GuideMainConfigMgr.m_ins.List_Datas.Where(row => row.Type == GuideManager.MainGuide);

    [Fact]
    public void ReadingAlongTakesAFewMinutesAndLeavesAClubInBusiness()
    {
        using var run = new TutorialRun();

        // The host's lines run to about thirty characters, which take five seconds to read.
        new TutorialPlayer(run.Game) { ThinkSeconds = 5 }.Finish();

        Assert.InRange(run.Game.Seconds, 3 * 60, 5 * 60);
        AssertOpenForBusiness(run);
        var guide = GuideStepConfigMgr.m_ins.Dic_Datas;
        // Leave steps are not expected among the played ones; the others must appear once each, in
        // table order.
        var lasting = MainGuides.SelectMany(row => row.Step).Where(id => guide[id].ManAction != (int)GuideScript.Leave);
        Assert.Equal(lasting, run.Played);
        Assert.True(Input.MultiTouch);
        run.Game.RunUntil(() => GameMap.Instance.GetPlayerCount() >= 3, 30);
    }

    [Fact]
    public void QuittingAtAnyStepLosesNothingAndBuysNothingTwice()
    {
        List<int> steps;
        // The complete run only supplies the step ids, and is disposed before the next one starts
        // because the game is reached through static instances.
        using (var whole = new TutorialRun())
        {
            whole.Player.Finish();
            steps = whole.Played;
        }

        foreach (var step in steps)
        {
            using var run = new TutorialRun();
            // Asserted because a step that was never reached would otherwise pass without having
            // been quit.
            Assert.True(run.Player.PlayUntil(() => Guide.Step?.Id == step));
            run.Game.Restart(TimeSpan.FromHours(1));
            run.Player.Finish();
            AssertOpenForBusiness(run);
        }
    }

    [Fact]
    public void ItSurvivesAPowerCutAtEveryStep()
    {
        using var run = new TutorialRun();
        HashSet<int> cutAt = [];
        // Each step is cut once: when it comes up again after the restart its id is in the set, so
        // the player goes through it to the next. PlayUntil returns false when no uncut step is
        // left, which ends the loop.
        while (run.Player.PlayUntil(() => Guide.Step is { } step && !cutAt.Contains(step.Id)))
        {
            cutAt.Add(Guide.Step!.Id);
            run.Game.Run(0.5);
            run.Game.Kill();
            run.Game.Restart();
        }
        AssertOpenForBusiness(run);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.12)]
    [InlineData(0.22)]
    public void ADoubleTapEndsOneStep(double gap)
    {
        using var run = new TutorialRun();
        var player = new TutorialPlayer(run.Game) { DoubleTapGap = gap };
        while (player.IsNeeded)
        {
            var (before, isTalking) = (run.Played.Count, Guide.Step?.Type == (int)GuideStepType.Talking);
            player.Act();
            // While the host is talking, both taps of a pair may land on the same line, so one
            // action may complete one step at most. Other kinds of step are not held to this.
            if (isTalking)
                Assert.InRange(run.Played.Count - before, 0, 1);
        }
        AssertOpenForBusiness(run);
    }

    [Fact]
    public void TheFirstTwoGuestsTalkFaceToFaceWithoutTurningTheirBacksOnTheCamera()
    {
        using var run = new TutorialRun();
        run.Player.PlayUntil(() => Guide.Step?.ManAction == (int)GuideScript.ChatUp);

        // The view's yaw turned onto the Z axis gives the direction the camera looks in; the minus
        // sign turns it back towards the camera.
        var towardsCamera = -Rotations.Yaw(GameMap.ViewAngles.Y).Rotate(Vector3.UnitZ);
        foreach (var (guest, other) in new[] { (Guide.Drinker!, Guide.Drinker1!), (Guide.Drinker1!, Guide.Drinker!) })
        {
            var facing = Vector2.Normalize(guest.Transform.Forward.OnFloor());
            var across = Vector2.Normalize((other.Transform.Position - guest.Transform.Position).OnFloor());
            // For unit vectors the dot product is the cosine of the angle: 0.7 allows about 45
            // degrees away from the other guest, and 0.2 below allows about 78 degrees away from
            // the camera.
            Assert.True(Vector2.Dot(facing, across) > 0.7f, "a guest looks away from the other");
            Assert.True(Vector2.Dot(facing, towardsCamera.OnFloor()) > 0.2f, "a guest turns his back on the camera");
        }
    }

    [Fact]
    public void TappingAllOverTheScreenCannotDerailIt()
    {
        using var run = new TutorialRun();
        var dice = new Chance(7);
        var player = new TutorialPlayer(run.Game);
        // The time limit ends the loop if the tutorial gets stuck, and the closing assertion then
        // fails instead of the test hanging. The fixed seed makes the same choices each time.
        while (player.IsNeeded && run.Game.Seconds < 900)
        {
            // Near the target, where the hole in the overlay also shows things that are not the target.
            var near = player.Target ?? GameDriver.ScreenCentre;
            var point = near + new Vector2(dice.Range(-220f, 220f), dice.Range(-220f, 220f));
            if (dice.Range(0, 5) == 0)
                run.Game.Drag(point, near, 0.1f);
            else
                run.Game.Tap(point);
        }
        AssertOpenForBusiness(run);
    }

    [Fact]
    public void ATapOnTheArrowItselfOpensWhatItPointsAtAndNotWhatIsBehindIt()
    {
        using var run = new TutorialRun();
        run.Player.PlayUntil(() => Guide.OutControl);

        // Stage Y grows downwards, so this lands 110 above the arrow's anchor, on its picture and
        // not on the counter.
        run.Game.Tap(GameDriver.OnStage(Guide.GuideArrow.Transform.Position) - new Vector2(0, 110));

        var opened = Assert.IsType<BuildingInfo>(run.Game.WaitFor<BuildingView>().GetData());
        Assert.Equal(FurnitureIds.MainCounter, opened.BuildingId);
    }

    [Fact]
    public void TheRichManWaitsForAPlayerWhoHasWalkedAway()
    {
        using var run = new TutorialRun();
        run.Player.PlayUntil(() => Guide.Step?.UIObject == "RichManCar");
        // Three times the life of an ordinary offer, and then an hour's pause: the rich man must
        // still be there to pay when the player returns.
        run.Game.Run(3 * DefaultConfigMgr.m_ins.DefaultConfig.RandomEventsDuration);
        run.Game.PauseFor(TimeSpan.FromHours(1));
        var before = run.Game.Money;

        run.Player.Finish();

        Assert.True(run.Game.Money > before);
        Assert.False(run.Game.IsShown<OfflineEarView>());
        AssertOpenForBusiness(run);
    }

    [Fact]
    public void StepsWithoutTheirTargetsAreLoggedAndPassedOver()
    {
        using var run = new TutorialRun();
        var steps = GuideStepConfigMgr.m_ins.Dic_Datas;
        // The damage is done before the player acts. A removed row leaves an id without a step and
        // later steps without their guests, and the renamed objects leave steps without a target;
        // each kind must leave its own line in the log.
        steps.Remove(steps.Values.First(step => step.ManAction == (int)GuideScript.BringGuests).Id);
        foreach (var step in steps.Values.Where(step => step.Type == (int)GuideStepType.Model))
            step.UIObject = "Nothing";
        steps.Values.First(step => step.UIView == nameof(HomeView)).UIObject = "nothing";

        run.Player.Finish();

        Assert.Contains(run.PassedOver, line => line.Contains("no such step"));
        Assert.Contains(run.PassedOver, line => line.Contains("guests are missing"));
        Assert.Contains(run.PassedOver, line => line.Contains("target is missing"));
        Assert.All(MainGuides, guide => Assert.True(Guide.FinishId(guide.Id)));
        run.Game.Tap<SignInView>("getBtn");
        run.Game.WaitFor<HomeView>();
    }

    [Fact]
    public void TheFingertipRestsAtTheCentreOfTheLitBoxWithTheHandBelowIt()
    {
        using var run = new TutorialRun();
        // Both are functions so that window and finger are looked up afresh at each use.
        var overlay = () => UIManager.Instance.GetWindow<GuideView>()!;
        var finger = () => run.Game.Find<GuideView, Widget>("n1/n2");
        List<string> misplaced = [];
        HashSet<int> pointedAt = [];

        while (
            run.Player.PlayUntil(() =>
                run.Player.IsNeeded && finger().IsOnStage && !pointedAt.Contains(Guide.Step?.Id ?? 0)
            )
        )
        {
            run.Game.Run(0.5);
            pointedAt.Add(Guide.Step!.Id);
            var hand = finger();
            // The hand's position is given in its parent's coordinates, so the parent has to
            // convert it. Its stage centre must have a larger Y than the tip, meaning that the
            // hand hangs below.
            var tip = hand.Parent!.LocalToStage(hand.Position);
            var centre = overlay().Highlight.StageCentre;
            if (Vector2.Distance(tip, centre) > 1 || hand.StageCentre.Y <= tip.Y)
                misplaced.Add(
                    $"step {Guide.Step.Id}: tip at {tip}, box centre at {centre}, hand at {hand.StageCentre}"
                );
        }

        // Without this, a finger that never appeared would leave the list empty and pass.
        Assert.True(pointedAt.Count >= 3, $"the finger pointed {pointedAt.Count} times");
        Assert.Empty(misplaced);
    }

    /// <summary>
    /// States how the opening must end: no step passed over, guides finished, the counter at level
    /// 2, the tables bought but not the rose booths, and one task claimed. A purchase made twice or
    /// lost would show here. The sign-in gift is claimed if it is still open, because its window
    /// would keep the home view from being the only one.
    /// </summary>
    static void AssertOpenForBusiness(TutorialRun run)
    {
        var buildings = BuildingManager.Instance;
        Assert.Empty(run.PassedOver);
        Assert.All(MainGuides, guide => Assert.True(Guide.FinishId(guide.Id)));
        Assert.Equal(2, buildings.GetBuildingItem(new(AreaIds.MainBar, FurnitureIds.MainCounter))!.Level);
        Assert.True(buildings.IsUnlock(AreaIds.Tables));
        Assert.False(buildings.IsUnlock(AreaIds.RoseBooths));
        Assert.Equal(1, TaskModuleData.Instance.taskDatas.Count(task => task.IsClaimed()));

        if (!SignInManager.Instance.data.todaySign)
            run.Game.Tap<SignInView>("getBtn");
        run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
    }
}
