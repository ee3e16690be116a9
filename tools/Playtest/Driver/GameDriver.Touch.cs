namespace Afterglow.Playtest;

// Points here are the stage's: 720 by 1280, with y running down.
public sealed partial class GameDriver
{
    const float ReachLimit = 3;
    const float GestureSeconds = 0.3f;

    public static Vector2 ScreenCentre => Stage.Size / 2;

    /// <summary>Where a point of the scene appears.</summary>
    public static Vector2 OnStage(Vector3 worldPoint)
    {
        var seen = (Camera.Main ?? throw new GameFault("There is no camera.")).WorldToScreen(worldPoint);
        return Stage.Flip(new(seen.X, seen.Y));
    }

    /// <summary>Whether a finger there would reach the scene.</summary>
    public static bool IsOpenScene(Vector2 point) => IsOnScreen(point) && Stage.HitTest(point) == null;

    /// <summary>What a finger there would touch in the scene; null when a window is in the way.</summary>
    public static Transform? ThingAt(Vector2 point) =>
        IsOpenScene(point)
        && Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenToRay(Stage.Flip(point)), out var hit, layerMask: MapLayers.TapMask)
            ? hit.Transform
            : null;

    public static bool CanTap(Widget widget) =>
        widget.IsOnStage && IsOnScreen(widget.StageCentre) && Stage.Reaches(widget);

    public void Tap(Vector2 point)
    {
        Input.Press(0, Stage.Flip(point));
        Input.Release(0, Stage.Flip(point));
        DeliverInput();
    }

    /// <summary>Taps a widget through hit-testing, after waiting a moment for it to come within reach.</summary>
    public void Tap(Widget widget)
    {
        if (!TryRunUntil(() => CanTap(widget) && !IsMoving(widget), ReachLimit) && !CanTap(widget))
        {
            var obstacle = widget.IsOnStage
                ? $"a finger there lands on \"{Stage.HitTest(widget.StageCentre)}\""
                : "it is hidden";
            throw new GameFault($"\"{widget}\" can't be tapped: {obstacle}.");
        }
        Tap(widget.StageCentre);
    }

    /// <summary>Taps a widget of a window, by a path as for <see cref="Find{TWindow, TWidget}"/>.</summary>
    public void Tap<TWindow>(string path)
        where TWindow : UIBase => Tap(Find<TWindow, Widget>(path));

    /// <summary>Scrolls a list's cell into view and taps it.</summary>
    public void TapCell(ListView list, int index)
    {
        DragIntoView(list, index);
        Tap(list[index]);
    }

    /// <summary>Drags a list until the whole of a cell shows, or the list will go no further.</summary>
    public void DragIntoView(ListView list, int index)
    {
        const float LongestDrag = 0.8f;
        TryRunUntil(() => !IsMoving(list), ReachLimit);
        var length = Vector2.Dot(list.Size, list.Axis);
        var slack = (length - Vector2.Dot(list[index].Size, list.Axis)) / 2;
        for (var before = float.NaN; before != list.Scroll; )
        {
            var offCentre = Vector2.Dot(list[index].StageCentre - list.StageCentre, list.Axis);
            if (Math.Abs(offCentre) <= slack || list.MaxScroll == 0)
                return;
            before = list.Scroll;
            var half = list.Axis * Math.Clamp(offCentre, -LongestDrag * length, LongestDrag * length) / 2;
            Drag(list.StageCentre + half, list.StageCentre - half);
        }
    }

    /// <summary>Taps the screen where a point of the scene appears.</summary>
    public void TapWorld(Vector3 worldPoint)
    {
        var point = OnStage(worldPoint);
        if (!IsOnScreen(point))
            throw new GameFault($"{worldPoint} is off screen.");
        Tap(point);
    }

    /// <summary>Drags a finger and rests it before lifting. That stills a list; the map coasts by its average speed.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = GestureSeconds) => Gesture(seconds, (from, to));

    /// <summary>Moves two fingers from one distance apart to another. Spreading them zooms in.</summary>
    public void Pinch(Vector2 centre, float fromGap, float toGap, float seconds = GestureSeconds)
    {
        var (from, to) = (new Vector2(fromGap / 2, 0), new Vector2(toGap / 2, 0));
        Gesture(seconds, (centre - from, centre - to), (centre + from, centre + to));
    }

    /// <summary>Drags the map until a point of the scene is near the middle, or the camera will go no further.</summary>
    public void BringIntoView(Vector3 worldPoint)
    {
        const int MostDrags = 12;
        const float NearEnough = 60;
        var reach = new Vector2(180, 240);
        for (var i = 0; i < MostDrags && Vector2.Distance(OnStage(worldPoint), ScreenCentre) > NearEnough; i++)
        {
            var before = OnStage(worldPoint);
            var half = Vector2.Clamp((before - ScreenCentre) / 2, -reach, reach);
            var start = IsOpenScene(ScreenCentre + half) ? ScreenCentre + half : ScreenCentre;
            Drag(start, start - 2 * half);
            if (Vector2.Distance(OnStage(worldPoint), before) < 1)
                return;
        }
    }

    static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Stage.Size) == point;

    /// <summary>A widget in a window that is popping or sliding in would slip away between the press and the release.</summary>
    static bool IsMoving(Widget? widget) => widget != null && (Tween.IsRunning(widget) || IsMoving(widget.Parent));

    void Gesture(float seconds, params (Vector2 From, Vector2 To)[] fingers)
    {
        const int RestFrames = 6;
        var frames = Math.Max(FramesIn(seconds), 1);
        Feed(Input.Press, 0);
        for (var frame = 1; frame <= frames; frame++)
            Feed(Input.Move, frame / (float)frames);
        Step(RestFrames);
        Feed(Input.Release, 1);

        void Feed(Action<int, Vector2> send, float share)
        {
            foreach (var (finger, (from, to)) in fingers.Index())
                send(finger, Stage.Flip(Vector2.Lerp(from, to, share)));
            DeliverInput();
        }
    }

    void DeliverInput()
    {
        while (Input.HasQueued)
            Step();
    }
}
