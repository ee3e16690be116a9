namespace Afterglow.Engine;

/// <summary>One run of the game: its start, its fixed step, and the one way to end it.</summary>
public static class Runtime
{
    private static readonly List<Action> slots = [];
    private static readonly PerRun<List<Action>> endHandlers = new(() => []);
    private static readonly PerRun<bool> paused = new();

    public static bool IsPaused => paused.Value;

    /// <summary>Ends the run before, if any, and starts an empty one.</summary>
    public static void Start(int seed, IClock clock)
    {
        End();
        Clock.Source = clock;
        Chance.Seed(seed);
    }

    /// <summary>Advances everything by <see cref="Time.Delta"/>. The order of the passes is the engine's contract.</summary>
    public static void Step()
    {
        Time.Advance();
        Scenes.LoadPending();
        Input.Advance();
        Stage.Step();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Routine.AdvanceAll();
        Tween.AdvanceAll();
        NavAgent.MoveAll();
        Physics.DetectTriggers();
        Lifecycle.RunStarts();
        Lifecycle.RunLateFrame();
    }

    /// <summary>Works out poses and whatever else is only for show. Call once before drawing a picture.</summary>
    public static void PrepareDraw() => Lifecycle.RunDraw();

    public static void Pause() => SetPaused(true);

    public static void Resume() => SetPaused(false);

    /// <summary>Has something released (a file, a connection) when this run ends, latest first.</summary>
    public static void AtEnd(Action release) => endHandlers.Value.Add(release);

    /// <summary>Forgets the run as if the process had gone: no component is told. Pause first to let the game save.</summary>
    public static void End()
    {
        List<Action> handlers = endHandlers.Value;
        for (int i = handlers.Count - 1; i >= 0; i--)
            Log.Guard(handlers[i]);
        foreach (Action forget in slots)
            forget();
        slots.Clear();
    }

    internal static void ForgetAtEnd(Action forget) => slots.Add(forget);

    private static void SetPaused(bool value)
    {
        if (paused.Value == value)
            return;
        paused.Value = value;
        Lifecycle.RunPause(value);
    }
}
