namespace Afterglow.Game;

/// <summary>What one special event looks like on offer, and what accepting and declining it do.</summary>
public abstract class SpecialOffer(RandomEventType type)
{
    public RandomEventType Type => type;

    /// <summary>The page that the offer window and the home screen's icon show for it.</summary>
    public abstract int Page { get; }
    public abstract string Model { get; }
    public abstract AnimatorType Animation { get; }
    public abstract string Effect { get; }
    public abstract ADPositon Placement { get; }

    /// <summary>The text id of what the visitor says.</summary>
    public abstract int Line { get; }
    public virtual string Description => "";

    /// <summary>The money that it promises, if that is what it brings.</summary>
    public virtual int? Money => null;

    protected int[] Terms => EventConfigMgr.m_ins.List_Datas.FindLast(row => row.Type == (int)type)!.TypeCondition;

    /// <summary>Null for an event that is never offered.</summary>
    public static SpecialOffer? Of(RandomEventType type) =>
        type switch
        {
            RandomEventType.DJ => new DjOffer(),
            RandomEventType.SuperStar => new StarOffer(),
            RandomEventType.Richer => new RichManOffer(),
            _ => null,
        };

    /// <summary>The player tapped its icon on the home screen, and the offer window is about to open.</summary>
    public abstract void Look();

    public abstract void Accept();

    public abstract void Decline();

    protected static void StopFollowingGuests() =>
        MapData.Current.NotifyDataChange(MapData.EVENT_CANCELFOLLOWDRINKER, null, null);

    protected static void Report(AliCloudClickEvent click) => SdkCenterManager.Instance.ReportClick(click);
}
