namespace Afterglow.Game;

/// <summary>The body of a character: its navigation agent, its model and animator, and what it carries.</summary>
public abstract partial class PlayerBase : Component
{
    /// <summary>Walking speed at rate 1.</summary>
    public const float DefaultSpeed = 1.8f;

    /// <summary>
    /// Half the width of a figure: the head is 0.59 across and most hair adds a little. Where people stand, sit or
    /// dance, two of these keep them out of each other.
    /// </summary>
    public const float BodyRadius = 0.35f;

    /// <summary>The least distance between two figures that stand still.</summary>
    public const float BodyWidth = 2 * BodyRadius;

    public PlayerData PlayerData = null!;
    public PlayerType PlayerType;
    public Animator? animator;

    /// <summary>The hand that props hang on.</summary>
    public Transform? pointThing;

    /// <summary>The model, where that is a child: customers and visitors are their own model.</summary>
    public SceneObject? playerObj;

    public NavAgent Man { get; private set; } = null!;

    /// <summary>True from the attaching of the record until the character is gone.</summary>
    public bool IsInit { get; private set; }

    public virtual void Init(PlayerType type)
    {
        PlayerType = type;
        IsInit = true;
        pointThing ??= Transform.FindDeep(HandName);
    }

    /// <summary>Attaches the role's props to a model that has just been loaded.</summary>
    public virtual void InitLittleThing() { }

    public virtual void Dispose() => Object.Destroy();

    /// <summary>Takes on a staff model. Without a row, or a pool for its model, the present one stays.</summary>
    public void InitByConfig(RoleConfig? config)
    {
        if (config != null && ResourceManager.Instance.LoadModelPrefabByPool(config.Model) is { } model)
            UseModel(model);
    }

    /// <summary>Replaces the model under the character, and the props with it.</summary>
    public void UseModel(SceneObject model)
    {
        RemoveProps();
        RemoveModels();
        model.Transform.AttachTo(Transform);
        model.Transform.SiblingIndex = 0;
        playerObj = model;
        animator = model.Get<Animator>();
        pointThing = model.Transform.FindDeep(HandName);
        InitLittleThing();
    }

    public void SetLocalPos(Vector3 position) => Transform.Position = position;

    /// <summary>Sets the pace of both walking and animation; 1 is normal.</summary>
    public void SetSpeed(float rate)
    {
        Man.Speed = DefaultSpeed * rate;
        animator?.Speed = rate;
    }

    public float GetSpeed() => Man.DesiredVelocity.Length();

    public void SetNavMeshAgent(bool enabled) => Man.Enabled = enabled;

    /// <summary>Halts the character until it is next sent somewhere.</summary>
    public void StopSpeedZero() => Man.IsStopped = true;

    /// <summary>Freezes a character who is on foot.</summary>
    public void StopAction()
    {
        if (!Man.Enabled)
            return;
        Man.Enabled = false;
        animator?.Enabled = false;
    }

    protected override void OnCreate()
    {
        Man = Object.GetOrAdd<NavAgent>();
        Man.Enabled = false;
        Man.Speed = DefaultSpeed;
        animator ??= Object.Get<Animator>();
    }

    protected sealed override void OnFrame()
    {
        if (IsInit)
            OnMoveUpdate(Time.Delta);
    }

    protected virtual void OnMoveUpdate(float deltaTime) { }

    /// <summary>A pooled model lives on after its character, so it is left as it was found.</summary>
    protected override void OnDestroy()
    {
        IsInit = false;
        Man.Enabled = false;
        ReturnPooledParts();
        RemoveProps();
        RemoveModels();
        animator?.Reset();
    }

    void RemoveModels()
    {
        ShowPointingThing();
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).Object;

            // A customer who is being carried is animated too, but is no model of ours.
            if (child.Get<Animator>() is not { } childAnimator || child.Get<Player>() != null)
                continue;
            childAnimator.Reset();
            if (child.Get<ObjectPoolInfo>() != null)
                ResourceManager.Instance.UnLoadPrefabToPool(child);
            else
                child.Destroy();
        }
        playerObj = null;
    }
}
