/*
 * Keeps a roster of running tweens, which each call of AdvanceAll moves on by one Time.Delta. A
 * tween joins the roster when constructed, but shows nothing until it is advanced or killed with
 * completion, so the chained settings can still follow. Advance works out the progress and Show
 * applies it, while Kill is the one way out, for finished, failed and cancelled tweens alike.
 * Callbacks may start or kill tweens while the roster is being walked, so it has to bear changes
 * during a loop.
 */
namespace Afterglow.Engine;

/// <summary>A change spread over game time. It starts by itself, and ends early when the scene object it moves is destroyed.</summary>
public sealed class Tween : IWait
{
    private static readonly PerRun<Roster<Tween>> running = new(() => new());

    private readonly float duration;
    private readonly Action<float> apply;
    private readonly object? target;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int plays = 1;
    private bool backAndForth;
    private int frames;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private Tween(float duration, Action<float> apply, object? target)
    {
        (this.duration, this.apply, this.target) = (duration, apply, target);
        running.Value.Add(this);
    }

    public static int RunningCount => running.Value.Count;

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress; <paramref name="target"/> is for <see cref="KillAll"/>.</summary>
    public static Tween Run(float duration, Action<float> apply, object? target = null) => new(duration, apply, target);

    public static Tween To(float from, float to, float duration, Action<float> set, object? target = null) =>
        new(duration, t => set(float.Lerp(from, to, t)), target);

    public static Tween To(Vector2 from, Vector2 to, float duration, Action<Vector2> set, object? target = null) =>
        new(duration, t => set(Vector2.Lerp(from, to, t)), target);

    public static Tween To(Vector3 from, Vector3 to, float duration, Action<Vector3> set, object? target = null) =>
        new(duration, t => set(Vector3.Lerp(from, to, t)), target);

    /// <summary>
    /// The callback is dropped if the tween is killed without completing, as happens when its
    /// target is destroyed first.
    /// </summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        new Tween(seconds, static _ => { }, target).OnComplete(callback);

    public static void KillAll(object target, bool complete = false)
    {
        foreach (Tween tween in running.Value)
            if (tween.target == target)
                tween.Kill(complete);
    }

    public static bool IsRunning(object target)
    {
        foreach (Tween tween in running.Value)
            if (tween.target == target)
                return true;
        return false;
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>
    /// Waited once, before the first play, and not again between repeats.
    /// </summary>
    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays several times; 0 is for ever.</summary>
    public Tween Repeat(int times, bool backAndForth = false)
    {
        (plays, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, or jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
            return;
        // Set before the callbacks run, so one that kills this tween again returns at once and
        // completion can't run twice.
        IsDone = true;
        running.Value.Remove(this);
        if (!complete)
            return;
        // An even number of back-and-forth plays ends where it began: 2 plays finish at 0, 3 at 1.
        Show(backAndForth && plays % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        foreach (Tween tween in running.Value)
            try
            {
                tween.Advance();
            }
            catch (Exception failure)
            {
                // Taken off the roster without completing, so a callback that throws doesn't fail
                // again every frame.
                tween.Kill();
                Log.Exception(failure);
            }
    }

    private void Advance()
    {
        // Counted from whole frames, so rounding errors don't add up. It is negative during the
        // delay: 0.4 seconds into a delay of 0.5 gives -0.1, and nothing is shown.
        float seconds = ++frames * Time.Delta - delay;
        // Tested before anything is shown, so a destroyed object is not written to. Below, the
        // small tolerance lets a tween end on the frame that reaches its duration even if rounding
        // leaves it just short.
        if (
            target
            is Transform { Object.IsDestroyed: true }
                or SceneObject { IsDestroyed: true }
                or Component { IsDestroyed: true }
        )
            Kill();
        else if (plays > 0 && seconds >= duration * plays - 1e-4f)
            Kill(complete: true);
        else if (seconds >= 0)
        {
            // Back and forth, a cycle runs from 0 to 2 and its second half is mirrored: 3 seconds
            // into plays of 2 seconds gives 1.5, shown as 0.5.
            float t = Maths.Repeat(seconds / duration, backAndForth ? 2 : 1);
            Show(ease.At(t > 1 ? 2 - t : t));
        }
    }

    private void Show(float progress)
    {
        // Cleared before it is called, so the start callbacks run once, after the delay and ahead
        // of the first apply, which may depend on what they read.
        Action? first = started;
        started = null;
        first?.Invoke();
        apply(progress);
        updated?.Invoke();
    }
}
