/*
 * Drives the shaker from its entry to the end of the shake. OnTween starts the ride along Bezier;
 * at its end the shaker glides to a knot of Bezier2, waits a second and is set up there for
 * shaking. From then on OnUpdate turns swipes into train speed, while progress follows the total
 * swipe time from the start. Once progress reaches 1, the next mouse event completes the step.
 */
using System.Collections;

namespace Afterglow.Game;

/// <summary>The shaking step: a shaker glides in and settles, and swipes back and forth shake it until it is mixed.</summary>
public sealed class MixController : BaseStepNode
{
    const double SecondsPerUnit = 0.167;
    const float ReversalSpeed = 0.025f;
    const float SpeedUp = 0.0003f;

    public BezierSpline? Bezier;
    public BezierSpline? Bezier2;
    public SceneObject? MixGO;
    public SplineTrain? CurrentSplinetrain;
    public int TrainSpeed = 1;
    public Tween? tween;

    public override void InitStep(SceneObject? go)
    {
        MixGO = Transform.GetChild(0).Object;
        MixGO.SetActive(false);
        FindConfig();
        CurrentSplinetrain = MixGO.Require<SplineTrain>();
        (CurrentSplinetrain.IsPause, CurrentSplinetrain.spline, CurrentSplinetrain.trainType) = (
            true,
            Bezier,
            TrainType.Loop
        );
        (CurrentSplinetrain.speed, CurrentSplinetrain.KnotIndex, CurrentSplinetrain.TargetKnotIndex) = (
            TrainSpeed,
            0,
            1
        );
        CurrentSplinetrain.TrainFinalPosTrigger = TrainFinalPosTrigger;
        Mixconfig.IsMouse = false;
    }

    public override void OnTween()
    {
        MixGO!.SetActive(true);
        CurrentSplinetrain!.IsPause = false;
    }

    public void TrainFinalPosTrigger()
    {
        if (CurrentSplinetrain!.TargetKnotIndex != 1 || Bezier2 == null)
            return;
        MixGO!.Transform.LocalRotation = Quaternion.Identity;
        CurrentSplinetrain.spline = Bezier2;
        // The point at knot 1 of the second spline, which is also the knot the train is given
        // after the wait, so the shaker does not jump.
        var settled = Bezier2.PointAtDistance(Bezier2.LengthToKnot(1));
        TweenMath.DoMove(MixGO, settled, MixGO.Transform.LocalEulerAngles, 1, OnComplete);
    }

    public void OnComplete(SceneObject go)
    {
        // Only the shaker's own arrival starts the wait.
        if (go != MixGO)
            return;
        tween?.Kill();
        StartRoutine(OnWaitForSecond());
    }

    public IEnumerator OnWaitForSecond()
    {
        yield return Wait.Seconds(1);
        OnPickUpContatiner();
    }

    public void OnPickUpContatiner()
    {
        // IsMinMax doubles as the sign that the shaker has settled: OnUpdate and OnMouse leave the
        // train alone until it is set. It starts paused, so nothing moves before a swipe.
        var train = CurrentSplinetrain!;
        (train.spline, train.KnotIndex, train.trainType, train.IsPause, train.IsMinMax, train.CurDelayTime) = (
            Bezier2,
            1,
            TrainType.Once,
            true,
            true,
            0
        );
        train.ResetStartPos();
    }

    public override void OnUpdate()
    {
        var config = Mixconfig;
        // Once mixed, neither the swipes nor the label are updated any more.
        if (config.MixProgress >= 1)
            return;
        SlideControl.OnUpdate();
        var train = CurrentSplinetrain!;
        if (SlideControl.currentVector != SlideVector.NullVector)
        {
            // Swipes count from the start, but move the shaker only once it has settled: while it glides in they
            // would stop it half way or send it back.
            var settled = train.IsMinMax;
            if (settled)
                train.IsPause = SlideControl.IsSleep;
            // Whole units only: 0.5 s of swiping gives 2, and 0.51 s gives 3.
            var units = (int)(SlideControl.TotalSlideTime / SecondsPerUnit);
            if (units >= 1)
            {
                // Recomputed from the total, not added up, so running every frame does not count a
                // swipe twice; at a rate of 0.1, three units make 0.3.
                config.MixProgress = config.MixPercentRate * units;
                if (config.MixProgress > 1)
                    MixGO!.SetActive(false);
            }
            // Down and left drive the train backwards, other directions forwards. A change of
            // direction restarts at 0.025 that way, so a speed of 1 becomes -0.025 on a down
            // swipe; holding the direction then builds speed with the swipe's time.
            if (settled && SlideControl.currentVector is SlideVector.DOWN or SlideVector.LEFT)
                train.speed = train.speed > 0 ? -ReversalSpeed : train.speed + SlideControl.EverySlideTime * -SpeedUp;
            else if (settled)
                train.speed = train.speed < 0 ? ReversalSpeed : train.speed + SlideControl.EverySlideTime * SpeedUp;
        }
        // Whole percents, and past a full shake as far as the last unit carried it.
        DrinkMixUIMgr?.OnShowMixTips($"{MathF.Round(config.MixProgress * 100)}%");
    }

    public override void OnMouse(MouseState state)
    {
        SlideControl.OnMouseDown(state);
        // Letting go stops the shaker, but only once settled, or a release would halt its way in.
        if (state == MouseState.MouseUp && CurrentSplinetrain!.IsMinMax)
            CurrentSplinetrain.IsPause = true;
        // Completion waits for a mouse event, so the step does not end in the middle of a swipe.
        if (Mixconfig.MixProgress >= 1)
            RaiseComplete();
    }

    public override void OnReset() => DrinkMixUIMgr?.OnHideMixTips();

    public override void OnContinmue() { }

    public override void OnMouseCollision(SceneObject tmpobj, Vector3 hitPt) { }

    public override void OnPause() { }

    public override void OnUpdateStep(StepType type) { }

    public override void OnStatus(StepStatus status) { }
}
