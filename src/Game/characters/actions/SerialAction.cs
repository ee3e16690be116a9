namespace Afterglow.Game;

/// <summary>A queue of steps that run one after another, at most one of them in a frame.</summary>
public sealed class SerialAction : ActionBase
{
    readonly Queue<ActionBase> actionList = new();

    /// <summary>The step whose own code is running, which may stop this very queue.</summary>
    ActionBase? ticking;

    /// <summary>The step that is running, or will start next.</summary>
    public ActionBase? Current { get; private set; }

    public void AddAction(ActionBase? action)
    {
        if (action == null)
            return;
        if (Current == null)
            Current = action;
        else
            actionList.Enqueue(action);
    }

    public void Stop()
    {
        var running = Current;
        Clear();
        finished = true;
        if (running is { started: true } && running != ticking)
            running.OnDrop();
    }

    public override bool OnStart() => true;

    public override void OnUpdate()
    {
        if (Current is { } step)
            Tick(step);
        if (Current == null)
            finished = true;
    }

    void Tick(ActionBase step)
    {
        ticking = step;
        if (!step.started)
        {
            step.started = true;
            if (!step.OnStart())
            {
                ticking = null;
                WalkOut(step.player);
                return;
            }
        }
        if (!step.finished)
            step.OnUpdate();
        ticking = null;

        if (step.finished)
        {
            Current = actionList.TryDequeue(out var next) ? next : null;
            step.OnFinish();
        }
        else if (finished)
        {
            step.OnDrop();
        }
    }

    void WalkOut(Player? character)
    {
        Clear();
        if (character != null)
            AddAction(ActionMachineManager.Instance.CreateLeaveAction(character, walkLinePoint: true));
    }

    void Clear()
    {
        actionList.Clear();
        Current = null;
    }
}
