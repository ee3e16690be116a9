namespace Afterglow.Game;

/// <summary>Patrols until he is sent to a drunk customer, whom he warns, lifts, carries out and throws.</summary>
public sealed class Securer : OrderStaff
{
    List<Vector2>? points;

    public SecurerData securityData => (SecurerData)PlayerData;

    /// <summary>The customer being dealt with.</summary>
    public Drinker? Charge { get; private set; }

    protected override bool IsInLesson
    {
        get => GuideManager.Instance.Drunk;
        set => GuideManager.Instance.Drunk = value;
    }

    public void WalkAround()
    {
        Charge = null;
        securityData.state = SecurerState.Free;
        points ??= FactoryManager.Instance.GetSecurityPathway();
        Patrol(points, AnimatorType.Anim_share_walk, AnimatorType.Anim_Security_Twist);
    }

    public void doHandleDrunk(DrinkerData customer)
    {
        ClearCallBack();
        if (GameMap.Instance.GetDrinker(customer) is not { } drunk)
        {
            TakeNextDrunk();
            return;
        }

        Charge = drunk;
        LeadCameraInLesson();

        var seat = drunk.Transform.Position;
        var beside = StandPoints.Beside(seat.OnFloor(), customer.targetArea);
        Run(
            Steps.CreateMoveAction(this, beside, AnimatorType.Anim_share_walk),
            Do(() =>
            {
                Face(seat);
                drunk.DestroyTouchEventItem();
            }),
            Steps.CreateWarningAction(this),
            Steps.CreateSecurityLiftAction(this, drunk),
            Steps.CreateHandleDrunkAction(this, drunk)
        );
    }

    /// <summary>Goes straight on to a drunk customer whom nobody attends, or else back on patrol.</summary>
    public void TakeNextDrunk()
    {
        if (MapData.Current.FindDrunkAndNoSecurerDrinkerData() is { } next)
        {
            next.securerData = securityData;
            doHandleDrunk(next);
        }
        else
        {
            WalkAround();
        }
    }

    protected override void OnStart()
    {
        JustPlayAni(AnimatorType.Anim_Security_Twist);

        // He may have been sent for in the very frame in which he was hired.
        if (Charge == null)
            WalkAround();
    }

    protected override void OnMoveUpdate(float deltaTime)
    {
        if (Charge is { IsInit: false })
        {
            ClearCallBack();
            FinishLesson();
            TakeNextDrunk();
        }
        base.OnMoveUpdate(deltaTime);
    }
}
