namespace Afterglow.Game;

/// <summary>The base of every step controller of the mixing game, and of the glass and camera nodes.</summary>
public abstract class BaseStepNode : Component, IStepNode
{
    public Action<StepType>? FinalTrigger;

    /// <summary>The step this node plays, as its <see cref="StepType"/> value − 1.</summary>
    public int StepIndex;

    public SceneObject? CurrentGlassNode;

    /// <summary>The sequencer's object, where the game's <see cref="DrinkMixConfig"/> sits.</summary>
    public SceneObject? ParentNode;
    public DrinkMixConfig Mixconfig = null!;
    public DrinkMixUI? DrinkMixUIMgr;

    /// <summary>The node's work is done.</summary>
    public event Action? OnCompleteEvent;

    public event Action<StepStatus>? OnStatusEvent;

    public abstract void InitStep(SceneObject? go);

    public abstract void OnTween();

    public abstract void OnContinmue();

    public abstract void OnMouse(MouseState state);

    public abstract void OnMouseCollision(SceneObject go, Vector3 hitPt);

    public abstract void OnPause();

    public abstract void OnReset();

    public abstract void OnUpdate();

    public abstract void OnUpdateStep(StepType type);

    public abstract void OnStatus(StepStatus status);

    /// <summary>The node's object is destroyed.</summary>
    protected virtual void OnDestroyNode() { }

    protected sealed override void OnDestroy() => OnDestroyNode();

    protected void RaiseComplete() => OnCompleteEvent?.Invoke();

    protected void RaiseStatus(StepStatus status) => OnStatusEvent?.Invoke(status);

    /// <summary>Finds the game's state on the sequencer's object.</summary>
    protected void FindConfig() => Mixconfig = ParentNode!.Require<DrinkMixConfig>();
}
