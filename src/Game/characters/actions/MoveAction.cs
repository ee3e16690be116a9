/*
 * Marks a customer as walking, then hands Done to TargetPos as the callback, so the queue waits
 * until the walk reports its end.
 */
namespace Afterglow.Game;

/// <summary>Walks to a point on the floor.</summary>
public sealed class MoveAction(Player p, Vector2 target, AnimatorType type) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        if (p.GetData() is DrinkerData customer)
            customer.state = DrinkerState.Walk;
        p.TargetPos(target, Done, type);
        return true;
    }
}
