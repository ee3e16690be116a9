namespace Afterglow.Game;

/// <summary>What a guest does at a seat. It is paid for when it ends, and the DJ show ends it early.</summary>
public abstract class ConsumptionAction<TPlayer>(TPlayer p) : CharacterAction<TPlayer>(p), IDataListener
    where TPlayer : Player
{
    /// <summary>The mark that the payment takes into account.</summary>
    protected virtual RandomEvent Mark => RandomEvent.Other;

    public sealed override bool OnStart()
    {
        MapData.Current.AddListener(MapData.EVENT_DJ, this);
        Begin();
        return true;
    }

    public sealed override void OnFinish()
    {
        OnDrop();
        p.FinishConsumptionAction(Mark);
    }

    public sealed override void OnDrop()
    {
        MapData.Current.RemoveListener(MapData.EVENT_DJ, this);
        p.ClearCallBack();
        End();
    }

    public void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        if (index == MapData.EVENT_DJ)
            Done();
    }

    protected abstract void Begin();

    protected virtual void End() { }
}
