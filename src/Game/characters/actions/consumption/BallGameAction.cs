/*
 * Alternates swings and one-second rests through callbacks: TakeTurn plays the swing, Rest follows
 * it, and Rest leads back to TakeTurn. Meanwhile OnUpdate sets the balls rolling once per turn,
 * with canPlay as the latch. Subclasses call Play from Begin, which also sets the timer that ends
 * the step.
 */
namespace Afterglow.Game;

/// <summary>Takes turn after turn at a table or lane, whose balls roll a moment after each swing begins.</summary>
public abstract class BallGameAction(Drinker p, AnimatorType swing, float delayTime) : ConsumptionAction<Drinker>(p)
{
    const float RestSeconds = 1;

    PlayPropController? ctl;
    Action? takeTurn;
    Action? rest;
    double StartTime;
    bool canPlay;

    public override void OnUpdate()
    {
        // With a delayTime of 2 and a CrowdSpeed of 2, the balls roll once more than 1 second has
        // passed.
        if (!canPlay || Time.Now - StartTime <= delayTime / Drinker.CrowdSpeed)
            return;
        ctl?.PlayRandomType();
        canPlay = false;
    }

    protected void Play(PlayPropController? controller)
    {
        // Set before the controller is checked, so a customer without a table or lane idles for
        // the same time and still finishes.
        p.TimeCallBack(p.drinkerData.consumeTime, Done);
        ctl = controller;
        if (ctl != null)
            TakeTurn();
        else
            p.JustPlayAni(AnimatorType.Anim_share_idle);
    }

    protected override void End() => ctl?.PlayIdle();

    void TakeTurn()
    {
        ctl?.PlayIdle();
        p.PlayAni(swing, rest ??= Rest);
        StartTime = Time.Now;
        canPlay = true;
    }

    void Rest() => p.PlayAni(RestSeconds, AnimatorType.Anim_share_idle, takeTurn ??= TakeTurn);
}
