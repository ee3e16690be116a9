/*
 * Plays the scripted scenes of the tutorial, in which guests, a rich man, a cleaner or a securer
 * act while the player watches. A talking step creates the guests through BringGuests, and later
 * Event steps direct them through StageScene. Some scenes finish the step themselves, while others
 * wait for FinishWaiting or for a callback. WatchScene runs on each update of such a step and
 * gives it up when it takes too long.
 */
namespace Afterglow.Game;

public sealed partial class GuideManager
{
    const float ChatUpDelay = 0.5f;
    const float ReplyDelay = 1.3f;
    const float EagerSpeed = 1.5f;

    /// <summary>The two guests that the tutorial leads about.</summary>
    public List<DrinkerData> Drinkerlist { get; } = [];

    /// <summary>The step lets a cleaner come, and ends when she has cleaned.</summary>
    public bool Vomit { get; set; }

    /// <summary>The step lets a securer come, and ends when he has the drunk in hand.</summary>
    public bool Drunk { get; set; }

    public Drinker? Drinker => Guest(0);
    public Drinker? Drinker1 => Guest(1);

    /// <summary>
    /// None for a step of another type or when no step plays, so ManAction is read as a script only
    /// on Event steps.
    /// </summary>
    GuideScript Script => Step?.Type == (int)GuideStepType.Event ? (GuideScript)Step.ManAction : GuideScript.None;

    bool IsWaitingForWorld => Script is GuideScript.CallRichMan or GuideScript.FollowRichMan or GuideScript.Wait;

    /// <summary>The car has come or gone, or an area has opened: ends a step that waits for such a thing.</summary>
    public void FinishWaiting()
    {
        // The world can report these things at any time, so a report during another kind of step
        // is ignored.
        if (IsWaitingForWorld)
            FinishStep();
    }

    void StageScene(GuideStepConfig step)
    {
        switch (Script)
        {
            // The guard covers all three scripts and must come first, because the cases below use
            // Drinker without a null check.
            case GuideScript.ChatUp or GuideScript.Dance or GuideScript.Drink when Drinker is null:
                PassOver(step.Id, "its guests are missing");
                break;
            case GuideScript.ChatUp:
                TimerManager.Instance.DoTimer(ChatUpDelay, ChatUP, 1);
                break;
            case GuideScript.Dance:
                Dance(Drinker!);
                break;
            case GuideScript.Drink:
                Lead(Drinker!, (guest, errand) => guest.DrinkerDrink(errand, AreaType.barcounter, false));
                break;
            // Nothing is left to wait for, so the step finishes at once.
            case GuideScript.Leave:
                GameMap.Instance.MoveTransForm = null;
                Drinker?.leave(true);
                FinishStep();
                break;
            case GuideScript.CallRichMan:
                PlayerEventsManager.Instance.DoAction(RandomEventType.Richer);
                break;
            case GuideScript.FollowRichMan:
                FollowRichMan();
                break;
            case GuideScript.Vomit:
                Vomit = true;
                break;
            case GuideScript.Drunk:
                Drunk = true;
                break;
        }
    }

    /// <summary>Gives up a scene that has nothing left to wait for, or that takes far too long.</summary>
    void WatchScene(GuideStepConfig step)
    {
        // An Event step has no delay, so dueAt is its start and the limit counts from there.
        if (Time.Now - dueAt > PatienceSeconds)
            PassOver(step.Id, "what it waits for did not happen");
        else if (IsWaitingForWorld)
            Watch(step, GameMap.Instance.GetRichManCarCount() > 0 || BuildingManager.Instance.IsOpeningArea);
    }

    /// <summary>
    /// Looked up afresh at each use; null when the guest was not created or the map does not return
    /// one.
    /// </summary>
    Drinker? Guest(int index) => index < Drinkerlist.Count ? GameMap.Instance.GetDrinker(Drinkerlist[index]) : null;

    void BringGuests(double[] places)
    {
        Drinkerlist.Clear();
        // Places are x and z pairs laid end to end: four numbers make two guests, and an odd one
        // at the end is ignored.
        for (int i = 0; i + 1 < places.Length; i += 2)
            Drinkerlist.Add(FactoryManager.Instance.CreateGuideDrinker(new((float)places[i], (float)places[i + 1])));
        if (Drinker is { } first && Drinker1 is { } second)
        {
            first.FaceAcross(second);
            second.FaceAcross(first);
        }
    }

    void ChatUP(float elapsed)
    {
        Drinker?.ShowEmojiList(Conversation()[0], null);
        // The reply comes 1.8 seconds into the step: ChatUpDelay of 0.5 plus this 1.3.
        TimerManager.Instance.DoTimer(ReplyDelay, Semoji, 1);
    }

    /// <summary>
    /// FinishStep runs as the callback of the reply. With no second guest it is not called here,
    /// and the step ends by WatchScene's time limit.
    /// </summary>
    void Semoji(float elapsed) => Drinker1?.ShowEmojiList(Conversation()[1], FinishStep);

    static List<List<int>> Conversation() => FactoryManager.Instance.GetEmoji(EmojiEventType.新手剧情);

    void Dance(Drinker dancer)
    {
        Lead(dancer, (guest, errand) => guest.DrinkerDance(errand, false));
        Drinker1?.leave(false);
        // Stays set after this step; the Leave script or PassOver sets it back to null.
        GameMap.Instance.MoveTransForm = dancer.Transform;
        dancer.SetSpeed(EagerSpeed);
    }

    static void Lead(Drinker guest, Action<Drinker, SerialAction> plan)
    {
        var errand = ActionMachineManager.Instance.CreateSerialAction();
        // The plan fills the errand before the guest starts to run it.
        plan(guest, errand);
        guest.RunSerialAction(errand);
    }

    void FollowRichMan()
    {
        // With a rich man on the map the step stays open until FinishWaiting; without one it
        // finishes at once.
        if (MapData.Current.GetRichManData() is { } record && GameMap.Instance.GetRichMan(record) is { } richMan)
            GameMap.Instance.MoveTransForm = richMan.Transform;
        else
            FinishStep();
    }
}
