/*
 * Offers a star's visit, whose fans fill the room left in the queues. The number of fans is fixed
 * when the offer is created, so the description and Accept use the same figure even if guests come
 * or go meanwhile. Both answers call SetStateToStar, but accepting also creates the fans.
 */
namespace Afterglow.Game;

/// <summary>A star's fans fill every free place in the queues.</summary>
public sealed class StarOffer() : SpecialOffer(RandomEventType.SuperStar)
{
    const int SmokeSize = 7;

    /// <summary>
    /// With room for 20 and 14 queueing this is 6; with 23 queueing the difference is -3 and
    /// becomes 0.
    /// </summary>
    readonly int createMan = Math.Max(0, FactoryManager.Instance.MaxTeamcount() - GameMap.Instance.GetTeamCount());

    public override int Page => 2;
    public override string Model => "Role_Customer_special_001";
    public override AnimatorType Animation => AnimatorType.Anim_Customer_heart;
    public override string Effect => "Effect_incident002";
    public override ADPositon Placement => ADPositon.startEvent;
    public override int Line => FeatureText.StarLine;
    public override string Description => FeatureText.Format(FeatureText.StarOffer, createMan);

    public override void Look()
    {
        GameMap.Instance.MoveCameraToPlayer(Type, false);
        Report(AliCloudClickEvent.starIcon_Click);
    }

    public override void Accept()
    {
        var factory = FactoryManager.Instance;
        MapData.Current.SetStateToStar();
        factory.CreateForgsEff(factory.GetManyDrinkerBorn(), 0, SmokeSize);
        // The result is null when there is no first fan to follow, and the camera then stays put.
        if (factory.CreateManyDrinker(createMan) is { } firstFan)
            GameMap.Instance.GetDrinker(firstFan)?.CameraFollowDrinker();
        Report(AliCloudClickEvent.starEvent_trigger);
    }

    public override void Decline()
    {
        MapData.Current.SetStateToStar();
        Report(AliCloudClickEvent.starEventView_refuse);
    }
}
