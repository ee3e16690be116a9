namespace Afterglow.Game;

/// <summary>Calls a free waiter to a table that has none.</summary>
public sealed class CallWaiterAction(Drinker p) : CallServiceAction(p)
{
    protected override void Call(GameMap map, DrinkerData customer, string table)
    {
        if (map.GetTableStateForWaiters(table) || map.GetFreeWaiter(customer.targetArea) is not { } waiter)
            return;
        waiter.TakeTable(table);
        waiter.Busy(customer);
    }
}
