namespace Afterglow.Game;

/// <summary>Calls a free beer girl to a table that has none, and draws whether her sale doubles the payment.</summary>
public sealed class CallBeerGirlAction(Drinker p) : CallServiceAction(p)
{
    protected override void Call(GameMap map, DrinkerData customer, string table)
    {
        if (map.GetTableStateForBeerGirls(table) || map.GetFreeBeerGirl() is not { } girl)
            return;
        girl.TakeTable(table, customer);
        girl.Work(customer);
        // She turns down a table that she cannot get to.
        if (girl.Customer == customer)
            Sell(girl);
    }

    void Sell(BeerGirlData girl)
    {
        p.waitBeerGirl = true;
        p.beerGirl = girl;
        p.SetStaffIcon(StaffType.beerGirl);
        if (Chance.Rules.Range(0, BeerGirlData.ChanceScale) <= girl.sellChance)
        {
            p.SetDoubleProfit(true);
            girl.success = true;
        }
    }
}
