/*
 * Builds the queue for a visit when a customer enters an area or is granted a second round.
 * DoAction picks a builder by area; each one adds the arrival, then the activity, then an outcome
 * step, and DoAction adds the way out and runs the queue. Nothing happens while the steps are
 * being added, so their order in the queue is the order of the visit. Whatever must be tidied up
 * has to stand before the outcome step, since a reaction replaces the rest.
 */
namespace Afterglow.Game;

/// <summary>The queues of steps that make up a visit to each kind of area.</summary>
public sealed partial class Drinker
{
    static readonly AnimatorType[] dances =
    [
        AnimatorType.Anim_share_dance1,
        AnimatorType.Anim_share_dance2,
        AnimatorType.Anim_share_dance3,
        AnimatorType.Anim_share_dance4,
        AnimatorType.Anim_share_dance5,
        AnimatorType.Anim_share_dance6,
    ];

    public void DoAction(AreaType area, bool firstEnter)
    {
        var queue = Steps.CreateSerialAction();
        // An area without a case gets no activity, only the leaving step added below.
        switch (area)
        {
            // The range relies on the numeric order of AreaType, so a value placed between seat
            // and safa4 would count as a drinking area too.
            case AreaType.barcounter or AreaType.dbt or AreaType.cbt or (>= AreaType.seat and <= AreaType.safa4):
                DrinkerDrink(queue, area, firstEnter);
                break;
            case AreaType.stage:
                DrinkerDance(queue, firstEnter);
                break;
            case AreaType.Bowling:
                DrinkerBowling(queue, firstEnter);
                break;
            case AreaType.Darts:
                DrinkerDarts(queue, firstEnter);
                break;
            case AreaType.Billiards:
                DrinkerBilliards(queue, firstEnter);
                break;
            case AreaType.game:
                DrinkerGame(queue, firstEnter);
                break;
        }

        // Reached only by an unmarked customer: every reaction to a mark replaces the whole queue.
        queue.AddAction(Steps.CreateLeaveAction(this, walkLinePoint: true));
        RunSerialAction(queue);
    }

    public void DrinkerDrink(SerialAction queue, AreaType area, bool firstEnter)
    {
        AddArrival(queue, area, firstEnter);
        // Only seats and sofas call for staff; at the barcounter, dbt and cbt the customer goes
        // straight to drinking.
        if (area is >= AreaType.seat and <= AreaType.safa4)
        {
            queue.AddAction(Steps.CreateCallWaiterAction(this));
            queue.AddAction(Steps.CreateCallBeerGirlAction(this));
        }
        queue.AddAction(Steps.CreateDrinkAction(this));
        // The glass and the beer girl are let go before the outcome, because a mark acted on there
        // drops the steps that remain.
        queue.AddAction(Do(HideJiuBei));
        queue.AddAction(Do(ReleaseBeerGirl));
        // No stand-up step was queued here, unlike in the dance, hence the different flag.
        queue.AddAction(OutcomeOrLesson(playStandAni: true));
    }

    public void DrinkerDance(SerialAction queue, bool firstEnter)
    {
        var dance = Chance.Rules.Range(0, dances.Length);
        if (GuideManager.Instance.GuideIng)
            dance = DefaultConfigMgr.m_ins.DefaultConfig.GuideDance;

        AddArrival(queue, AreaType.stage, firstEnter);
        // An index outside the table falls back to the first dance: with six entries, 5 plays
        // Anim_share_dance6, while 6 or -1 plays Anim_share_dance1.
        queue.AddAction(Steps.CreateDanceAction(this, dances[dance >= 0 && dance < dances.Length ? dance : 0]));
        queue.AddAction(Steps.CreateStandUpAction(this, AreaType.stage));
        queue.AddAction(OutcomeOrLesson(playStandAni: false));
    }

    public void DrinkerBowling(SerialAction queue, bool firstEnter) =>
        AddGame(queue, AreaType.Bowling, firstEnter, Steps.CreateBowlingAction(this));

    public void DrinkerDarts(SerialAction queue, bool firstEnter) =>
        AddGame(queue, AreaType.Darts, firstEnter, Steps.CreateDartsAction(this));

    public void DrinkerBilliards(SerialAction queue, bool firstEnter) =>
        AddGame(queue, AreaType.Billiards, firstEnter, Steps.CreateBilliardsAction(this));

    public void DrinkerGame(SerialAction queue, bool firstEnter) =>
        AddGame(queue, AreaType.game, firstEnter, Steps.CreateGameAction(this));

    /// <summary>Sends a tutorial customer home, from a seat when <paramref name="guide"/> is set.</summary>
    public void leave(bool guide) => Run(guide ? GetUp() : null, Steps.CreateLeaveAction(this, walkLinePoint: false));

    void AddArrival(SerialAction queue, AreaType area, bool firstEnter)
    {
        queue.AddAction(Steps.CreateEnterAction(this, area, firstEnter));
        queue.AddAction(Steps.CreateSitDownAction(this, area));
    }

    /// <summary>
    /// The game step is created by the caller but runs only after the arrival. Games end in the
    /// random event even during the tutorial.
    /// </summary>
    void AddGame(SerialAction queue, AreaType area, bool firstEnter, ActionBase game)
    {
        AddArrival(queue, area, firstEnter);
        queue.AddAction(game);
        queue.AddAction(Steps.CreateStandUpAction(this, area));
        queue.AddAction(Steps.CreateRandomEventAction(this));
    }

    /// <summary>
    /// The choice is made while the queue is built, not when the step is reached.
    /// </summary>
    ActionBase OutcomeOrLesson(bool playStandAni) =>
        GuideManager.Instance.GuideIng
            ? Steps.CreateGuideAction(this, playStandAni)
            : Steps.CreateRandomEventAction(this);

    /// <summary>
    /// Reads the area at the time of the call, so the customer rises from the present seat even if
    /// a later step in the same queue sets a new target area.
    /// </summary>
    StandUpAction GetUp() => Steps.CreateStandUpAction(this, drinkerData.targetArea);
}
