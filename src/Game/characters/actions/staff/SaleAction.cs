/*
 * Turns the beer girl towards the customer, if one is found on the map, and plays the promotion,
 * whose callback ends the step.
 */
namespace Afterglow.Game;

/// <summary>A beer girl's sales pitch at a table.</summary>
public sealed class SaleAction(BeerGirl p, float time, DrinkerData drinkerData) : CharacterAction<BeerGirl>(p)
{
    public override bool OnStart()
    {
        if (FactoryManager.Instance.djBuff)
            Done();

        p.SetJiuPanState(false);
        if (GameMap.Instance.GetDrinker(drinkerData) is { } customer)
            p.Face(customer.Transform.Position);
        p.Promote(time, Done);
        return true;
    }
}
