/*
 * Two waits run side by side: the timed one ends the step after consumeTime, while the animation
 * slot alternates a randomly chosen sip or shake with a one-second sit, each callback starting the
 * other.
 */
namespace Afterglow.Game;

/// <summary>Sips and swirls a drink for the consumption time.</summary>
public sealed class DrinkAction(Drinker p) : ConsumptionAction<Drinker>(p)
{
    const float RestSeconds = 1;

    Action? sip;
    Action? rest;

    protected override RandomEvent Mark => p.drinkerData.eventRecord;

    protected override void Begin()
    {
        p.drinkerData.state = DrinkerState.Drink;
        p.ShowJiuBei();
        p.TimeCallBack(p.drinkerData.consumeTime, Done);
        Sip();
    }

    void Sip() =>
        p.PlayAni(
            Chance.Show.Range(0, 2) == 0 ? AnimatorType.Anim_share_drunk : AnimatorType.Anim_share_shake,
            rest ??= Rest
        );

    void Rest() => p.PlayAni(RestSeconds, AnimatorType.Anim_share_sit, sip ??= Sip);
}
