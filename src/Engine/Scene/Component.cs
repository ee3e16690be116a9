using System.Collections;

namespace Afterglow.Engine;

/// <summary>
/// A behaviour on a scene object. In order: <see cref="OnCreate"/> once its object is first active,
/// <see cref="OnEnable"/>, <see cref="OnStart"/> before its first frame, then the frame callbacks while it is live.
/// A callback's failure is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private List<Routine>? routines;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object, and so taking callbacks.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Runs a routine up to its first yield now, and on from there in later frames. It may yield null (one frame), an
    /// <see cref="IWait"/> or another routine, and is dropped when the object goes inactive or the component is destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Own(new Routine(steps, this, endsWhenInactive: true));

    /// <summary>Calls back after some game seconds, active or not, unless stopped or destroyed before.</summary>
    public Routine CallLater(float seconds, Action callback) =>
        Own(new Routine(Delayed(seconds, callback), this, endsWhenInactive: false));

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes the component off its object at once.</summary>
    public void Destroy()
    {
        Object.Detach(this);
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (created)
            Lifecycle.Call(this, static component => component.OnDestroy());
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs only before a picture is drawn: for what is purely show. It must not change the game.</summary>
    protected virtual void OnDraw() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A particle of a <see cref="ParticleStream"/> that collides with particles met a collider of this object.</summary>
    protected virtual void OnParticleCollision(SceneObject stream) { }

    /// <summary>Each frame in which this object's <see cref="RigidBody"/> touches another collider.</summary>
    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Lets an engine component join or leave the roster that its system walks.</summary>
    private protected virtual void OnLiveChanged() { }

    private protected void Enrol<T>(Roster<T> roster, T self)
        where T : class
    {
        if (IsLive)
            roster.Add(self);
        else
            roster.Remove(self);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} is on \"{Object}\" already.");
        Object = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (!created && !IsDestroyed && Object.ActiveInHierarchy && !Lifecycle.Defers(this))
        {
            created = true;
            Lifecycle.Call(this, static component => component.OnCreate());
        }
        if (!Object.ActiveInHierarchy)
            routines?.ForEach(static routine => routine.OnOwnerInactive());
        bool live = created && enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        Lifecycle.Track(this);
        OnLiveChanged();
        Lifecycle.Call(
            this,
            live ? static component => component.OnEnable() : static component => component.OnDisable()
        );
    }

    internal void RaiseStart() => OnStart();

    internal void RaiseFrame() => OnFrame();

    internal void RaiseLateFrame() => OnLateFrame();

    internal void RaiseDraw() => OnDraw();

    internal void RaisePause(bool paused) => OnPause(paused);

    internal void RaiseTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RaiseParticleCollision(SceneObject stream) => OnParticleCollision(stream);

    internal void RaiseCollisionStay(Collider other) => OnCollisionStay(other);

    private Routine Own(Routine routine)
    {
        (routines ??= []).RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    private static IEnumerator Delayed(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
