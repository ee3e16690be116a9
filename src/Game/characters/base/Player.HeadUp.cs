namespace Afterglow.Game;

/// <summary>What floats over a character: its head-up item, the money label and the tap marker.</summary>
public abstract partial class Player
{
    static readonly Vector3 HeadItemOffset = new(0, 1.55f, 0);

    /// <summary>From a seat to a label or a marker over it.</summary>
    static readonly Vector3 OverSeat = new(0, 2, 0);

    /// <summary>Whether a beer girl has been called for the current drink.</summary>
    public bool waitBeerGirl;

    SceneObject? headItemObj;
    SceneObject? TouchEventItemObj;

    public PlayerHeadItem? PlayerHeadItem { get; private set; }

    public bool doubleProfit => PlayerHeadItem?.DoubleProfit ?? false;

    public void ShowEmoji(int emojiType) => PlayerHeadItem?.ShowEmoji(emojiType);

    public void ShowEmojiList(IEnumerable<int> emojiTypes, Action? done = null) =>
        PlayerHeadItem?.ShowEmojiList(emojiTypes, done);

    /// <summary>Shows the emoji of a situation, on the occasions when the draw gives one.</summary>
    public void ShowSituationEmoji(EmojiEventType situation)
    {
        if (FactoryManager.Instance.GetEmoji(situation) is [[var emoji, ..], ..])
            ShowEmoji(emoji);
    }

    public void SetStaffIcon(StaffType type) => PlayerHeadItem?.SetStaffIcon(type);

    public void UpdateDrinkItem(AreaType areaType) => PlayerHeadItem?.UpdateDrinkItem(areaType);

    public void UpdateTimeBar(float time, int areaId) => PlayerHeadItem?.UpdateTimeBar(time, areaId);

    public void StopTimeBar() => PlayerHeadItem?.StopTimerBar();

    public void SetDoubleProfit(bool doubled) => PlayerHeadItem?.DoubleProfit = doubled;

    /// <summary>Pays for the consumption that has just ended.</summary>
    public void FinishConsumptionAction(RandomEvent mark)
    {
        var amount = PlayerHeadItem?.FinishConsumptionAction(mark) ?? 0;
        if (this is Drinker)
            PlayDropMoneyEffect(amount);
    }

    public void PlayDropMoneyEffect(int amount) => MoneyHeadItem.Show(Transform.Position + OverSeat, amount);

    public void PlaySecTouchEventItem() =>
        TouchEventItemObj ??= TouchEventItem.Show(RandomEventType.Drunk, Transform.Position + OverSeat);

    public void DestroyTouchEventItem() => Return(ref TouchEventItemObj);

    protected override void OnDraw() => PlayerHeadItem?.RefreshBar();

    void MakeHeadItem()
    {
        headItemObj ??= ResourceManager.Instance.LoadPrefabByPool(ResoucesPath.HeadItem);
        headItemObj?.Transform.AttachTo(Transform, HeadItemOffset);
        PlayerHeadItem?.OnDestroy();
        PlayerHeadItem = new PlayerHeadItem(headItemObj);
    }

    void ReturnHeadItem()
    {
        PlayerHeadItem?.OnDestroy();
        PlayerHeadItem = null;
        Return(ref headItemObj);
        DestroyTouchEventItem();
    }
}
