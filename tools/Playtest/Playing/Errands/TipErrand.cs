namespace Afterglow.Playtest;

/// <summary>Picks the tip bag up, about every other time that it could.</summary>
sealed class TipErrand(Hands hands) : Errand
{
    const double SecondsUnnoticed = 45;

    readonly GratuityManager tips = SceneObject.Find("GratuityPoint")!.Require<GratuityManager>();
    double lastAway;

    public override bool IsDue()
    {
        if (!tips.moneybag.ActiveSelf)
            lastAway = Time.Now;
        return Time.Now - lastAway > SecondsUnnoticed;
    }

    public override void Advance() => hands.Touch(tips.Object);
}
