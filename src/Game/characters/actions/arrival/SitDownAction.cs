namespace Afterglow.Game;

/// <summary>Puts a character on the seat that it holds, and starts a customer's time bar.</summary>
public sealed class SitDownAction(Player p, AreaType areaType) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        p.SitDown(0, GameMap.Instance.GetArea(areaType).GetSelfSitPos(p.GetData(), areaType), Done);
        return true;
    }

    public override void OnFinish()
    {
        if (p.GetData() is DrinkerData customer)
            p.UpdateTimeBar(customer.consumeTime, customer.areaNum);
    }
}
