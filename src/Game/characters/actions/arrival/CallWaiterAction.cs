namespace Afterglow.Game;

/// <summary>Calls a free waiter to a table that has none. The customer does not wait for him.</summary>
public sealed class CallWaiterAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        Done();
        var map = GameMap.Instance;
        var customer = p.drinkerData;
        if (FactoryManager.Instance.djBuff || customer.tableID is not { Length: > 0 } table)
            return true;

        if (!map.GetTableStateForWaiters(table) && map.GetFreeWaiter(customer.targetArea) is { } waiter)
        {
            waiter.TakeTable(table);
            waiter.Busy(customer);
        }
        return true;
    }
}
