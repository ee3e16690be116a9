namespace Afterglow.Game;

/// <summary>A customer. It answers each event of its record by running a new queue of steps.</summary>
public sealed partial class Drinker : Player
{
    /// <summary>The beer girl who serves the current drink.</summary>
    public BeerGirlData? beerGirl;

    bool isCameraFollow;

    /// <summary>How much faster than usual customers move.</summary>
    public static int CrowdSpeed => FactoryManager.Instance.djBuff ? FactoryManager.Instance.djBuffSpeed : 1;

    public DrinkerData drinkerData => (DrinkerData)PlayerData;

    public AreaType GetTargetArea() => drinkerData.targetArea;

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        switch (index)
        {
            case DrinkerData.EVENT_ENTER:
                DoAction((AreaType)objects1!, firstEnter: true);
                break;
            case DrinkerData.EVENT_VOMIT:
                Vomit();
                break;
            case DrinkerData.EVENT_DRUNK:
                Drunk();
                break;
            case DrinkerData.EVENT_ANGRY:
                Angry();
                break;
            case DrinkerData.EVENT_WC:
                DrinkerToilet(firstEnter: false);
                break;
            case DrinkerData.EVENT_SECONDSPEND:
                DrinkerSecondTime();
                break;
            case MapData.EVENT_CANCELFOLLOWDRINKER:
                CancelFollow();
                break;
        }
    }

    public override void OnLeft() => MapData.Current.RemoveDrinkerData(drinkerData);

    public void CameraFollowDrinker()
    {
        GameMap.Instance.MoveTransForm = Transform;
        if (!isCameraFollow)
            MapData.Current.AddListener(MapData.EVENT_CANCELFOLLOWDRINKER, this);
        isCameraFollow = true;
    }

    /// <summary>Lets go of the camera, unless it has moved on to someone else.</summary>
    public void CancelFollow()
    {
        if (!isCameraFollow)
            return;
        if (GameMap.Instance.MoveTransForm == Transform)
            GameMap.Instance.MoveTransForm = null;
        isCameraFollow = false;
        MapData.Current.RemoveListener(MapData.EVENT_CANCELFOLLOWDRINKER, this);
    }

    protected override void OnStart()
    {
        Listen(
            drinkerData,
            DrinkerData.EVENT_ENTER,
            DrinkerData.EVENT_VOMIT,
            DrinkerData.EVENT_DRUNK,
            DrinkerData.EVENT_ANGRY,
            DrinkerData.EVENT_WC,
            DrinkerData.EVENT_SECONDSPEND
        );
        JustPlayAni(AnimatorType.Anim_share_idle);
        if (drinkerData.state != DrinkerState.Guide)
            Run(Steps.CreateJoinTeamAction(this, drinkerData.teamType));
        ShowPointingThing();
        SetSpeed(CrowdSpeed);
    }

    protected override void ReleaseHoldings()
    {
        CancelFollow();
        ReleaseBeerGirl();
        drinkerData.FreeSeat();
        doorSensor?.Destroy();
    }

    void ReleaseBeerGirl()
    {
        if (beerGirl == null)
            return;

        // The DJ show may have sent her away early, and she may be at another table by now.
        if (beerGirl.Customer == drinkerData)
            beerGirl.Free();
        beerGirl = null;
        SetStaffIcon(StaffType.none);
    }
}
