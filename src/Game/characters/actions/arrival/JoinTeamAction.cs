/*
 * Moves a customer through an entrance queue by way of sortTeamState. After the walk to the
 * waiting point, Doteam heads for the queue's end; on arrival JoinOrGoHome either sends the
 * customer away or adds them to the queue. From then on OnUpdate calls MoveUp each frame, which
 * follows the customer's index down to 0, hands them over with InsertDrinkerData and ends the
 * step.
 */
namespace Afterglow.Game;

/// <summary>Takes a customer to the end of an entrance queue and up to its head, or home when the queue is full.</summary>
public sealed class JoinTeamAction(Drinker p, TeamType teamType) : CharacterAction<Drinker>(p)
{
    TeamData currentTeamData = null!;

    /// <summary>The spot that the customer stands on or walks to.</summary>
    int currentPos = -1;
    bool arrived;

    public SortTeamState sortTeamState { get; private set; }

    public override bool OnStart()
    {
        currentTeamData = MapData.Current.GetTeamDataByType(teamType)!;
        p.TargetPos(FactoryManager.Instance.GetWaitingPoint(teamType), Doteam, AnimatorType.Anim_share_walk);
        return true;
    }

    public override void OnUpdate()
    {
        // The end can shift during the walk: if it moves from spot 3 to spot 4, the walk starts
        // again towards 4.
        if (sortTeamState == SortTeamState.GotoTeamEnd && currentTeamData.GetSortEndIndex() != currentPos)
            Doteam();
        else if (sortTeamState == SortTeamState.GotoFrist)
            MoveUp();
    }

    public override void OnFinish() => p.CancelFollow();

    void Doteam()
    {
        sortTeamState = SortTeamState.GotoTeamEnd;
        gotoTeamEnd(currentTeamData.GetSortEndIndex());
    }

    void gotoTeamEnd(int index) => WalkToSpot(index, JoinOrGoHome);

    void JoinOrGoHome()
    {
        if (currentTeamData.MaxTeam())
        {
            p.ShowSituationEmoji(EmojiEventType.排队满人);
            p.IsCast = false;
            p.CancelFollow();
            p.Run(ActionMachineManager.Instance.CreateLeaveAction(p, walkLinePoint: true));
            Done();
            return;
        }
        // Leaving GotoTeamEnd stops OnUpdate from chasing the end of the queue, so the customer's
        // own index decides the spot from here.
        sortTeamState = SortTeamState.GotoFrist;
        currentTeamData.InsertDrinkerDataToSort(p.drinkerData);
        StandOnSpot();
    }

    void MoveUp()
    {
        // A negative index means that the customer is not in the queue, and the step goes on
        // waiting.
        var index = currentTeamData.GetSortIndex(p.drinkerData);
        if (index < 0)
            return;

        if (index != currentPos)
        {
            WalkToSpot(index, StandOnSpot);
        }
        else if (index == 0 && arrived)
        {
            currentTeamData.InsertDrinkerData(p.drinkerData);
            Done();
        }
    }

    void WalkToSpot(int index, Action onArrival)
    {
        // Recorded before the walk starts, so that the next frame's comparison doesn't start the
        // same walk again. Clearing arrived keeps a customer from being let in while still walking
        // to spot 0.
        currentPos = index;
        arrived = false;
        p.TargetPos(currentTeamData.GetPosByIndex(index), onArrival, AnimatorType.Anim_share_walk);
    }

    void StandOnSpot()
    {
        arrived = true;

        // Someone who is about to be let in walks on without breaking stride.
        if (currentPos != 0 || !checkHasEmpty())
            p.JustPlayAni(AnimatorType.Anim_share_idle);
        p.Face(currentTeamData.GetLookAtPos());
    }

    /// <summary>
    /// Decides only whether the idle animation plays, not who is let in.
    /// </summary>
    static bool checkHasEmpty() => MapData.Current.areaDatas.Exists(static area => area.CanAdmit());
}
