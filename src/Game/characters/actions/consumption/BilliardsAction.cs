/*
 * Pairs ShowQiuGan in Begin with HideQiuGan in End, which runs whether the step finishes or is
 * dropped, and leaves the turns to BallGameAction.
 */
namespace Afterglow.Game;

/// <summary>Plays billiards for the consumption time.</summary>
public sealed class BilliardsAction(Drinker p) : BallGameAction(p, AnimatorType.Anim_share_billiards, delayTime: 2)
{
    protected override void Begin()
    {
        p.ShowQiuGan();
        p.drinkerData.state = DrinkerState.Billiard;
        Play(GameMap.Instance.GetBilliard(p.drinkerData.billiardId));
    }

    protected override void End()
    {
        base.End();
        p.HideQiuGan();
    }
}
