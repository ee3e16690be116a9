namespace Afterglow.Game;

/// <summary>The star poses for pictures until her offer has been answered or has run out.</summary>
public sealed class SelfieAction(Star p, float time) : CharacterAction<Star>(p)
{
    public override bool OnStart()
    {
        p.FaceStreet();
        p.Selfie(time, null);
        return true;
    }

    public override void OnUpdate()
    {
        if (p.starData.state != StarState.Leave)
            return;
        Done();
        PlayerEventsManager.Instance.UpdateShowEventList(false, RandomEventType.SuperStar);
    }
}
