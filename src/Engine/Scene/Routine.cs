/*
 * Runs nested iterators across frames. Begin lists a routine and, if its owner allows, runs its
 * first steps at once; afterwards AdvanceAll gives each listed routine a turn, and Advance resumes
 * it once what it waits for is done. The stack holds the running iterator on top of those that
 * yielded it. Stop sets IsDone, which also releases a routine waiting on this one.
 */
using System.Collections;

namespace Afterglow.Engine;

/// <summary>A sequence of steps that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWait
{
    private static readonly PerRun<Roster<Routine>> running = new(() => new());

    private readonly Stack<IEnumerator> calls = new();
    private readonly Component owner;
    private readonly bool endsWhenInactive;
    private IWait? waiting;
    private int yieldedAt;

    internal Routine(IEnumerator steps, Component owner, bool endsWhenInactive)
    {
        calls.Push(steps);
        this.owner = owner;
        this.endsWhenInactive = endsWhenInactive;
    }

    public static int RunningCount => running.Value.Count;

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        running.Value.Remove(this);
    }

    internal static void AdvanceAll()
    {
        // A routine that has already yielded in this frame is passed over, so one begun earlier in
        // the frame can't take two turns in it.
        foreach (Routine routine in running.Value)
            if (routine.yieldedAt != Time.Frame)
                routine.Advance();
    }

    internal void Begin()
    {
        running.Value.Add(this);
        if (owner.IsDestroyed)
            Stop();
        else if (!owner.Object.ActiveInHierarchy)
            OnOwnerInactive();
        Advance();
    }

    internal void OnOwnerInactive()
    {
        if (endsWhenInactive)
            Stop();
    }

    private void Advance()
    {
        try
        {
            if (waiting is null || waiting.IsDone)
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private void RunToNextWait()
    {
        // Entering an inner iterator, or returning from a finished one, costs no frame. Yielding
        // null or anything else that is no IWait leaves waiting null, so the routine resumes on a
        // later frame's turn.
        while (!IsDone && calls.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current is IEnumerator inner)
                calls.Push(inner);
            else
            {
                (waiting, yieldedAt) = (steps.Current as IWait, Time.Frame);
                return;
            }
        }
        Stop();
    }
}
