/*
 * Runs the glass from loading to garnish and turns stream drops into a visible level. InitStep
 * loads the glass, scales the config's volumes to its blend shapes and hooks the trigger; OnTween
 * then shows it and starts the ride, whose end asks for the next step. Each drop goes from
 * GlassCollision to OnCollision, which updates the poured amount on screen, and on to
 * UpdatePercent, which sets the shapes and reports a full step. The running volumes live in
 * Mixconfig, shared with the other steps.
 */
namespace Afterglow.Game;

/// <summary>
/// Owns the drink's glass: parks it, rides it in and on along its spline, counts the stream's drops that reach it,
/// shows the level by its blend shapes and tells when a bottle has given too much or the glass is full.
/// </summary>
public sealed class GlassController : BaseStepNode
{
    const float DropVolume = 0.45f;
    const float Overdose = 1.9f;

    public Tween? tween;
    public MorphRenderer? SkinMeshRender;
    public List<int>? BlendShapeList;
    public GlassCollision? GlassColl;
    public SceneObject? BezierNode;
    public int TrainSpeed = 1;
    public int TrainTargetKnotIndex = 2;
    public Action? DrinkReadyTrigger;
    public SplineTrain? CurrentSplinetrain;

    public override void InitStep(SceneObject? go)
    {
        FindConfig();
        var glass = CurrentGlassNode = MResManager.LoadRes(MResManager.CommonModelUrl + Mixconfig.GlassModelName)!;
        InitBezier();
        var shell = glass.Transform.GetChild(0).Object;
        shell.Add(new MeshCollider());
        glass.Transform.SetParent(Transform, keepWorldPose: false);
        MResManager.SetLayers(glass, Object.Layer);
        glass.Transform.LocalPosition = Vector3.Zero;

        SkinMeshRender = glass.Transform.GetChild(2).GetChild(0).Object.Require<MorphRenderer>();
        var shapes = SkinMeshRender.BlendShapeCount;
        // Each blend shape stands for 100 units, less one shape: five shapes give a maximum of 400
        // and a factor of 4.
        Mixconfig.VolumeMax = shapes * 100 - 100;
        Mixconfig.VolumeMaxPercent = Mixconfig.VolumeMax / 100;
        // Multiplies the config's own value, so a second run on the same config would scale it
        // again.
        Mixconfig.EveryTotalVolume *= Mixconfig.VolumeMaxPercent;
        BlendShapeList ??= [];
        for (var i = 0; i < shapes; i++)
        {
            BlendShapeList.Add(0);
            SkinMeshRender.SetBlendShapeWeight(i, 0);
        }
        glass.Transform.LocalPosition = new(0, 0, -2);
        glass.SetActive(false);
        GlassColl = glass.Child("TriggerNode")!.Require<GlassCollision>();
        GlassColl.OnCollisionEvent += OnCollision;
    }

    public void InitBezier()
    {
        CurrentSplinetrain = CurrentGlassNode!.Add(
            new SplineTrain
            {
                spline = BezierNode?.Get<BezierSpline>(),
                IsPause = true,
                trainType = TrainType.Loop,
                speed = TrainSpeed,
                KnotIndex = 0,
                TargetKnotIndex = TrainTargetKnotIndex,
            }
        );
        CurrentSplinetrain.TrainFinalPosTrigger = TrainFinalPosTrigger;
    }

    public override void OnTween()
    {
        CurrentSplinetrain!.IsPause = false;
        CurrentGlassNode!.SetActive(true);
    }

    public void TrainFinalPosTrigger()
    {
        CurrentGlassNode!.Transform.LocalRotation = Quaternion.Identity;
        RaiseStatus(StepStatus.NEXTSTEP);
    }

    public override void OnStatus(StepStatus status)
    {
        if (status != StepStatus.COMPLETE)
            return;
        CurrentSplinetrain!.TargetKnotIndex = 2;
        CurrentSplinetrain.ResetStartPos();
        CurrentSplinetrain.IsPause = false;
    }

    /// <summary>One drop of a stream reached the glass.</summary>
    public void OnCollision()
    {
        // Drops count only while a pour is under way and a wine is selected.
        if (!Mixconfig.IsLiquiding || Mixconfig.GetWineInfo() is not { } info)
            return;
        // Worked out on a wine's first drop and then kept. With a share of 0.25, a maximum of 400
        // and a recipe volume of 30, ScaleVolume is 100 and ScalePercent 0.3, so 100 glass units
        // read as 30.
        if (info.ScaleVolume == 0)
        {
            info.ScaleVolume = (int)(info.percent * Mixconfig.VolumeMax);
            info.ScalePercent = info.Volume / (float)info.ScaleVolume;
        }
        Mixconfig.CurrentVolume += DropVolume;
        // Cut to a whole number before the ratio is taken, so the label and its colour move in
        // whole steps.
        var amount = (int)(Mixconfig.CurrentVolume * info.ScalePercent);
        var ratio = amount / (float)info.Volume;
        DrinkMixUIMgr?.OnUpdateDrinkListWineContent($"{amount}", ratio);
        // For a volume of 30 this resets at 57, where the ratio reaches 1.9. The negated test also
        // resets when the ratio is not a number.
        if (!(ratio < Overdose))
            RaiseStatus(StepStatus.RESET);
        UpdatePercent();
    }

    public void UpdatePercent()
    {
        // What this pour has given so far, on top of what the glass already held.
        var x = Mixconfig.CurrentVolume + Mixconfig.GlassTotalVolume;
        // Reports the step's target as reached but goes on, so the level is still drawn below the
        // brim.
        if (x >= Mixconfig.EveryTotalVolume)
            OnCompleteHandle();
        // Returning here keeps the shape index below the last shape.
        if (x >= Mixconfig.VolumeMax)
        {
            OnCompleteHandle();
            return;
        }
        var a = (int)x;
        var (k, f) = (a / 100, a % 100);
        // Fades one shape out as the next fades in: at 250, shape 1 drops to 50 while shape 2
        // rises to 50. Below 100 there is no earlier shape to fade.
        if (a >= 100)
            SkinMeshRender!.SetBlendShapeWeight(k - 1, 100 - f);
        SkinMeshRender!.SetBlendShapeWeight(k, f);
    }

    public void OnCompleteHandle()
    {
        // Set before the event, so that listeners already find the step marked complete.
        Mixconfig.IsStepComplete = true;
        RaiseComplete();
    }

    public override void OnUpdateStep(StepType type)
    {
        if (type == StepType.ORNAMENT)
            InitOrnamentGlass();
    }

    public void InitOrnamentGlass()
    {
        // Starts off to the side, then slides 0.9 along X into place in one second.
        CurrentGlassNode!.Transform.LocalPosition = new(-1, 0.24f, 0.34f);
        tween = TweenMath.DoLocalMove(CurrentGlassNode, new(-0.1f, 0.24f, 0.34f), Vector3.Zero, 1, static _ => { });
    }

    public override void OnContinmue() { }

    public override void OnMouse(MouseState state) { }

    public override void OnMouseCollision(SceneObject go, Vector3 hitPt) { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }
}

/// <summary>Sits on the glass's trigger volume and passes on every drop of a stream that reaches it.</summary>
public sealed class GlassCollision : Component
{
    public const string StreamName = "LiquidParticles";

    public event Action? OnCollisionEvent;

    protected override void OnParticleCollision(SceneObject stream)
    {
        // Looks for the name anywhere in the stream's name, so extra text around it does not
        // matter.
        if (stream.Name.Contains(StreamName, StringComparison.Ordinal))
            OnCollisionEvent?.Invoke();
    }
}
