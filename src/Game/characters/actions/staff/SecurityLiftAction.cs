namespace Afterglow.Game;

/// <summary>A securer lifts a drunk customer off the seat, which is free again from then on.</summary>
public sealed class SecurityLiftAction(Securer p, Drinker drunk) : CharacterAction<Securer>(p)
{
    public override bool OnStart()
    {
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.security_event);
        drunk.drinkerData.FreeSeat();
        drunk.drinkerData.state = DrinkerState.None;
        drunk.HopOnto(p.Transform, facing: 180);
        p.SecurityLift(0, Done);
        drunk.ShareLift(0, Done);
        return true;
    }
}
