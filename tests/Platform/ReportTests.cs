/*
 * Plays the game through its driver and checks what it reports: the events of a finished tutorial
 * against the configuration tables, the visit counts per screen, and the silence that follows when
 * the device login does not work. The events are read back from the file the game writes, through
 * the `Sent` and `Events` helpers, so the checks follow the steps that cause them.
 */
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class ReportTests
{
    [Fact]
    public void TheOpeningReportsItsGuidesStepsTasksAndTaps()
    {
        using var run = new TutorialRun();
        run.Player.Finish();
        var game = run.Game;
        var guides = GuideMainConfigMgr.m_ins.List_Datas.FindAll(row => row.Type == GuideManager.MainGuide);
        var tasks = TaskConfigMgr.m_ins.List_Datas;

        Assert.Equal(guides.Select(row => row.Id), Values(game, AliCloudEvent.novice_guide1, "event_type"));
        Assert.Equal(guides.SelectMany(row => row.Step), Values(game, AliCloudEvent.novice_guide3, "event_type"));
        Assert.Equal([tasks[0].Id, tasks[1].Id], Values(game, AliCloudEvent.mission_start, "mission_type"));
        Assert.Equal([tasks[0].Id], Values(game, AliCloudEvent.mission_end, "mission_type"));
        AliCloudClickEvent[] milestones =
        [
            AliCloudClickEvent.enter_homescene,
            AliCloudClickEvent.buildingView_upgradeBtn,
            AliCloudClickEvent.task_view,
            AliCloudClickEvent.task_reward_finish,
            AliCloudClickEvent.zone_unlock,
            AliCloudClickEvent.richerIcon,
            AliCloudClickEvent.richerEvent_trigger,
        ];
        var clicks = Values(game, AliCloudEvent.user_event, "event_type").Cast<AliCloudClickEvent>();
        // Other clicks are filtered out and may fall in between, but each milestone has to come
        // exactly once and in this order.
        Assert.Equal(milestones, clicks.Where(milestones.Contains));
    }

    [Fact]
    public void VisitsAreCountedAndTimedByScreenUntilTheGameResumes()
    {
        using var game = GameDriver.StartPastTutorial();
        var visits = SdkUiVisitManager.Instance;
        foreach (
            var screen in new[] { SdkUiVisitType.Home, SdkUiVisitType.Bag, SdkUiVisitType.None, SdkUiVisitType.Home }
        )
        {
            visits.SwitchUi(screen);
            game.Run(2);
        }
        // The last Home visit is still open, so its time is brought up to date before reading.
        // Home then has 2 + 2 = 4 seconds over two visits, and None gets no entry.
        visits.UpdateCurrentUiTime();
        IEnumerable<(string, int, int)> Counts() =>
            visits.GetUiVisitList().Select(visit => (visit.sys_name, visit.num, visit.cost_time));

        Assert.Equal([("Home", 2, 4), ("Bag", 1, 2)], Counts());
        // Resuming starts the list afresh with the screen still showing, as one visit of no
        // length.
        SdkCenterManager.Instance.OnAppResume();
        Assert.Equal([("Home", 1, 0)], Counts());
    }

    [Theory]
    [InlineData(SdkFault.Fail)]
    [InlineData(SdkFault.Nonsense)]
    [InlineData(SdkFault.Silence)]
    public void WithoutADeviceLoginTheGameStartsAnswersNeutrallyAndReportsNothing(SdkFault fault)
    {
        using var game = SdkSetups.StartWith("showLogin", fault);
        var sdk = SdkCenterManager.Instance;
        game.Tap<HomeView>("settingsBtn");

        Assert.Equal(("", "", -1, "desktop"), (sdk.OpenId, sdk.AppId, sdk.remainTime, sdk.GetPhoneModel()));
        Assert.False(sdk.ReportSdkEvent(CorvelSdkEvent.OpenApp, new CorvelSdkEnterGame()));
        // `Events` opens the file with `FileMode.Open`, which throws if nothing has been written
        // yet.
        Log.Error("so that there is a file to read");
        Assert.Empty(game.Events("cloudLog").Concat(game.Events("custom")));
    }

    static IEnumerable<int> Values(GameDriver game, AliCloudEvent topic, string field) =>
        game.Sent(topic).Select(sent => (int)sent["log_data"]![field]!);
}
