namespace Afterglow.Game;

/// <summary>Counts whole seconds down to zero by the ticks of a timer, whether or not its window is shown.</summary>
/// <param name="show">Given the seconds left, at the start and at every tick.</param>
public sealed class Countdown(Action<int> show, Action ended)
{
    int secondsLeft;

    /// <summary>Replaces a count that is running.</summary>
    public void Start(int seconds)
    {
        secondsLeft = Math.Max(0, seconds);
        show(secondsLeft);
        TimerManager.Instance.DoTimer(1, Tick, 0);
    }

    void Tick(float elapsed)
    {
        secondsLeft = Math.Max(0, secondsLeft - 1);
        show(secondsLeft);
        if (secondsLeft > 0)
            return;
        TimerManager.Instance.Remove(Tick);
        ended();
    }
}
