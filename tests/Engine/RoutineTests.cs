/*
 * Starts routines and delayed calls on one owner and records the number of the frame in which each
 * continues. The expected lists are thus exact schedules, at 60 frames to the second. Destroying
 * or switching off the owner, or stopping a call, shows as a missing number.
 */
using System.Collections;

namespace Afterglow.Tests;

public sealed class RoutineTests : EngineFixture
{
    readonly List<int> frames = [];
    readonly Owner owner;

    /// <summary>
    /// Made here and not in a field initialiser, which would run before the base constructor starts
    /// the runtime.
    /// </summary>
    public RoutineTests() => owner = new SceneObject("owner").Add<Owner>();

    [Fact]
    public void ARoutineRunsAtOnceAndWaitsForFramesSecondsConditionsAndInnerRoutines()
    {
        IEnumerator Outer()
        {
            Note();
            yield return null;
            Note();
            yield return NoteAfter(0.7f);
            Note();
            yield return Wait.Until(() => Time.Frame >= 50);
            Note();
        }

        var routine = owner.StartRoutine(Outer());
        Step(60);

        // The start runs at once in frame 0. The wait of 0.7 s begins in frame 1 and takes 42
        // frames, and the outer routine goes on in the same frame 43 in which the inner one ends.
        Assert.Equal([0, 1, 43, 43, 50], frames);
        Assert.Equal((true, 0), (routine.IsDone, Routine.RunningCount));
    }

    [Fact]
    public void GoingInactiveEndsRoutinesButOnlyDestructionEndsDelayedCalls()
    {
        owner.StartRoutine(NoteAfter(0.5f));
        owner.CallLater(1, Note);
        owner.CallLater(2, Note);

        owner.Object.SetActive(false);
        Run(1.5f);
        owner.Object.SetActive(true);
        Step();
        // Comes at frame 91, after the call due at 60 and before the one due at 120.
        owner.Destroy();
        Run(1);

        Assert.Equal([60], frames);
        Assert.Equal(0, Routine.RunningCount);
    }

    [Fact]
    public void OneThatFailsIsLoggedOnceAndOneThatIsStoppedInThePassDoesNotRun()
    {
        Routine? victim = null;
        owner.CallLater(0.5f, () => throw new InvalidOperationException());
        // Reads the variable only when it runs, by which time the next line has set it.
        owner.CallLater(0.5f, () => victim!.Stop());
        victim = owner.CallLater(0.5f, Note);
        owner.CallLater(0.5f, () => owner.CallLater(0, Note));

        Run(1);

        // All four calls fall due in frame 30. The one added during that pass, even with no delay,
        // waits for frame 31.
        Assert.Equal([31], frames);
        Assert.Equal(Severity.Exception, Failures.Dequeue().Severity);
    }

    void Note() => frames.Add(Time.Frame);

    IEnumerator NoteAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Note();
    }

    sealed class Owner : Component;
}
