namespace Afterglow.Game;

/// <summary>Calls a free beer girl to a table that has none, and draws whether her sale doubles the payment.</summary>
public sealed class CallBeerGirlAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        Done();
        var map = GameMap.Instance;
        var customer = p.drinkerData;
        if (FactoryManager.Instance.djBuff || customer.tableID is not { Length: > 0 } table)
            return true;

        if (!map.GetTableStateForBeerGirls(table) && map.GetFreeBeerGirl() is { } girl)
        {
            girl.TakeTable(table, customer);
            girl.Work(customer);

            // She turns down a table that she cannot get to.
            if (girl.Customer == customer)
                Sell(girl);
        }
        return true;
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
