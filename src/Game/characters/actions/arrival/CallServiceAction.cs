namespace Afterglow.Game;

/// <summary>Calls someone to the customer's table and does not wait. Nobody is called during the DJ show.</summary>
public abstract class CallServiceAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public sealed override bool OnStart()
    {
        Done();
        if (!FactoryManager.Instance.djBuff && p.drinkerData.tableID is { Length: > 0 } table)
            Call(GameMap.Instance, p.drinkerData, table);
        return true;
    }

    protected abstract void Call(GameMap map, DrinkerData customer, string table);
}
