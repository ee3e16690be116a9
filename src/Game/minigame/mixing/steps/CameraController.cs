/*
 * Moves the camera through a configured list of stops, and holds two small steps that need little
 * logic of their own. InitStep puts the camera at the first stop; the first mouse event and then
 * the garnish and result steps each call PlayCamera, which glides to the stop at CurrentIndex and
 * advances it. The ice step asks for the next step on any mouse event, and the result step reacts
 * to nothing.
 */
namespace Afterglow.Game;

/// <summary>Places the game's camera at its first stop, and moves it on at Start, the garnish and the result.</summary>
public sealed class CameraController : BaseStepNode
{
    const float MoveSeconds = 0.5f;

    public Tween? tween;
    public List<CameraInfo> CameraInfoList = [];
    public int CurrentIndex;
    public SceneObject? MainCamera;

    public override void InitStep(SceneObject? go)
    {
        CurrentIndex = 0;
        FindConfig();
        // Arms OnMouse for a single move; it is the flag that tells the Start press from later
        // ones.
        Mixconfig.IsMoveCamera = true;
        CameraInfoList = Mixconfig.CameraPosList;
        MainCamera = Object.Child("MainCamera")!;
        MainCamera.Transform.LocalPosition = CameraInfoList[0].PosInfo;
        MainCamera.Transform.LocalEulerAngles = CameraInfoList[0].RotationInfo;
        // Stop 0 is already taken, so Start, garnish and result use stops 1, 2 and 3, and the list
        // needs four entries for all three moves.
        CurrentIndex = 1;
    }

    /// <summary>The Start press.</summary>
    public override void OnMouse(MouseState state)
    {
        if (!Mixconfig.IsMoveCamera)
            return;
        // Cleared before the move, so a second press cannot use up the stop meant for the garnish.
        Mixconfig.IsMoveCamera = false;
        PlayCamera();
    }

    public override void OnUpdateStep(StepType type)
    {
        if (type is StepType.ORNAMENT or StepType.RESULT)
            PlayCamera();
    }

    public void PlayCamera()
    {
        var stop = CameraInfoList[CurrentIndex];
        TweenMath.DoLocalMove(MainCamera!, stop.PosInfo, stop.RotationInfo, MoveSeconds, OnComplete);
        // Advances as the glide begins, not when it ends, so a call made during a glide heads for
        // the following stop.
        CurrentIndex++;
    }

    /// <summary>
    /// Runs at the end of each glide, so the garnish and result moves report completion just as
    /// Start does.
    /// </summary>
    public void OnComplete(SceneObject go) => RaiseComplete();

    public override void OnTween() { }

    public override void OnContinmue() { }

    public override void OnMouseCollision(SceneObject go, Vector3 hitPt) { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }

    public override void OnStatus(StepStatus status) { }
}

/// <summary>The ice step, which the next touch ends.</summary>
public sealed class AddIceController : BaseStepNode
{
    public Animator? CurrentAnimator;

    protected override void OnStart() => StepIndex = 0;

    /// <summary>
    /// The state is not looked at, so a release ends the step as well as a press.
    /// </summary>
    public override void OnMouse(MouseState state) => RaiseStatus(StepStatus.NEXTSTEP);

    public override void InitStep(SceneObject? go) { }

    public override void OnTween() { }

    public override void OnContinmue() { }

    public override void OnMouseCollision(SceneObject go, Vector3 hitPt) { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }

    public override void OnUpdateStep(StepType type) { }

    public override void OnStatus(StepStatus status) { }
}

/// <summary>The last step, where the game rests.</summary>
public sealed class ResultController : BaseStepNode
{
    public override void InitStep(SceneObject? go) { }

    public override void OnTween() { }

    public override void OnContinmue() { }

    public override void OnMouse(MouseState state) { }

    public override void OnMouseCollision(SceneObject go, Vector3 hitPt) { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }

    public override void OnUpdateStep(StepType type) { }

    public override void OnStatus(StepStatus status) { }
}
