/*
 * Checks the lessons that come after the opening tutorial, which are set off by a mishap, a
 * claimed task or a diamond balance. Awaiting gives a run in which the chosen lesson has yet to
 * come; the test then triggers it, directly or through StartTaskLesson, and lets the run's player
 * finish it. Most tests disturb the lesson on the way, by quitting, an empty purse, another window
 * or an absence. They then check that it counts as finished, that no step was passed over and that
 * its purchase was made once, which Possessions measures.
 */
using static Afterglow.Tests.TutorialRun;

namespace Afterglow.Tests;

public sealed class SideLessonTests
{
    [Theory]
    [InlineData(RandomEventType.Vomit, GuideManager.CleanerLesson)]
    [InlineData(RandomEventType.Drunk, GuideManager.SecurerLesson)]
    public void AMishapBehindAWindowStartsItsLessonOnceTheWindowCloses(RandomEventType mishap, int lesson)
    {
        using var run = Awaiting(guide => guide.Id == lesson);
        var game = run.Game;
        game.OpenArea(AreaIds.Tables);
        game.Tap<HomeView>("settingsBtn");
        // The mishap is raised only once there is a drinker in the club, so the test waits for one
        // first.
        game.RunUntil(() => MapData.Current.GetRandomDrinker(true) != null, 120);
        PlayerEventsManager.Instance.DoAction(mishap);
        game.RunUntil(() => Guide.VomitEvent || Guide.DrunkEvent);
        // The event is already flagged, yet the lesson must hold back for as long as the settings
        // window is open.
        game.Run(20);
        Assert.False(run.Player.IsNeeded);

        game.Tap<SettingView>("closeBtn");
        game.WaitFor<GuideView>();
        run.Player.Finish();

        Assert.Empty(run.PassedOver);
        Assert.True(Guide.FinishId(lesson));
        Assert.True(UIManager.Instance.IsOnlyHomeView());
        Assert.Null(GameMap.Instance.MoveTransForm);
    }

    [Fact]
    public void TheDrinksMenuLightsUpAsTheOpeningEndsAndItsLessonIsTheFirstToCome()
    {
        using var run = new TutorialRun();
        run.Player.Finish();
        if (!SignInManager.Instance.data.todaySign)
            run.Game.Tap<SignInView>("getBtn");
        Assert.Equal(1, run.Game.Find<HomeView, Panel>("wineBtn").Controller("state").Page);

        // Claims task after task until a lesson appears. A claim here may well bring none, so
        // ClaimAndClose must not wait for the guide window.
        while (!run.Player.IsNeeded)
            ClaimAndClose(run.Game, TaskModuleData.Instance.GetCurrentTask(), expectsLesson: false);

        var lesson = GuideMainConfigMgr.m_ins.Dic_Datas[Guide.NowGuide!.id];
        Assert.Contains(lesson.Step, id => GuideStepConfigMgr.m_ins.Dic_Datas[id].UIView == nameof(WineView));
    }

    [Fact]
    public void GoPressedAsAWaitingLessonStartsLeadsToTheTaskOnceTheLessonIsOver()
    {
        using var run = Awaiting(guide => guide.Id == GuideManager.CleanerLesson);
        var game = run.Game;
        game.OpenArea(AreaIds.Tables);
        // The condition also asks for furniture that can be found, because the task's Go button
        // must have somewhere to lead.
        var task = game.SkipToTask(row =>
            row.TaskType == (int)TaskType.UpgradeBuilding && TaskSignpost.FindFurniture(row) != null
        );
        var furniture = TaskSignpost.FindFurniture(task.Row())!;
        game.Tap<HomeView>("taskInfo");
        game.RunUntil(() => MapData.Current.GetRandomDrinker(true) != null, 120);
        PlayerEventsManager.Instance.DoAction(RandomEventType.Vomit);
        game.RunUntil(() => Guide.VomitEvent);

        // The lesson is due at the same moment as the jump to the furniture. It goes first, and
        // the building window opens for the same area and building once it is over.
        game.Tap<TaskView>("goBtn");
        game.WaitFor<GuideView>();
        Assert.False(game.IsShown<BuildingView>());
        run.Player.Finish();

        Assert.True(Guide.FinishId(GuideManager.CleanerLesson));
        game.WaitFor<BuildingView>();
        var shown = (BuildingInfo)UIManager.Instance.GetWindow<BuildingView>()!.GetData()!;
        Assert.Equal((furniture.AreaId, furniture.BuildingId), (shown.AreaId, shown.BuildingId));
    }

