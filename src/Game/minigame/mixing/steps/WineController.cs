using System.Collections;

namespace Afterglow.Game;

/// <summary>
/// The pouring step: a rack of bottles slides in, a tapped bottle moves over the glass, a press pours it half a
/// second later, with the bottle following the finger, and a release stops it; the step ends when a bottle has gone
/// home after the glass is full.
/// </summary>
public sealed class WineController : BaseStepNode
{
    const float PourDelay = 0.5f;
    const float RackSeconds = 1;
    static readonly Vector3 Resting = new(90, 0, 0);
    static readonly Vector3 Pouring = new(90, -90, 0);
    static readonly Vector3 RackAway = new(-1.3f, 0, 0);

    public Tween? tween;
    public SceneObject? GlassNode;
    public Dictionary<string, Vector3>? DefaultPosDic;

    /// <summary>Seconds that a bottle takes to move.</summary>
    public float Delay = 0.5f;

    /// <summary>The bottle at the glass has stopped moving and may be poured.</summary>
    public bool IsControl;

    /// <summary>The rack has slid in.</summary>
    public bool IsReady;
    public DragObject? DragGo;
    public List<TweenQueueInfo>? TweenQueue;
    public LiquidContainer? LiquidCurrent;

    /// <summary>The bottles that are moving now, each with its move.</summary>
    readonly Dictionary<SceneObject, Tween> moves = [];
    Routine? pourWait;

    protected override void OnStart()
    {
        IsReady = false;
        StepIndex = 1;
    }

    public override void InitStep(SceneObject? go)
    {
        DragGo ??= new DragObject();
        InitBottles();
        GlassNode = go;
        DragGo.MainCamera = ParentNode?.Get<BaseMiniGame>()?.Cameras?.Child("MainCamera")?.Get<Camera>();
    }

    public void InitBottles()
    {
        FindConfig();
        DefaultPosDic ??= [];
        TweenQueue ??= [];
        Mixconfig.IsLiquiding = false;
        var bottles = Mixconfig.DrinkList ?? [];
        for (var i = 1; i <= bottles.Count; i++)
        {
            if (
                bottles[i - 1] is not { } info
                || MResManager.LoadRes(MResManager.CommonModelUrl + info.ModelName) is not { } model
            )
                continue;
            var slot = Object.Child("bottle_" + i)!;
            var liquid = model.Transform.GetChild(0).Object;
            LiquidCurrent = liquid.Get<LiquidContainer>();
            liquid.Get<SplitController>()?.bottleneckRadius = 0.01f;
            LiquidCurrent?.IsOpen = false;
            model.Transform.AttachTo(slot.Transform);
            MResManager.SetLayers(model, Object.Layer);
            DefaultPosDic[slot.Name] = slot.Transform.LocalPosition;
        }
    }

    public override void OnTween()
    {
        if (!IsReady)
            tween = Transform.MoveLocalTo(Vector3.Zero, RackSeconds).WithEase(Ease.InCirc).OnComplete(OnTweenComplete);
        else
            Mixconfig.IsResetBottle = true;
    }

    public void OnTweenComplete()
    {
        tween?.Kill();
        IsReady = true;
    }

    public override void OnMouseCollision(SceneObject tmpobj, Vector3 hitPt)
    {
        if (!IsReady || tmpobj.Transform.Parent?.Object is not { } slot)
            return;
        if (slot.Name.Contains("bottle_", StringComparison.Ordinal) && slot != Mixconfig.CurrentBottle)
        {
            LiquidCurrent = tmpobj.Transform.GetChild(0).Object.Get<LiquidContainer>();
            IsControl = false;
            var offset = getOffset(tmpobj);
            var q = InRack(GlassNode!.Transform.GetChild(1).Find("PosNode")!.Position);
            var target = new Vector3(q.X + offset, q.Y, q.Z);
            if (Mixconfig.CurrentBottle is not { } current)
                TweenTo(slot, target, Pouring, Delay);
            else
            {
                // The bottle being sent home has no move of its own waiting any more.
                TweenQueue!.RemoveAll(queued => queued.SourceTarget == current);
                TweenTo(current, DefaultPosDic![current.Name], Resting, Delay);
                AddTweenQueueInfo(slot, target, Pouring, Delay);
            }
            Mixconfig.CurrentBottle = slot;
            DragGo!.FollowGo = slot;
            Mixconfig.ResetVolume();
            DrinkMixUIMgr?.OnUpdateDrinkListWineContent("0", 0);
        }
        else if (Mixconfig.CurrentBottle != null && tmpobj.Name.Contains("Node", StringComparison.Ordinal))
        {
            IsControl = false;
            ResetDefaultPos(tmpobj);
            DrinkMixUIMgr?.OnHideDrinkListWine();
            FinishIfStill();
        }
    }

