/*
 * Describes the DJ event for the offer window and carries out the player's answer. Both of its
 * numbers come from the event's configured terms, so the description promises the same values that
 * Accept hands to the factory. Accepting also moves the camera to the DJ, while declining calls
 * GuardTime instead.
 */
namespace Afterglow.Game;

/// <summary>A famous DJ takes the stage, and everybody drinks faster.</summary>
public sealed class DjOffer() : SpecialOffer(RandomEventType.DJ)
{
    public override int Page => 0;
    public override string Model => "Role_Customer_special_003";
    public override AnimatorType Animation => AnimatorType.Anim_Customer_dance;
    public override string Effect => "Effect_incident001";
    public override ADPositon Placement => ADPositon.djEvent;
    public override int Line => FeatureText.DjLine;
    public override string Description => FeatureText.Format(FeatureText.DjOffer, SecondsSaved, SecondsPlaying);

    /// <summary>
    /// Terms is looked up again at each read; entry 0 is the seconds saved and entry 1 the seconds
    /// playing, so the row needs at least two.
    /// </summary>
    int SecondsSaved => Terms[0];
    int SecondsPlaying => Terms[1];

    public override void Look()
    {
        StopFollowingGuests();
        Report(AliCloudClickEvent.djIcon_Click);
    }

    public override void Accept()
    {
        FactoryManager.Instance.DjBuff(SecondsSaved, SecondsPlaying);
        MapData.Current.DjEvent();
        Report(AliCloudClickEvent.djEvent_trigger);
        GameMap.Instance.MoveCameraToPlayer(Type, false);
    }

    public override void Decline()
    {
        Report(AliCloudClickEvent.djEventView_refuse);
        PlayerEventsManager.Instance.GuardTime(Type);
    }
}
