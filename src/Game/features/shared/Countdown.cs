namespace Afterglow.Game;

/// <summary>Counts whole seconds down to zero by the ticks of a timer, whether or not its window is shown.</summary>
/// <param name="show">Given the seconds left, at the start and at every tick; last of all, 0.</param>
public sealed class Countdown(Action<int> show)
{
    int secondsLeft;

    /// <summary>Replaces a count that is running.</summary>
    public void Start(int seconds)
    {
        TimerManager.Instance.DoTimer(1, Tick, TimerManager.Forever);
        Reach(seconds);
    }

    void Tick(float elapsed) => Reach(secondsLeft - 1);

    void Reach(int seconds)
    {
        secondsLeft = Math.Max(0, seconds);
        if (secondsLeft == 0)
            TimerManager.Instance.Remove(Tick);
        show(secondsLeft);
    }
}
