using System.Collections.Concurrent;

namespace Afterglow.Desktop;

/// <summary>
/// The worker that paints and prepares for the renderer. What a frame waits for goes first; work ahead of need, in
/// small pieces, when there is nothing else. It is one thread, and not the pool's many, because every thread that
/// paints keeps native memory of its own.
/// </summary>
public static class Backstage
{
    private static readonly BlockingCollection<Action> Soon = [];
    private static readonly BlockingCollection<Action> Later = [];

    /// <summary>Does this before any work ahead of need; the task ends with it, or with its failure.</summary>
    public static Task RunSoon(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Soon.Add(() =>
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    /// <summary>
    /// Does this when nothing is wanted sooner. A failure is dropped: whatever it was to prepare is made again when
    /// it is needed, and reported then.
    /// </summary>
    public static void RunLater(Action work) =>
        Later.Add(() =>
        {
            try
            {
                work();
            }
            catch (Exception)
            {
                // Made, and reported, on its first use.
            }
        });

    static Backstage() => new Thread(Work) { IsBackground = true, Name = "Backstage" }.Start();

    private static void Work()
    {
        BlockingCollection<Action>[] queues = [Soon, Later];
        while (true)
        {
            // The first queue is always tried first.
            BlockingCollection<Action>.TakeFromAny(queues, out var work);
            work?.Invoke();
        }
    }
}
