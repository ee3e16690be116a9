/*
 * Plays emoji in the bubble over a head, either one alone or a queue with pauses between. Each
 * showing and each pause is a phase of emojiduringTime seconds: StartPhase sets the deadline, and
 * Updata calls NextEmojiPhase once it has passed, so nothing advances unless Updata keeps being
 * called. The object on show comes from the pool and is held in emojiObject, and HideEmoji must
 * give it back before another is loaded.
 */
namespace Afterglow.Game;

/// <summary>The emoji bubble.</summary>
public sealed partial class PlayerHeadItem
{
    public const string EmojiFolder = "Emoji/Prefabs/";

    /// <summary>Seconds that an emoji shows, and the gap between two of a list.</summary>
    public const float emojiduringTime = 1.3f;

    /// <summary>By <see cref="EmojiType"/>: the name of each emoji's pooled object and of its animation.</summary>
    public static readonly IReadOnlyList<string> allSpineName =
    [
        "emoji_impatient",
        "emoji_bed",
        "emoji_shy01",
        "emoji_shy02",
        "emoji_greed",
        "emoji_scare01",
        "emoji_scare02",
        "emoji_Happy",
        "emoji_wry",
        "emoji_praise",
        "emoji_anger",
        "emoji_excitement",
        "emoji_love",
    ];

    static readonly Vector3 EmojiPosition = new(-1, 19, 105);
    static readonly Vector3 EmojiScale = new(88);

    Queue<int>? emojiList;
    Action? callBack;
    SceneObject? emojiObject;
    bool IsShowEmoji;
    bool inGap;
    double ShowEmojiTime;

    /// <summary>The emoji in the bubble just now.</summary>
    public EmojiType? ShownEmoji { get; private set; }

    /// <summary>Shows one emoji. A list that is running goes on afterwards.</summary>
    public void ShowEmoji(int emojiType)
    {
        HideEmoji();
        Panel?.TurnToEmoji();
        Panel?.ShowBubble(true);
        showSpineEmoji(emojiType);
        StartPhase(gap: false);
    }

    /// <summary>Shows emoji one after another with gaps between them, then calls back.</summary>
    public void ShowEmojiList(IEnumerable<int> emojiTypes, Action? done)
    {
        // Replaces a list that is still running, together with its callback. Two emoji run as
        // show, gap, show, so the callback comes after 3 phases, about 3.9 seconds; an empty list
        // calls back after one gap of 1.3 seconds.
        emojiList = new(emojiTypes);
        callBack = done;
        if (emojiList.TryDequeue(out var first))
            ShowEmoji(first);
        else
            StartPhase(gap: true);
    }

    public void OnDestroy() => HideEmoji();

    void NextEmojiPhase()
    {
        IsShowEmoji = false;
        HideEmoji();
        if (emojiList is not { Count: > 0 })
        {
            // Cleared before the call, because the callback may start a new list and set callBack
            // again.
            var done = callBack;
            callBack = null;
            done?.Invoke();
        }
        else if (inGap)
        {
            ShowEmoji(emojiList.Dequeue());
        }
        else
        {
            StartPhase(gap: true);
        }
    }

    void StartPhase(bool gap) => (IsShowEmoji, inGap, ShowEmojiTime) = (true, gap, Time.Now + emojiduringTime);

    void showSpineEmoji(int emojiType)
    {
        // An index outside the list gives null, and nothing is loaded. The phase still runs its
        // full time after such a failure, so a list moves on.
        var name = allSpineName.ElementAtOrDefault(emojiType);
        emojiObject = name == null ? null : ResourceManager.Instance.LoadPrefabByPool(EmojiFolder + name);
        if (emojiObject == null)
        {
            Log.Error("多线程问题触发！！！");
            return;
        }

        Panel?.EmojiLoader?.Content = emojiObject;
        emojiObject.Transform.LocalPosition = EmojiPosition;
        emojiObject.Transform.LocalScale = EmojiScale;
        emojiObject.Transform.LocalEulerAngles = new(0, -180, 0);
        emojiObject.Get<Puppet>()?.Play(name!);
        ShownEmoji = (EmojiType)emojiType;
    }

    void HideEmoji()
    {
        Panel?.ShowBubble(false);
        Panel?.EmojiLoader?.Content = null;
        if (emojiObject != null)
            ResourceManager.Instance.UnLoadPrefabToPool(emojiObject);
        emojiObject = null;
        ShownEmoji = null;
    }
}
