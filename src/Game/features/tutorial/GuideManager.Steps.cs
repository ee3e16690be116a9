/*
 * Runs one tutorial step from its start until it is finished or given up. PlayStep sets the flags,
 * the mask, the camera and the timing, then Begin does what must happen at once. Update does
 * nothing until dueAt, then keeps pointing at the step's target or watching its scene. Watch and
 * WatchScene call PassOver when a step cannot go on, so the player is not left behind the mask.
 * ClearStep resets the state that the parts of this class share.
 */
namespace Afterglow.Game;

public sealed partial class GuideManager
{
    const float CameraSeconds = 0.3f;
    const float HighlightDelay = 0.1f;
    const float ArrowDelayAfterCameraMove = 0.4f;

    /// <summary>How long a step's target may be missing, to let windows slide in and out, before it is given up.</summary>
    const float TargetGraceSeconds = 2;

    /// <summary>The longest that the player is kept behind the mask, waiting for a scene to play out.</summary>
    const float PatienceSeconds = 75;

    /// <summary>
    /// Set for each step by PlayStep; it lengthens the arrow's delay and enlarges the lit box in
    /// PointAtModel.
    /// </summary>
    bool cameraMoved;

    /// <summary>When the step shows what it has to show.</summary>
    double dueAt;

    /// <summary>When the step last had something to show or to wait for.</summary>
    double targetSeenAt;

    /// <summary>The step that is playing.</summary>
    public GuideStepConfig? Step { get; private set; }

    static GuideView Overlay => UIManager.Instance.GetWindow<GuideView>()!;

    public void PlayStep(int stepId, int guideType)
    {
        if (guideType == MainGuide)
            GuideIng = true;
        else
            GuideTaskIng = true;
        Input.MultiTouch = false;
        UIManager.Instance.Show<GuideView>();
        Overlay.ShowMask();

        if (!GuideStepConfigMgr.m_ins.Dic_Datas.TryGetValue(stepId, out var step))
        {
            PassOver(stepId, "the table has no such step");
            return;
        }
        Step = step;
        if (step.CloseUI == 1 && UIManager.Instance.FindView(step.UIView) is { } window && window.IsVisible())
            window.Close();
        UIManager.Instance.GetWindow<TipsView>()?.CloseView();
        SdkCenterManager.Instance.ReportAliCloudEvent(AliCloudEvent.novice_guide3, new AliCloudGuide3(stepId));

        // Must come before DelayOf, which reads cameraMoved.
        cameraMoved = MoveCamera(step);
        // The grace time starts when the step is due, not when it is played: a Model step played
        // at 10.0 with a camera move is due at 10.4 and can be given up after 12.4. Begin may
        // finish the step at once, so the times are set before it.
        targetSeenAt = dueAt = Time.Now + DelayOf(step);
        Begin(step);
    }

    public void Update()
    {
        if (Step is not { } step || Time.Now < dueAt)
            return;
        switch ((GuideStepType)step.Type)
        {
            case GuideStepType.Talking:
                // Shows a delayed talk once it is due; the check keeps it from being started again
                // on each update.
                if (!Overlay.GuideTalk.Visible)
                    Talk(step);
                break;
            // A UI step without both names, or a Model step without a position, falls to the
            // default case and is ended by its time limit.
            case GuideStepType.UI when step is { UIView: not "", UIObject: not "" }:
                // An interruption counts as a target, so the grace time does not run out while the
                // player closes that window.
                Watch(step, PointAtInterruption() || PointAtControl(step));
                break;
            case GuideStepType.Model when step.ModelPos.Length >= 2:
                bool isInterrupted = PointAtInterruption();
                // Passing null hides the arrow, and OutControl then tells whether a spot was
                // found.
                ShowArrow(isInterrupted ? null : PointAtModel(step));
                Watch(step, isInterrupted || OutControl);
                break;
            default:
                WatchScene(step);
                break;
        }
    }

    void Begin(GuideStepConfig step)
    {
        switch ((GuideStepType)step.Type)
        {
            case GuideStepType.Talking:
                if (step.TalkDelay == 0)
                    Talk(step);
                // Guests arrive while the talk is on, ready for the Event steps that need them.
                if (step.ManAction == (int)GuideScript.BringGuests)
                    BringGuests(step.ManPos);
                break;
            case GuideStepType.Model:
                SceneObject.Find(step.UIObject)?.Get<GratuityManager>()?.ShowBag();
                break;
            case GuideStepType.Event:
                StageScene(step);
                break;
        }
    }

    /// <summary>
    /// TalkDelay is in milliseconds: 2500 gives 2.5 seconds. The other delays are already in
    /// seconds.
    /// </summary>
    float DelayOf(GuideStepConfig step) =>
        (GuideStepType)step.Type switch
        {
            GuideStepType.Talking => step.TalkDelay / 1000f,
            GuideStepType.UI => HighlightDelay,
            GuideStepType.Model when cameraMoved => ArrowDelayAfterCameraMove,
            _ => 0,
        };

    static void Talk(GuideStepConfig step) => Overlay.Talking(FeatureText.Get(step.Lang), step.GuideImage);

    static bool MoveCamera(GuideStepConfig step)
    {
        // Fewer than two values mean that the step leaves the camera alone.
        if (step.CameraPos is not [var x, var z, ..])
            return false;
        var camera = Camera.Main!;
        // A size of 0 keeps the present zoom.
        if (step.CameraSize != 0)
            camera.OrthographicSize = (float)step.CameraSize;
        GameMap.Instance.MoveCameraPos(new Vector3((float)x, 0, (float)z), camera.OrthographicSize, CameraSeconds);
        return true;
    }

    /// <summary>Masks the screen while the step's target is missing, and gives the step up when it stays so.</summary>
    void Watch(GuideStepConfig step, bool hasTarget)
    {
        // Each sighting restarts the grace time, so only an unbroken absence of more than 2
        // seconds gives the step up.
        if (hasTarget)
            targetSeenAt = Time.Now;
        else if (Time.Now - targetSeenAt > TargetGraceSeconds)
            PassOver(step.Id, "its target is missing");
        else
            Overlay.ShowMask();
    }

    void PassOver(int stepId, string reason)
    {
        Log.Warning($"Tutorial step {stepId} was passed over: {reason}.");
        GameMap.Instance.MoveTransForm = null;
        // A step passed over is finished like one played out, so the tutorial can go on.
        FinishStep();
    }

    void ClearStep()
    {
        GuideIng = GuideTaskIng = Vomit = Drunk = false;
        Step = null;
        // Takes the click handler off the control, so that a later click on it does not finish
        // another step.
        ReleaseControl();
        ShowArrow(null);
    }
}
