namespace Afterglow.Game;

public enum SlideVector
{
    NullVector = 0,
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
}

/// <summary>Tells which way the finger swipes, and how much time the changes of direction add up to.</summary>
public static class SlideControl
{
    static readonly PerRun<State> state = new(() => new());

    public static Vector2 TouchFirst => state.Value.TouchFirst;
    public static Vector2 TouchSecond => state.Value.TouchSecond;
    public static SlideVector currentVector => state.Value.CurrentVector;
    public static bool IsTouch => state.Value.IsTouch;

    /// <summary>The latest sample went the way of the one before.</summary>
    public static bool IsSleep => state.Value.IsSleep;

    /// <summary>Time credited since the finger went down.</summary>
    public static float EverySlideTime => state.Value.EverySlideTime;

    /// <summary>Time credited since the game began; it is never reset.</summary>
    public static float TotalSlideTime => state.Value.TotalSlideTime;

    public const float offsetTime = 0.01f;
    public const float SlidingDistance = 3;

    public static void OnMouseDown(MouseState touch) => OnMouseDown(touch, Input.PointerPosition);

    public static void OnMouseDown(MouseState touch, Vector2 position)
    {
        var s = state.Value;
        if (touch == MouseState.MouseDown)
            (s.TouchFirst, s.IsTouch) = (position, true);
        else if (touch == MouseState.MouseUp)
            (s.TouchFirst, s.IsTouch, s.CurrentVector, s.EverySlideTime, s.IsSleep) = (
                Vector2.Zero,
                false,
                SlideVector.NullVector,
                0,
                false
            );
    }

    public static void OnUpdate() => OnUpdate(Input.PointerPosition);

    /// <summary>One sample of the finger, once a frame.</summary>
    public static void OnUpdate(Vector2 position)
    {
        var s = state.Value;
        if (!s.IsTouch)
            return;
        s.TouchSecond = position;
        s.Timer += Time.Delta;
        if (s.Timer < offsetTime)
            return;
        var direction = Classify(s.TouchFirst - s.TouchSecond);
        if (direction == SlideVector.NullVector)
            (s.Timer, s.TouchFirst) = (0, s.TouchSecond);
        else if (direction == s.CurrentVector)
            s.IsSleep = true;
        else
        {
            s.CurrentVector = direction;
            s.EverySlideTime += Time.Delta;
            s.TotalSlideTime += Time.Delta;
            s.IsSleep = false;
            (s.Timer, s.TouchFirst) = (0, s.TouchSecond);
        }
    }

    /// <summary>The way of a move (first − second), or none within the dead zone.</summary>
    public static SlideVector Classify(Vector2 moved)
    {
        var (dx, dy, d) = (moved.X, moved.Y, SlidingDistance);
        if (dx - dy > d && dx + dy > -d)
            return SlideVector.LEFT;
        if (dy - dx > d && dx + dy < -d)
            return SlideVector.RIGHT;
        if (dy - dx > d && dx + dy > d)
            return SlideVector.DOWN;
        if (dx - dy > d && dx + dy < -d)
            return SlideVector.UP;
        return SlideVector.NullVector;
    }

    sealed class State
    {
        public Vector2 TouchFirst;
        public Vector2 TouchSecond;
        public SlideVector CurrentVector;
        public bool IsTouch;
        public bool IsSleep;
        public float Timer;
        public float EverySlideTime;
        public float TotalSlideTime;
    }
}