    [Theory]
    [InlineData(nameof(StaffView))]
    [InlineData(nameof(WineView))]
    [InlineData(nameof(DoubleProfitView))]
    public void APlayerWithNoMoneyOrVideosLeftStillGetsWhatATasksLessonSells(string window)
    {
        using var run = StartTaskLesson(window);
        var before = Possessions();
        // Takes the whole balance, leaving zero, so what the lesson sells cannot be paid for from
        // the player's own money.
        run.Game.Items.SubCurrency(ItemType.Money, run.Game.Money, GameItemChangedReason.None);
        UseUpTodaysVideos();

        run.Player.Finish();

        Assert.Empty(run.PassedOver);
        Assert.Equal(before + 1, Possessions());
        run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
    }

    [Fact]
    public void TheDoubleIncomeLessonsTimeIsTheHostsGiftAndLeavesTheDaysVideosAlone()
    {
        using var run = StartTaskLesson(nameof(DoubleProfitView));
        var before = DoubleIncome.GetInfo();
        Assert.Equal(FeatureSetups.Defaults.DoubleIncomeDayTime, before.doubleProfitLeftTime);

        run.Player.Finish();

        var after = DoubleIncome.GetInfo();
        Assert.Empty(run.PassedOver);
        Assert.Equal(2, FactoryManager.Instance.mRate);
        Assert.True(DoubleIncome.SecondsLeft(after) > 0);
        // The time given by the lesson shows in SecondsLeft, while the day's remaining time and
        // watch count must be as they were before it.
        Assert.Equal(
            (before.doubleProfitLeftTime, before.doubleProfitWatchTime),
            (after.doubleProfitLeftTime, after.doubleProfitWatchTime)
        );
    }

    [Fact]
    public void ALessonThatWasQuitComesBackAfterALaterTask()
    {
        using var run = StartTaskLesson(nameof(StaffView));
        var lesson = Guide.NowGuide!.id;
        run.Game.Restart();
        var later = TaskModuleData.Instance.GetCurrentTask();

        // Waits for the guide window by default, so the test already fails here if the claim does
        // not bring the lesson back.
        ClaimAndClose(run.Game, later);
        run.Player.Finish();

        Assert.True(Guide.FinishId(lesson));
        Assert.Empty(run.PassedOver);
    }

    [Theory]
    [InlineData(nameof(StaffView))]
    [InlineData(nameof(WineView))]
    [InlineData(nameof(DoubleProfitView))]
    public void ALessonQuitAtAnyStepEndsWithItsPurchaseMadeOnce(string window)
    {
        int length;
        // Read inside the block, because NowGuide belongs to the run that is open.
        using (var whole = StartTaskLesson(window))
            length = GuideMainConfigMgr.m_ins.Dic_Datas[Guide.NowGuide!.id].Step.Length;

        for (var at = 0; at < length; at++)
        {
            using var run = StartTaskLesson(window);
            var lesson = Guide.NowGuide!.id;
            var before = Possessions();
            // The index alone is not enough: it can already have its value while no step is
            // running, and the quit should fall within a step.
            Assert.True(run.Player.PlayUntil(() => Guide.NowGuide?.step == at && Guide.Step != null), $"step {at}");

            run.Game.Restart();
            // This claim neither requires nor rules out a guide window; only the outcome is
            // checked below, with the purchase counted from before the lesson began.
            var later = TaskModuleData.Instance.GetCurrentTask();
            later.Progress = later.Target;
            run.Game.Tap<HomeView>("taskInfo");
            run.Game.Tap<TaskView>("getBtn");
            run.Game.Tap<TaskView>("closeBtn");
            run.Game.Run(0.5);
            run.Player.Finish();

            Assert.True(Guide.FinishId(lesson), $"step {at}");
            Assert.Empty(run.PassedOver);
            Assert.Equal(before + 1, Possessions());
            run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
        }
    }

    [Fact]
    public void TheDiamondLessonQuitAtAnyStepComesBackAtTheNextStart()
    {
        GuideMainConfig row;
        // The run is opened only so that the row can be read; it is not played.
        using (Awaiting(IsAboutDiamonds))
            row = GuideMainConfigMgr.m_ins.List_Datas.Single(IsAboutDiamonds);

        for (var at = 0; at < row.Step.Length; at++)
        {
            using var run = Awaiting(IsAboutDiamonds);
            // Grants exactly the threshold, so the balance check at the end also proves that the
            // interrupted lesson spent nothing.
            run.Game.Grant(ItemType.Diamond, row.TriggerVale);
            Assert.True(run.Player.PlayUntil(() => Guide.NowGuide?.step == at && Guide.Step != null), $"step {at}");

            // The restart alone must bring this lesson back, with no further claim or grant,
            // because the balance still meets its condition.
            run.Game.Restart();
            run.Game.Run(0.5);
            run.Player.Finish();

            Assert.True(Guide.FinishId(row.Id), $"step {at}");
            Assert.Empty(run.PassedOver);
            Assert.Equal(row.TriggerVale, run.Game.Diamonds);
            run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
        }
    }

