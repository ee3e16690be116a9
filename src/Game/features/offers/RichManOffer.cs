namespace Afterglow.Game;

/// <summary>A rich man steps out of his car and throws money about.</summary>
public sealed class RichManOffer() : SpecialOffer(RandomEventType.Richer)
{
    public override int Page => 1;
    public override string Model => "Role_Customer_special_002";
    public override AnimatorType Animation => AnimatorType.Anim_Customer_spray1;
    public override string Effect => "Effect_incident003";
    public override ADPositon Placement => ADPositon.richerEvent;
    public override int Line => FeatureText.RichManLine;

    /// <summary>His terms are in percent of a minute's profit, of which only whole minutes count.</summary>
    public override int? Money => Terms[0] / 100 * BuildingManager.Instance.GetAllProfit();

    public override void Look()
    {
        StopFollowingGuests();
        GameMap.Instance.SetRichManCarCanTouch(false);
        Report(AliCloudClickEvent.richerIcon_Click);
    }

    public override void Accept()
    {
        // A car that parked while the window was open would otherwise make its offer again.
        GameMap.Instance.SetRichManCarCanTouch(false);
        MapData.Current.RichManEvent();
        GameMap.Instance.MoveCameraToPlayer(Type, false);
        Report(AliCloudClickEvent.richerEvent_trigger);
    }

    public override void Decline()
    {
        MapData.Current.DisposeCar();
        Report(AliCloudClickEvent.richerEventView_refuse);
    }
}
