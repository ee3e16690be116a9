namespace Afterglow.Engine;

/// <summary>
/// The fingers on the screen. What the host feeds in is queued, and a finger's press, its moves and its release each
/// get a frame of their own, so no tap is lost however short it was.
/// </summary>
public static class Input
{
    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>In order of pressing. A lifted finger is still listed in the frame of its release.</summary>
    public static IReadOnlyList<Touch> Touches => state.Value.Touches;

    public static int TouchCount => state.Value.Touches.Count;

    /// <summary>Where the first finger is, or was last.</summary>
    public static Vector2 PointerPosition => state.Value.Pointer;

    public static bool PointerPressed => TouchCount > 0 && Touches[0].Phase == TouchPhase.Began;
    public static bool PointerReleased => TouchCount > 0 && Touches[0].IsLifted;

    /// <summary>Whether anything fed in has yet to reach a frame.</summary>
    public static bool HasQueued => state.Value.Queue.Count > 0;

    /// <summary>While false, a finger that goes down beside another is ignored until it is lifted.</summary>
    public static bool MultiTouch
    {
        get => state.Value.MultiTouch;
        set => state.Value.MultiTouch = value;
    }

    public static void Press(int finger, Vector2 position) => Feed(finger, TouchPhase.Began, position);

    public static void Move(int finger, Vector2 position) => Feed(finger, TouchPhase.Moved, position);

    public static void Release(int finger, Vector2 position) => Feed(finger, TouchPhase.Ended, position);

    public static void Cancel(int finger, Vector2 position) => Feed(finger, TouchPhase.Cancelled, position);

    internal static void Advance()
    {
        State current = state.Value;
        List<Touch> touches = current.Touches;
        touches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        while (current.Queue.TryPeek(out Touch next) && TryApply(touches, next))
            current.Queue.Dequeue();
        if (touches.Count > 0)
            current.Pointer = touches[0].Position;
    }

    private static void Feed(int finger, TouchPhase phase, Vector2 position) =>
        state.Value.Queue.Enqueue(new Touch(finger, phase, position, Vector2.Zero));

    /// <summary>False when the event has to wait for the next frame.</summary>
    private static bool TryApply(List<Touch> touches, Touch fed)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != fed.Finger)
            index--;
        if (index < 0)
        {
            if (fed.Phase != TouchPhase.Began)
                return true;
            // A release and another finger's press in one frame would look like two fingers down.
            if (touches.Exists(static touch => touch.IsLifted))
                return false;
            if (MultiTouch || touches.Count == 0)
                touches.Add(fed);
            return true;
        }

        Touch held = touches[index];
        TouchPhase phase = fed.Phase == TouchPhase.Began ? TouchPhase.Moved : fed.Phase;
        if (held.Phase != TouchPhase.Stationary && (held.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;
        if (phase != TouchPhase.Moved || fed.Position != held.Position)
            touches[index] = new Touch(fed.Finger, phase, fed.Position, held.Delta + fed.Position - held.Position);
        return true;
    }

    private sealed class State
    {
        public readonly List<Touch> Touches = [];
        public readonly Queue<Touch> Queue = new();
        public Vector2 Pointer;
        public bool MultiTouch = true;
    }
}
