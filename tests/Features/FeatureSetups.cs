namespace Afterglow.Tests;

/// <summary>What the tests of tasks and rewards share.</summary>
static class FeatureSetups
{
    public static DefaultConfig Defaults => DefaultConfigMgr.m_ins.DefaultConfig;

    /// <summary>A club that no guest comes to, so that its money changes only by what the test does.</summary>
    public static GameDriver StartEmptyClub(DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new()) with { SkipTutorial = true });
        game.Stepped += SendGuestsAway;
        game.RunToHome();
        return game;
    }

    /// <summary>Marks the tasks before one as claimed, which makes it the current one.</summary>
    public static TaskInfo SkipToTask(this GameDriver game, Predicate<TaskConfig> wanted)
    {
        var tasks = TaskModuleData.Instance.taskDatas;
        var index = TaskConfigMgr.m_ins.List_Datas.FindIndex(wanted);
        tasks[..index].ForEach(task => task.GetAward = 1);
        EventBus.Instance.FireEvent(CommonEvents.TASK_UPDATA);
        game.Step();
        return tasks[index];
    }

    /// <summary>
    /// Taps a button, and goes on clicking it as a quick hand would while its window closes: each press is held for a
    /// couple of frames, and follows the button as it shrinks, until the window has gone.
    /// </summary>
    public static void Hammer<TWindow>(this GameDriver game, string button)
        where TWindow : UIBase
    {
        const int HeldFrames = 2;
        var widget = game.Find<TWindow, Widget>(button);
        game.Tap(widget);
        for (var i = 0; i < 10 && game.IsShown<TWindow>(); i++)
        {
            Input.Press(0, Stage.Flip(widget.StageCentre));
            game.Step(HeldFrames);
            Input.Release(0, Stage.Flip(widget.StageCentre));
            game.Step(HeldFrames);
        }
        game.Run(0.3);
    }

    // With every seat blocked the queues fill, and nobody pays.
    static void SendGuestsAway()
    {
        if (GameDriver.IsHome)
            MapData.Current.areaDatas.ForEach(area => Array.Fill(area.vomit, true));
    }
}