    [Fact]
    public void ALessonDoesNotPointAtWhatIsBoughtAlready()
    {
        using var run = StartTaskLesson(nameof(StaffView));
        var bartender = StaffModuleData.Instance.GetStaffList(StaffType.bartender)[0];
        // Raises the bartender to the second level in his role's list, as if already bought. The
        // step that would sell it has nothing left to point at, so exactly one line is logged.
        bartender.Level = StaffTable.GetRoleLvConfig(bartender)!.Level[1];

        run.Player.Finish();

        Assert.Single(run.PassedOver);
        run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
    }

    [Fact]
    public void EarningsOfferedInTheMiddleOfALessonAreClaimedAndTheLessonGoesOn()
    {
        using var run = StartTaskLesson(nameof(StaffView));
        // Waits for the target as well as the step, so that the interruption comes when the button
        // is ready to be tapped.
        run.Player.PlayUntil(() => Guide.Step?.UIObject == "upgradeBtn" && run.Player.Target != null);
        // With sign-in open too, the return brings a gift as well as the earnings, and the player
        // must claim both before going on.
        run.Game.OpenFeature(FunctionType.Sign);
        run.Game.PauseFor(TimeSpan.FromHours(1));
        Assert.True(run.Game.IsShown<OfflineEarView>());

        run.Player.Finish();

        Assert.Empty(run.PassedOver);
        Assert.True(SignInManager.Instance.data.todaySign);
        run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
    }

    [Fact]
    public void TheDiamondLessonStartsAtItsThresholdAndSpendsNothing()
    {
        using var run = Awaiting(IsAboutDiamonds);
        var threshold = GuideMainConfigMgr.m_ins.List_Datas.Single(IsAboutDiamonds).TriggerVale;

        // One diamond short must start nothing; the next one reaches the threshold and must start
        // the lesson.
        run.Game.Grant(ItemType.Diamond, threshold - 1);
        Assert.False(run.Player.IsNeeded);
        run.Game.Grant(ItemType.Diamond, 1);
        Assert.True(run.Player.IsNeeded);
        run.Player.Finish();

        Assert.Empty(run.PassedOver);
        Assert.Equal(threshold, run.Game.Diamonds);
        run.Game.RunUntil(UIManager.Instance.IsOnlyHomeView, 1);
    }

    static bool IsAboutDiamonds(GuideMainConfig guide) => guide.TriggerCondition == (int)GuideMainType.Diamond;

    /// <summary>Claims the task that leads to the lesson about a window, and closes the task window.</summary>
    static TutorialRun StartTaskLesson(string window)
    {
        bool Teaches(GuideMainConfig guide) =>
            guide.TriggerCondition == (int)GuideMainType.Task
            && guide.Step.Any(id => GuideStepConfigMgr.m_ins.Dic_Datas[id].UIView == window);

        var run = Awaiting(Teaches);
        // For a task lesson TriggerVale is the id of a task, while for the diamond lesson it is an
        // amount. Single throws unless exactly one guide teaches the window.
        var task = run.Game.SkipToTask(row =>
            row.Id == GuideMainConfigMgr.m_ins.List_Datas.Single(Teaches).TriggerVale
        );
        ClaimAndClose(run.Game, task);
        return run;
    }

    static void ClaimAndClose(GameDriver game, TaskInfo task, bool expectsLesson = true)
    {
        // Filling the progress makes the task claimable without playing it.
        task.Progress = task.Target;
        game.Tap<HomeView>("taskInfo");
        game.Tap<TaskView>("getBtn");
        game.Tap<TaskView>("closeBtn");
        if (expectsLesson)
            game.WaitFor<GuideView>();
        else
            game.Run(1);
    }

    /// <summary>
    /// Saves a new record stamped with the current server time, so that it counts as today's, with
    /// the other fields left at their initial values.
    /// </summary>
    static void UseUpTodaysVideos() =>
        DoubleIncome.SaveInfo(new() { time = TimeDateManager.Instance.GetServerTimeSpan() });

    /// <summary>
    /// Adds up the three things that lessons sell, so that one comparison serves them all: a
    /// bartender or wine level, or the income rate going from 1 to 2, each raises the sum by one.
    /// </summary>
    static int Possessions() =>
        StaffModuleData.Instance.GetStaffList(StaffType.bartender).Sum(slot => slot.Level)
        + WineManager.Instance.winesList[0].Level
        + FactoryManager.Instance.mRate;
}
