/*
 * Checks the timer manager on a simulated clock. The constructor starts a new runtime for each
 * test, and Run steps a frame before it updates the timers, so the callback Note records the frame
 * number it fired in: one second is frame 60.
 */
namespace Afterglow.Tests;

public sealed class TimerTests
{
    readonly List<int> fired = [];
    readonly TimerManager timers;

    public TimerTests()
    {
        Runtime.Start(1, new SimulatedClock());
        timers = TimerManager.Instance;
    }

    [Fact]
    public void ATimerFiresItsCountThenCompletesAndIsGone()
    {
        var id = timers.DoTimer(1, Note, 3, () => fired.Add(-Time.Frame));
        Run(300);
        // Completion is noted as a negative frame, which shows that it comes after the third
        // firing and within the same frame.
        Assert.Equal([60, 120, 180, -180], fired);
        Assert.False(timers.Remove(id));
    }

    [Fact]
    public void ACallbackHasOneTimerAndBadRequestsChangeNothing()
    {
        var replaced = timers.DoTimer(1, Note, 0);
        timers.DoFrame(50, Note, 0);
        Assert.Equal(
            [-1, -1, -1],
            [timers.DoTimer(-1, Note, 1), timers.DoTimer(1, Note, -1), timers.DoTimer(1, null, 1)]
        );
        Run(120);
        // Had the replaced one-second timer lived on, 60 and 120 would be here too.
        Assert.Equal([50, 100], fired);
        Assert.False(timers.Remove(replaced));
    }

    [Fact]
    public void ATimerMadeDuringAPassIsVisitedInIt()
    {
        timers.DoFrame(2, _ => timers.DoTimer(0, Note, 1), 1);
        Run(5);
        Assert.Equal([2], fired);
    }

    [Fact]
    public void AFailingCallbackDoesNotStarveLaterTimers()
    {
        timers.DoFrame(1, _ => throw new InvalidOperationException(), 1);
        timers.DoFrame(1, Note, 1);
        Assert.Throws<InvalidOperationException>(() => Run(1));
        Run(3);
        // The exception cuts frame 1 short, so Note fires in frame 2.
        Assert.Equal([2], fired);
    }

    void Note(float elapsed) => fired.Add(Time.Frame);

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
            timers.Update();
        }
    }
}
