namespace Afterglow.Game;

/// <summary>Ticks every live behaviour queue once a frame.</summary>
public sealed class ActionMachine
{
    readonly List<ActionBase> actionList = [];
    bool stop = true;

    public int Count => actionList.Count;

    public void Start() => stop = false;

    public void AddAction(ActionBase? action)
    {
        if (action != null)
            actionList.Add(action);
    }

    public void LogicUpdate()
    {
        if (stop)
            return;

        // Walking downwards leaves the queues that are added on the way for the next frame.
        for (var i = actionList.Count - 1; i >= 0; i--)
        {
            var action = actionList[i];
            Tick(action);
            if (action.finished)
                actionList.RemoveAt(i);
        }
    }

    /// <summary>One character's failure must not hold up all the others.</summary>
    static void Tick(ActionBase action)
    {
        try
        {
            action.Update();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
