/*
 * Sets the customer's state and leaves the turns to BallGameAction, on the lane that GetBowling
 * returns for the customer's bowlingId.
 */
namespace Afterglow.Game;

/// <summary>Bowls for the consumption time.</summary>
public sealed class BowlingAction(Drinker p) : BallGameAction(p, AnimatorType.Anim_share_bowling, delayTime: 0.5f)
{
    protected override void Begin()
    {
        p.drinkerData.state = DrinkerState.Bowling;
        Play(GameMap.Instance.GetBowling(p.drinkerData.bowlingId));
    }
}
