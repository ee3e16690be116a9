namespace Afterglow.Game;

/// <summary>Walks a character out of sight, by the exit when it has been inside, and removes it.</summary>
public sealed class LeaveAction : CharacterAction<Player>
{
    const int AnySide = -1;
    const int LeftSide = 0;

    public LeaveAction(Player p, bool walkLinePoint)
        : base(p)
    {
        if (GuideManager.Instance.GuideIng)
            p.IsCast = walkLinePoint;
    }

    int OwnSide => GuideManager.Instance.GuideIng ? LeftSide : (int?)(p.GetData() as DrinkerData)?.teamType - 1 ?? AnySide;

    public override bool OnStart()
    {
        if (p.GetData() is DrinkerData customer)
            customer.state = DrinkerState.Walk;

        if (p.IsCast)
            p.TargetPos(FactoryManager.Instance.GetLeftMListPoint(), () => GoHome(AnySide), AnimatorType.Anim_share_walk);
        else
            GoHome(OwnSide);
        return true;
    }

    public override void OnFinish() => p.OnLeft();

    void GoHome(int side) => p.TargetPos(FactoryManager.Instance.GetDisposePoint(side), Done, AnimatorType.Anim_share_walk);
}
