/*
 * Turns the event table into repeating timers and, on a hit, into changes on the current map or
 * offers of a special event. Start registers the rows; a tick then goes through GetInfo and
 * EventsDispatch, which checks the tutorial, the crowd and the odds, to DoAction. The state of the
 * rows stays in List between ticks. Special events must also pass their own guards, so a hit can
 * still come to nothing.
 */
namespace Afterglow.Game;

/// <summary>Rolls the venue's random events: each row of the event table is tried on a timer of its own.</summary>
public sealed partial class PlayerEventsManager : Singleton<PlayerEventsManager>
{
    const int ProbabilityScale = 10000;

    public readonly List<EventInfo> List = [];

    // One callback a type, so that a second row of a type replaces the first one's timer.
    readonly Dictionary<RandomEventType, Action<float>> dispatchers = [];

    static MapData Map => MapData.Current;

    public void Start()
    {
        foreach (var row in EventConfigMgr.m_ins.List_Datas)
        {
            List.Add(new EventInfo(row.Id));
            EventsDispatchStart(row);
        }
        // Special events begin in their quiet time, so an early hit brings no offer.
        foreach (var special in specials.Values)
            special.StartGuard();
    }

    /// <summary>
    /// Clears the flag during the lookup, so a tick that stops early leaves it false. Where rows
    /// share a type, the first one's state and settings count; a type without a row throws.
    /// </summary>
    public EventInfo GetInfo(RandomEventType type)
    {
        var info = List.First(entry => (RandomEventType)entry.Config.Type == type);
        info.IsTriggering = false;
        return info;
    }

    /// <summary>One try: the crowd must suit the row, and a run of failed rolls ends in a sure hit.</summary>
    public void EventsDispatch(EventInfo info)
    {
        var row = info.Config;
        if (GuideManager.Instance.GuideIng || !SuitsCrowd(row))
            return;
        info.IsTriggering = true;
        // A roll below Probability hits. With a MinTrigger of 3, three failed rolls make the next
        // try in a suitable crowd hit without a roll; with 0, each such try hits.
        if (info.NotTriggerCnt < row.MinTrigger && Chance.Rules.Range(1, ProbabilityScale) >= row.Probability)
        {
            info.NotTriggerCnt++;
            return;
        }
        // The run restarts before the action, even if a guard then refuses it.
        info.NotTriggerCnt = 0;
        DoAction((RandomEventType)row.Type);
    }

    /// <summary>
    /// A direct call skips the crowd and the roll, and works during the tutorial, when
    /// EventsDispatch stops.
    /// </summary>
    public void DoAction(RandomEventType type)
    {
        switch (type)
        {
            case RandomEventType.ChatUp:
                Map.AddChatUpData(Map.GetNearDrinkerList());
                break;
            case RandomEventType.Drunk:
                MarkDrinker(RandomEvent.Drunk);
                break;
            case RandomEventType.Vomit:
                MarkDrinker(RandomEvent.Vomit);
                break;
            case RandomEventType.AgainConsume:
                MarkDrinker(RandomEvent.SecondSpend);
                break;
            case RandomEventType.Toilet:
                MarkDrinker(RandomEvent.Wc);
                break;
            case RandomEventType.DJ:
                OfferDj();
                break;
            case RandomEventType.SuperStar:
                BringStar();
                break;
            case RandomEventType.Richer:
                OfferRichMan();
                break;
            case RandomEventType.AtmosphereGroup:
                Map.AirDancerEvent();
                break;
            case RandomEventType.SteelTubeDance when !BuildingManager.Instance.IsAreaLock(AreaIds.RoseBooths):
                Map.PoleDancerEvent();
                break;
            // Needs exactly two dancers; otherwise no case matches and nothing happens.
            case RandomEventType.Dance when Map.GetNearDacneList() is [_, _] pair:
                Map.AddDacneData(pair);
                break;
            case RandomEventType.Waiting:
                Map.GetRandomTeamDrinker()?.AngryWaiting();
                break;
        }
    }

    void EventsDispatchStart(EventConfig row)
    {
        var type = (RandomEventType)row.Type;
        // Such a row keeps its entry in List but is never tried.
        if (!Enum.IsDefined(type))
            return;
        dispatchers.TryAdd(type, _ => EventsDispatch(GetInfo(type)));
        // A special event keeps its own quiet time; the others have it built into their period.
        var period = specials.ContainsKey(type) ? row.TriggerTime : row.GuardTime + row.TriggerTime;
        // With a GuardTime of 60 and a TriggerTime of 30, an ordinary row is tried every 90, a
        // special one every 30.
        TimerManager.Instance.DoTimer(period, dispatchers[type], TimerManager.Forever);
    }

    /// <summary>
    /// The limits are inclusive, and an unknown condition keeps its row from ever rolling.
    /// </summary>
    static bool SuitsCrowd(EventConfig row) =>
        (OccurCondition)row.OccurCondition switch
        {
            OccurCondition.PresentAtMost => GameMap.Instance.GetPlayerCount() <= row.OccurValue,
            OccurCondition.PresentAtLeast => GameMap.Instance.GetPlayerCount() >= row.OccurValue,
            OccurCondition.QueuedAtMost => GameMap.Instance.GetTeamCount() <= row.OccurValue,
            OccurCondition.QueuedAtLeast => GameMap.Instance.GetTeamCount() >= row.OccurValue,
            _ => false,
        };

    /// <summary>
    /// Without a drinker to pick, the hit has no effect.
    /// </summary>
    static void MarkDrinker(RandomEvent outcome) => Map.GetRandomDrinker(isVomit: true)?.SetRandomEvent(outcome);
}
