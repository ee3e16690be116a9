namespace Afterglow.Game;

/// <summary>One step of behaviour: started once, updated every frame until it is done, then finished.</summary>
public abstract class ActionBase
{
    public bool started;
    public bool finished;

    /// <summary>The character that the step acts on.</summary>
    public virtual Player? player => null;

    /// <summary>Returns false when the step cannot start.</summary>
    public abstract bool OnStart();

    public virtual void OnUpdate() { }

    public virtual void OnFinish() { }

    /// <summary>Runs in place of <see cref="OnFinish"/> when a running step's queue is stopped.</summary>
    public virtual void OnDrop() { }

    public void Update()
    {
        if (!started)
        {
            OnStart();
            started = true;
        }
        if (!finished)
            OnUpdate();
        if (finished)
            OnFinish();
    }

    protected void Done() => finished = true;
}
