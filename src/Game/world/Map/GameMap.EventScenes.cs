/*
 * Plays the set scenes of the map: two guests chatting or dancing together, the DJ, the star, the
 * rich man and his cars, and the two troupes. Subscribe ties the scene methods to map events. Pair
 * scenes drive guests who already have a character, while the others go through Factory or
 * mapData. Cars are kept in allRichManCars, which CreateCar fills and RemoveCar empties as they
 * finish driving off.
 */
using System.Collections;

namespace Afterglow.Game;

public sealed partial class GameMap
{
    const float ChatSeconds = 10;
    const float ChatReplyDelay = 1.3f;
    const float DjEntranceDelay = 0.7f;
    const float AirDancerSpacing = 0.2f;

    /// <summary>
    /// In order of arrival. A car stays listed while it drives off, so GetRichManCarCount still
    /// counts it until RemoveCar runs.
    /// </summary>
    public readonly List<RichManCar> allRichManCars = [];

    // Each troupe comes once a run, and stays.
    bool ShowPoleDancer;
    bool ShowAirDancer;

    /// <summary>The first guest chats up the second, and leaves either way. The second goes along, or moves on.</summary>
    public void ChatUp(List<DrinkerData> pair)
    {
        // A null list, a count other than two, or a guest without a character ends the scene
        // before anything is reported or stopped.
        if (
            pair is not [var first, var second]
            || GetDrinker(first) is not { } suitor
            || GetDrinker(second) is not { } other
        )
            return;
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.cchatup_event);
        suitor.StopTimeBar();
        other.StopTimeBar();

        var succeeds = Chance.Rules.Range(0, 2) == 0;
        // The drawn offset is added to the enum value, so the variants of an outcome must stay
        // consecutive in EmojiEventType.
        var script = (succeeds ? EmojiEventType.搭讪成功1 : EmojiEventType.搭讪失败1) + Chance.Rules.Range(0, 2);
        // Without exactly two emoji lists the guests show none, but the actions below still run.
        if (Factory.GetEmoji(script) is [var lines, var replies])
        {
            suitor.ShowEmojiList(lines, null);
            other.CallLater(ChatReplyDelay, () => other.ShowEmojiList(replies, null));
        }

        var steps = ActionMachineManager.Instance;
        ActionBase[] StandAndLeave(Drinker guest, DrinkerData data) =>
            [steps.CreateStandUpAction(guest, data.targetArea), steps.CreateLeaveAction(guest, true)];
        var ending = succeeds
            ? StandAndLeave(other, second)
            : [steps.CreateCallBackAction(other, other.DrinkerSecondTime)];
        // Both runs open with a chat action of the same ChatSeconds, which keeps the two guests in
        // step until their endings.
        suitor.Run([steps.CreateChatUpAction(suitor, ChatSeconds), .. StandAndLeave(suitor, first)]);
        other.Run([steps.CreateBeChatUpAction(other, ChatSeconds), .. ending]);
    }

    /// <summary>Two dancers turn to each other for the rest of their own dances.</summary>
    public void NewDoubleDance(List<DrinkerData> pair)
    {
        if (pair.Count != 2)
        {
            Log.Error($"双人舞人数是{pair.Count}人,不符合2人");
            return;
        }
        if (GetDrinker(pair[0]) is not { } a || GetDrinker(pair[1]) is not { } b)
            return;
        if (Factory.GetEmoji(EmojiEventType.舞台双人对舞) is [var emojiA, var emojiB])
        {
            if (emojiA is [var first, ..])
                a.ShowEmoji(first);
            if (emojiB is [var second, ..])
                b.ShowEmoji(second);
        }
        a.FaceAcross(b);
        b.FaceAcross(a);
        a.JustPlayAni(AnimatorType.Anim_share_dance3);
        b.JustPlayAni(AnimatorType.Anim_share_dance3);
    }

    public void DjEvent() =>
        CallLater(
            DjEntranceDelay,
            () =>
            {
                mapData.ChangeDjBeFamousDJ();
                mapData.ShowDjDancer();
            }
        );

    public void CreateStar() => Factory.CreateStar();

    public void CreateRichMan()
    {
        AudioManager.Instance.PlayAudio(AudioCofig.Cheer);
        Factory.CreateRichMan();
    }

    public void CreateCar()
    {
        var car = Resources.Instantiate("CarAnimator/RichManCar", mBuilding);
        car.Layer = MapLayers.ClickObject;
        allRichManCars.Add(car.Require<RichManCar>());
    }

    /// <summary>Sends every car away. One that is already leaving takes no notice.</summary>
    public void DisposeCar()
    {
        // RemoveCar edits this list, so PlayGoBack must call back after the loop has ended; a
        // removal during it would make the enumeration throw.
        foreach (var car in allRichManCars)
            car.PlayGoBack(() => RemoveCar(car));
    }

    public int GetRichManCarCount() => allRichManCars.Count;

    public void SetRichManCarCanTouch(bool canTouch)
    {
        // Acts on the car that came first, and does nothing when there is none.
        if (allRichManCars is not [var car, ..])
            return;
        if (canTouch)
            car.CanTouch();
        else
            car.UnCanTouch();
    }

    public void CreatePoleDancer()
    {
        if (ShowPoleDancer)
            return;
        ShowPoleDancer = true;
        Factory.CreatePoleDancer();
    }

    public void CreateAllAirDancer()
    {
        if (ShowAirDancer)
            return;
        // Set before the routine starts, so a second event during the staggered entrance is turned
        // away too.
        ShowAirDancer = true;
        StartRoutine(SendInAirDancers(Factory.GetAirDancerDanceCount()));
    }

    static IEnumerator SendInAirDancers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The wait comes before the dancer: with a count of 3 they enter about 0.2, 0.4 and
            // 0.6 seconds after the start, and a count of 0 brings nobody.
            yield return Wait.Seconds(AirDancerSpacing);
            Factory.CreateAirDancer();
        }
    }

    void RemoveCar(RichManCar car)
    {
        allRichManCars.Remove(car);
        car.Object.Destroy();
        // The tutorial's wait ends here, when the car is already off the list, and not when it is
        // first sent away.
        if (Guide.GuideIng)
            Guide.FinishWaiting();
        PlayerEventsManager.Instance.GuardTime(RandomEventType.Richer);
    }
}
