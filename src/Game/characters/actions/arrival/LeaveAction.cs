namespace Afterglow.Game;

/// <summary>Walks a character out of sight, by the exit when it has been inside, and removes it.</summary>
public sealed class LeaveAction : CharacterAction<Player>
{
    public LeaveAction(Player p, bool walkLinePoint)
        : base(p)
    {
        if (GuideManager.Instance.GuideIng)
            p.IsCast = walkLinePoint;
    }

    TeamType OwnSide =>
        GuideManager.Instance.GuideIng ? TeamType.Left : (p.GetData() as DrinkerData)?.teamType ?? TeamType.None;

    public override bool OnStart()
    {
        if (p.GetData() is DrinkerData customer)
            customer.state = DrinkerState.Walk;

        if (p.IsCast)
            p.TargetPos(
                FactoryManager.Instance.GetLeftMListPoint(),
                () => GoHome(TeamType.None),
                AnimatorType.Anim_share_walk
            );
        else
            GoHome(OwnSide);
        return true;
    }

    public override void OnFinish() => p.OnLeft();

    /// <summary>Without a side, either end of the street will do.</summary>
    void GoHome(TeamType side) =>
        p.TargetPos(FactoryManager.Instance.GetDisposePoint(side), Done, AnimatorType.Anim_share_walk);
}