    /// <summary>Sends the held bottle home when the object names its slot.</summary>
    public void ResetDefaultPos(SceneObject? go)
    {
        var n = go == null ? 0 : MResManager.TryGetNameIndex(go);
        if (n > 0 && Object.Child(string.Format("bottle_{0}", n)) is { } slot && slot == Mixconfig.CurrentBottle)
        {
            TweenQueue!.RemoveAll(queued => queued.SourceTarget == slot);
            TweenTo(slot, DefaultPosDic![slot.Name], Resting, Delay);
            Mixconfig.CurrentBottle = null;
            DragGo!.FollowGo = null;
        }
        DrinkMixUIMgr?.OnHideDrinkListWine();
    }

    /// <summary>How far the bottle's pouring point stands out, along the rack's height.</summary>
    public float getOffset(SceneObject sources) => InRack(sources.Child("WhaderPoint")!.Transform.Position).Y;

    public void TweenTo(SceneObject go, Vector3 pos, Vector3 rotation, float delay)
    {
        if (moves.Remove(go))
            Tween.KillAll(go.Transform);
        go.Transform.MoveLocalTo(pos, delay).WithEase(Ease.InCirc);
        var turn = tween = go.Transform.RotateLocalTo(Rotations.Euler(rotation), delay).WithEase(Ease.InCirc);
        moves[go] = turn;
        turn.OnComplete(() =>
        {
            if (moves.GetValueOrDefault(go) != turn)
                return;
            moves.Remove(go);
            OnComplete();
        });
    }

    public void AddTweenQueueInfo(SceneObject sources, Vector3 targetPos, Vector3 targetRotation, float delay) =>
        TweenQueue!.Add(new TweenQueueInfo(sources, targetPos, targetRotation, delay));

    /// <summary>A bottle has arrived: the next queued move starts, or the step ends, or the bottle may pour.</summary>
    public void OnComplete()
    {
        if (TweenQueue is [var next, ..])
        {
            TweenQueue.RemoveAt(0);
            TweenTo(next.SourceTarget, next.TargetPos, next.TargetRotation, next.delay);
        }
        else if (moves.Count == 0)
            FinishIfStill();
    }

    public override void OnMouse(MouseState state)
    {
        if (!IsReady)
            return;
        if (state == MouseState.MouseUp)
        {
            pourWait?.Stop();
            if (DragGo != null)
            {
                DragGo.IsDrag = false;
                LiquidCurrent?.IsOpen = false;
                Mixconfig.IsLiquiding = false;
            }
            if (Mixconfig.IsResetBottle)
            {
                ResetDefaultPos(Mixconfig.CurrentBottle);
                Mixconfig.IsResetBottle = false;
                FinishIfStill();
            }
        }
        else if (!Mixconfig.IsStepComplete && IsControl && DragGo is { IsDrag: false })
        {
            DragGo.Reset();
            pourWait = StartRoutine(LiquidWaitForseconds());
        }
    }

    /// <summary>Opens the bottle half a second after the press; the release stops the wait.</summary>
    public IEnumerator LiquidWaitForseconds()
    {
        yield return Wait.Seconds(PourDelay);
        LiquidCurrent?.IsOpen = true;
        Mixconfig.IsLiquiding = true;
    }

    public override void OnStatus(StepStatus status)
    {
        if (status != StepStatus.RESET)
            return;
        if (Mixconfig.IsMouse)
            tween = Transform.MoveLocalTo(RackAway, RackSeconds).WithEase(Ease.InCirc);
        else if (DragGo != null)
            Mixconfig.IsResetBottle = true;
    }

    protected override void OnFrame() => DragGo?.OnUpdate();

    /// <summary>With every bottle still, the step is over once the glass is full, and otherwise the held one may pour.</summary>
    void FinishIfStill()
    {
        if (moves.Count > 0 || TweenQueue is [_, ..])
            return;
        if (Mixconfig.IsStepComplete && !Mixconfig.IsMouse)
            RaiseComplete();
        else
            IsControl = Mixconfig.CurrentBottle != null;
    }

    /// <summary>A world point as the rack's frame sees a direction: turned and scaled, not moved.</summary>
    Vector3 InRack(Vector3 world) => Vector3.TransformNormal(world, Transform.WorldToLocal);

    public override void OnContinmue() { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }

    public override void OnUpdateStep(StepType type) { }
}

/// <summary>Makes the bottle at the glass follow the finger while it is pressed.</summary>
public sealed class DragObject
{
    public SceneObject? FollowGo;
    public Vector3 DragOriScreenPos;
    public Vector3 DragMousePos;
    public bool IsDrag;
    public Camera? MainCamera;
    public float PosZ;

    public void Reset()
    {
        DragMousePos = new(Input.PointerPosition, 0);
        if (MainCamera != null && FollowGo != null)
            DragOriScreenPos = MainCamera.WorldToScreen(FollowGo.Transform.Position);
        IsDrag = true;
    }

    public void OnUpdate()
    {
        if (!IsDrag || FollowGo == null || MainCamera == null)
            return;
        var p = DragOriScreenPos + (new Vector3(Input.PointerPosition, 0) - DragMousePos);
        FollowGo.Transform.LocalPosition = MainCamera.ScreenToWorld(p);
    }
}
