namespace Afterglow.Game;

/// <summary>Dances: a customer for the consumption time, a performer for one clip that then goes on playing.</summary>
public sealed class DanceAction(Player p, AnimatorType type) : ConsumptionAction<Player>(p)
{
    protected override void Begin()
    {
        if (p.GetData() is DrinkerData customer)
        {
            customer.state = DrinkerState.Dance;
            p.PlayAni(customer.consumeTime, type, Done);
        }
        else
        {
            p.PlayAni(type, Done);
        }
    }
}
