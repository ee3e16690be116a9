namespace Afterglow.Tests;

/// <summary>A new player's game, which notes every step that the tutorial plays or passes over, across restarts.</summary>
sealed class TutorialRun : IDisposable
{
    public TutorialRun(bool pastOpening = false)
    {
        Game = GameDriver.Start(new() { SkipTutorial = pastOpening, Prepare = () => Log.Written += Note });
        Player = new(Game);
        Game.Stepped += () =>
        {
            if (GameDriver.IsHome && Guide.Step is { } step && Played.LastOrDefault() != step.Id)
                Played.Add(step.Id);
        };
    }

    public static GuideManager Guide => GuideManager.Instance;

    public GameDriver Game { get; }
    public TutorialPlayer Player { get; }
    public List<int> Played { get; } = [];
    public List<string> PassedOver { get; } = [];

    /// <summary>A club past its opening, in which this one side guide is still to come and nothing else happens.</summary>
    public static TutorialRun Awaiting(Func<GuideMainConfig, bool> guide)
    {
        var run = new TutorialRun(pastOpening: true);
        run.Game.StopRandomEvents();
        var id = GuideMainConfigMgr.m_ins.List_Datas.Single(guide).Id;
        var progress = Guide.GuideList.Single(entry => entry.id == id);
        (progress.finish, progress.step) = (false, 0);
        return run;
    }

    public void Dispose() => Game.Dispose();

    void Note(LogEntry entry)
    {
        if (entry.Message.Contains("passed over"))
            PassedOver.Add(entry.Message);
    }
}
