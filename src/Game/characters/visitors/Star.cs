namespace Afterglow.Game;

/// <summary>A celebrity who poses outside until the player has answered her offer to bring her fans.</summary>
public sealed class Star : Player
{
    public StarData starData => (StarData)PlayerData;

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        // An answer to an earlier offer must not send her away before she has made hers.
        if (index == MapData.EVENT_SETSTATE_STAR && starData.state == StarState.Wait)
            starData.state = StarState.Leave;
    }

    public override void OnLeft()
    {
        MapData.Current.RemoveStarData(starData);
        PlayerEventsManager.Instance.GuardTime(RandomEventType.SuperStar);
    }

    public void Work() =>
        Run(
            Steps.CreateMoveAction(this, FactoryManager.Instance.GetStarWork(), AnimatorType.Anim_share_walk),
            Do(MakeOffer),
            Steps.CreateSelfieAction(this, 0),
            Steps.CreateLeaveAction(this, walkLinePoint: true)
        );

    protected override void OnStart()
    {
        Listen(MapData.Current, MapData.EVENT_SETSTATE_STAR);
        Work();
    }

    void MakeOffer()
    {
        starData.state = StarState.Wait;
        PlayerEventsManager.Instance.UpdateShowEventList(true, RandomEventType.SuperStar);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.starIcon);
    }
}
