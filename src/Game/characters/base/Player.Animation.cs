/*
 * Holds two independent waits, one tied to an animation and one to plain seconds, each with room
 * for a single callback. Steps arm them through PlayAni, its named shorthands or TimeCallBack, and
 * OnMoveUpdate calls FireDueCallBacks to compare the elapsed time with the armed length. Arming a
 * slot again drops the callback in it without calling it, so a step that waits for Done in one
 * slot must not rearm that slot before then.
 */
namespace Afterglow.Game;

/// <summary>Animations and waits. Where a time is 0, an animation's callback comes after one play of its clip.</summary>
public abstract partial class Player
{
    const string TypeParameter = "Type";

    /// <summary>Absorbs rounding, so that a wait of whole frames never takes one more.</summary>
    const double Tolerance = 1e-4;

    // Each wait is a callback, when it was armed, and its length.
    Action? OnPlayAni;
    double EventTime;
    float callBackTime;

    Action? OnTimeCallBack;
    double EventTime1;
    float callBackTime1;

    /// <summary>The last animation asked for.</summary>
    public AnimatorType AnimatorId { get; private set; } = AnimatorType.Anim_share_idle;

    /// <summary>
    /// Changes the clip but leaves an armed animation callback and its start time as they were.
    /// </summary>
    public void JustPlayAni(AnimatorType id)
    {
        // Stored even without an animator, since NotifyDataChange replays it after swapping the
        // model.
        AnimatorId = id;
        animator?.SetInteger(TypeParameter, (int)id);
    }

    public void PlayAni(AnimatorType id, Action? callBack) => PlayAni(0, id, callBack);

    public void PlayAni(float time, AnimatorType id, Action? callBack)
    {
        (OnPlayAni, EventTime, callBackTime) = (callBack, Time.Now, time);
        JustPlayAni(id);
    }

    /// <summary>
    /// Leaves the animation slot alone, which lets DrinkAction time the whole drink here while its
    /// clips keep rearming the other.
    /// </summary>
    public void TimeCallBack(float seconds, Action? callBack) =>
        (OnTimeCallBack, EventTime1, callBackTime1) = (callBack, Time.Now, seconds);

    public void Drink(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_drunk, cb);

    public void Darts(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_Darts, cb);

    public void GamingConsole(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_control, cb);

    public void Mixing(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Bartender_mixing, cb);

    public void WaiterGive(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Waiter_give, cb);

    public void Promote(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Seller_promote, cb);

    public void Sweep(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Cleaner_sweep, cb);

    public void Selfie(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Customer_selfie, cb);

    public void Toilet(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_WC, cb);

    public void BartenderTwist(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Bartender_Twist, cb);

    public void SecurityTwist(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Security_Twist, cb);

    public void WaiterTwist(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Waiter_Twist, cb);

    public void SecurityLift(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Security_lift, cb);

    public void ShareLift(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_lift, cb);

    public void ShareStruggle(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_struggle, cb);

    public void ShareThrow(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_throw, cb);

    public void CustomerSpray2(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_Customer_spray1, cb);

    public void ShareCaptured(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_captured, cb);

    public void ShareCrept(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_crept, cb);

    public void ShareVomit(float s, Action? cb) => PlayAni(s, AnimatorType.Anim_share_vomit, cb);

    public void ShareCheer(float s, Action? cb)
    {
        // Otherwise Walk would go on moving the character, and an arrival without a callback would
        // replace the cheer with the idle clip.
        StopWalking();
        PlayAni(s, AnimatorType.Anim_share_cheer, cb);
    }

    /// <summary>The slot is emptied first, so that the callback can arm it again.</summary>
    static void Fire(ref Action? slot)
    {
        var callBack = slot;
        slot = null;
        callBack?.Invoke();
    }

    void FireDueCallBacks(double now)
    {
        // A wait of 1 second armed at 10 and checked at 10.99995 counts as 1.00005 seconds and
        // fires.
        now += Tolerance;
        // Tested first, so when both waits are due this callback can still clear or rearm the
        // animation slot before that one is tested.
        if (OnTimeCallBack != null && now - EventTime1 >= callBackTime1)
            Fire(ref OnTimeCallBack);
        // Without an animator, a time of 0 gives a length of 0, so the callback is due at the next
        // check.
        if (
            OnPlayAni != null
            && now - EventTime >= (callBackTime > 0 ? callBackTime : animator?.CurrentStateLength ?? 0)
        )
            Fire(ref OnPlayAni);
    }
}
