namespace Afterglow.Game;

public sealed partial class GameMap
{
    /// <summary>How far the ground may move under a finger, on either axis, before it is no longer a tap.</summary>
    const float TapSlop = 0.2f;

    const float DegreesPerPinchPixel = 2f / 50;
    const float SizePerDegree = 0.25f;
    const float ZoomMargin = 0.5f;
    const float NarrowestView = 20;
    const float WidestView = 100;

    static readonly Vector2 CameraMin = new(-30, -13);
    static readonly Vector2 CameraMax = new(20, 25);

    /// <summary>The fastest coasting speed, in world units a frame on each axis.</summary>
    public float MaxSpeed = 0.2f;

    /// <summary>The coasting speed that one unit a second of dragging gives.</summary>
    public float touchSpeedRate = 0.01f;

    /// <summary>The coasting speed lost in a sixtieth of a second.</summary>
    public float touchASpeed = 1f / 300;

    /// <summary>The building window is open, and the map takes no input.</summary>
    public bool isShowBuildView;

    // The press in progress: the ground point that it holds, when it began, and how far it has dragged.
    Vector2? init;
    double initTouchTime;
    Vector2 moveLen;
    bool IsMove;

    Vector2 touchMoveSpeed;

    /// <summary>A pinch has begun, and lasts until every finger is lifted.</summary>
    bool TwoTouch;
    float pinchSpan;

    public bool IsLockMap { get; set; }

    protected override void OnLateFrame()
    {
        if (!Main.IsPlaying)
            return;
        if (Input.PointerPressed)
        {
            // A press that ended over a window must leave nothing behind for this one.
            ForgetPress();
            TwoTouch &= Input.TouchCount > 1;
            if (UIManager.Instance.GetWindow<TipsView>() != null)
                UIManager.Instance.Close<TipsView>();
        }
        if (IsLockMap || isShowBuildView)
            return;
        Follow();
        if (Stage.IsPointerOverUi)
            return;

        if (Input.TouchCount == 0)
        {
            TwoTouch = false;
        }
        else
        {
            mapData.CancelFollowDrinker();
            var handled =
                Input.TouchCount == 1
                    ? HandleFinger(Input.Touches[0])
                    : HandlePinch(Input.Touches[0], Input.Touches[1]);
            if (!handled)
                return;
        }
        updateCameraLerp();
    }

    /// <summary>Moves the camera against a drag of (x, z), within the bounds of the map.</summary>
    public void MovePlane(float x, float z, bool isguide)
    {
        if ((Guide.IsPlaying && !isguide) || Guide.OutControl)
            return;
        var position = View.Transform.Position;
        View.Transform.Position = Vector2
            .Clamp(position.OnFloor() - new Vector2(x, z), CameraMin, CameraMax)
            .AtHeight(position.Y);
    }

    /// <summary>Follows one finger. False when the frame ends here: a finger left of a pinch holds the view.</summary>
    bool HandleFinger(Touch touch)
    {
        ToggleTipBubble();
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (TwoTouch)
            return false;
        else if (touch.Phase == TouchPhase.Moved)
            Drag();
        else if (touch.Phase == TouchPhase.Ended)
            Release();
        return true;
    }

    static void ToggleTipBubble()
    {
        if (UIManager.Instance.GetWindow<TipsView>() is not { } bubble)
            return;
        bubble.isOpen = !bubble.isOpen;
        if (!bubble.isOpen)
            UIManager.Instance.Close<TipsView>();
    }

    void Press()
    {
        // A lone new finger means that every other was lifted, and it catches a coasting view.
        TwoTouch = false;
        touchMoveSpeed = Vector2.Zero;
        init = GroundUnderPointer();
        initTouchTime = Time.Now;
    }

    void Drag()
    {
        if (GroundUnderPointer() - init is not { } step)
            return;
        moveLen += step;
        MovePlane(step.X, step.Y, false);
        IsMove |= Math.Abs(moveLen.X) > TapSlop || Math.Abs(moveLen.Y) > TapSlop;
    }

    void Release()
    {
        if (init == null)
            return;
        var speed = moveLen / (float)(Time.Now - initTouchTime) * touchSpeedRate;
        touchMoveSpeed = Vector2.Clamp(speed, new Vector2(-MaxSpeed), new Vector2(MaxSpeed));
        var isTap = !IsMove;
        ForgetPress();
        if (isTap && TappedObject() is { } tapped)
            HandleTap(tapped);
    }

    // In the tutorial only the lit box lets a tap through, and anywhere in it means the thing under the arrow.
    Transform? TappedObject() =>
        Guide.IsPlaying ? Guide.ArrowTarget
        : CastFromPointer(MapLayers.TapMask, out var hit) ? hit.Transform
        : null;

    void ForgetPress() => (init, moveLen, IsMove) = (null, Vector2.Zero, false);

    /// <summary>Zooms as the fingers part or close. False when the frame ends here, as on a pinch's first.</summary>
    bool HandlePinch(Touch first, Touch second)
    {
        if (Guide.IsPlaying)
            return false;
        var span = Vector2.Distance(first.Position, second.Position);
        var isBeginning = second.Phase == TouchPhase.Began;
        if (TwoTouch && !isBeginning)
            Zoom((span - pinchSpan) * DegreesPerPinchPixel);
        TwoTouch = true;
        pinchSpan = span;
        return !isBeginning;
    }

    /// <summary>Narrows the view, or widens it for a negative amount. A step that starts within the limits is taken.</summary>
    static void Zoom(float degrees)
    {
        var limits = DefaultConfigMgr.m_ins.DefaultConfig;
        var widens = degrees < 0;
        if (widens ? View.FieldOfView <= WidestView : View.FieldOfView > NarrowestView)
            View.FieldOfView -= degrees;

        // One hard pinch must not turn the view inside out, nor show what lies beyond the street.
        var size = View.OrthographicSize;
        var zoomed = size - SizePerDegree * degrees;
        if (widens && size <= limits.MaxCamera - ZoomMargin)
            View.OrthographicSize = Math.Min(zoomed, (float)limits.MaxCamera);
        else if (!widens && size >= limits.MinCamera + ZoomMargin)
            View.OrthographicSize = Math.Max(zoomed, (float)limits.MinCamera);
    }

    /// <summary>Lets the view coast after a fling.</summary>
    void updateCameraLerp()
    {
        if (touchMoveSpeed == Vector2.Zero)
            return;
        var braking = touchASpeed * Time.Delta * 60;
        touchMoveSpeed.X = Maths.MoveTowards(touchMoveSpeed.X, 0, braking);
        touchMoveSpeed.Y = Maths.MoveTowards(touchMoveSpeed.Y, 0, braking);
        MovePlane(touchMoveSpeed.X, touchMoveSpeed.Y, false);
    }

    static Vector2? GroundUnderPointer() =>
        CastFromPointer(MapLayers.GroundMask, out var hit) ? hit.Point.OnFloor() : null;

    static bool CastFromPointer(int layers, out RayHit hit) =>
        Physics.Raycast(View.ScreenToRay(Input.PointerPosition), out hit, layerMask: layers);
}
