namespace Afterglow.Desktop;

/// <summary>Turns real time into fixed steps: slow drawing gets several a frame, and a fast screen gets none in some.</summary>
public sealed class Pacer(IClock source)
{
    private const double Step = 1.0 / Time.StepsPerSecond;
    private const double LongestCatchUp = 1;
    private const double ShortestSleep = 10;

    // A step is taken this much early, so that a 60 Hz screen gets one a frame and not none and two by turns.
    private const double Slack = Step / 8;

    private double owed;

    public FrameClock Clock { get; } = new(source);

    /// <summary>The real time until the next step is due.</summary>
    public TimeSpan Spare => TimeSpan.FromSeconds(Math.Clamp(Step - owed - Clock.Lag, 0, Step));

    /// <summary>How many steps are due. If the machine slept meanwhile, the game is paused and resumed first.</summary>
    public int TakeSteps()
    {
        var elapsed = Clock.Lag;
        if (elapsed >= ShortestSleep && !Runtime.IsPaused)
        {
            Runtime.Pause();
            Resume();
            return 0;
        }

        Clock.Read();
        owed = Runtime.IsPaused ? 0 : Math.Min(owed + elapsed, LongestCatchUp);
        var steps = (int)((owed + Slack) / Step);
        owed -= steps * Step;
        return steps;
    }

    public void Resume()
    {
        Clock.Read();
        Runtime.Resume();
    }
}
