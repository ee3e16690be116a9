namespace Afterglow.Engine.Ui;

/// <summary>The screen that windows are laid out on, and where touches enter the toolkit. Its y runs down.</summary>
public static class Stage
{
    public static readonly Vector2 Size = new(Screen.Width, Screen.Height);

    private static readonly PerRun<State> state = new(() => new State());

    public static Panel Root => state.Value.Root;

    /// <summary>Whether a finger of this frame, a lifted one included, belongs to a widget and not to the scene.</summary>
    public static bool IsPointerOverUi => state.Value.PointerOverUi;

    /// <summary>The text input that was pressed last, until something else is.</summary>
    public static TextInput? Focus => state.Value.Focus;

    /// <summary>The path of the <see cref="Sound"/> that buttons make.</summary>
    public static string? ClickSoundUrl
    {
        get => state.Value.ClickSoundUrl;
        set => state.Value.ClickSoundUrl = value;
    }

    public static float SoundVolume
    {
        get => state.Value.SoundVolume;
        set => state.Value.SoundVolume = value;
    }

    /// <summary>Turns a point of the stage into one of <see cref="Input"/> and the cameras, or back.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Size.Y - point.Y };

    /// <summary>The widget that a touch at a point of the stage would land on; null when it would reach the scene.</summary>
    public static Widget? HitTest(Vector2 point) => Root.HitTest(point) ?? ScenePanel.HitTest(point);

    /// <summary>Whether a touch on the middle of a widget would land on it, or on something inside it.</summary>
    public static bool Reaches(Widget widget)
    {
        var hit = HitTest(widget.StageCentre);
        while (hit != null && hit != widget)
            hit = hit.Parent;
        return hit != null;
    }

    /// <summary>Scrolls the list at a point; positive is towards its start. False when the scene is there, and may zoom.</summary>
    public static bool TurnWheel(Vector2 point, float notches)
    {
        var hit = Root.HitTest(point);
        var widget = hit;
        while (widget is not (null or ListView))
            widget = widget.Parent;
        (widget as ListView)?.TurnWheel(notches);
        return hit != null;
    }

    public static void PlayClickSound()
    {
        if (SoundVolume > 0 && ClickSoundUrl != null && Resources.Load<Sound>(ClickSoundUrl) is { } sound)
            AudioSource.PlayOnce(sound, SoundVolume);
    }

    /// <summary>Draws the panels in the scene, then the windows.</summary>
    public static void Paint(IPainter painter)
    {
        ScenePanel.PaintAll(painter);
        Root.Paint(painter, new(Matrix3x2.Identity));
    }

    internal static void StartTicking(ITicking item)
    {
        if (!state.Value.Ticking.Contains(item))
            state.Value.Ticking.Add(item);
    }

    internal static void Step()
    {
        var current = state.Value;
        current.PointerOverUi = false;
        for (var i = 0; i < Input.TouchCount; i++)
            Follow(current, Input.Touches[i]);
        for (var i = current.Ticking.Count - 1; i >= 0; i--)
            if (!current.Ticking[i].Tick())
                current.Ticking.RemoveAt(i);
    }

    /// <summary>One finger works the windows at a time, so that two buttons are never pressed at once.</summary>
    private static void Follow(State current, Touch touch)
    {
        var point = Flip(touch.Position);
        if (touch.Phase == TouchPhase.Began && current.Pointer == null)
        {
            current.Pointer = new(touch.Finger, point);
            current.Focus = current.Pointer.Target as TextInput;
        }
        if (current.Pointer is not { } pointer || pointer.Id != touch.Finger)
        {
            current.PointerOverUi |= HitTest(point) != null;
            return;
        }
        pointer.MoveTo(point);
        current.PointerOverUi |= pointer.IsOverUi;
        if (touch.IsLifted)
        {
            current.Pointer = null;
            Log.Guard(touch.Phase == TouchPhase.Ended ? pointer.Release : pointer.Cancel);
        }
    }

    private sealed class State
    {
        public readonly Panel Root = new() { Size = Size };
        public readonly List<ITicking> Ticking = [];
        public Pointer? Pointer;
        public bool PointerOverUi;
        public TextInput? Focus;
        public string? ClickSoundUrl;
        public float SoundVolume = 1;
    }
}
