namespace Afterglow.Game;

/// <summary>The record of one customer, from the street to the way home.</summary>
public sealed class DrinkerData : PlayerData
{
    public const int EVENT_ENTER = 2;
    public const int EVENT_VOMIT = 5;
    public const int EVENT_DRUNK = 6;
    public const int EVENT_ANGRY = 9;
    public const int EVENT_WC = 10;
    public const int EVENT_SECONDSPEND = 11;

    /// <summary>The area in use.</summary>
    public AreaType targetArea = AreaType.Bowling;
    public TeamType teamType = TeamType.Left;
    public DrinkerState state;
    public WcState wcState;

    /// <summary>The mark to act on after the current consumption.</summary>
    public RandomEvent eventRecord;

    /// <summary>Whether the one second visit has been granted.</summary>
    public bool SecondEnter;

    /// <summary>The furniture item that the seat belongs to: a table, a billiard table or a bowling lane.</summary>
    public string? tableID = "";

    /// <summary>The configured id of the area in use.</summary>
    public int areaNum;

    /// <summary>Seconds that the next consumption lasts.</summary>
    public float consumeTime;

    /// <summary>Whether the customer has slumped and waits to be carried out.</summary>
    public bool drunkState;
    public SecurerData? securerData;

    public string? billiardId => tableID;
    public string? bowlingId => tableID;

    /// <summary>The seat held in the area in use.</summary>
    public Transform? Seat => GameMap.Instance.GetArea(targetArea).GetSelfSitPos(this, targetArea);

    public void SetTargetArea(AreaType area, TeamType team)
    {
        targetArea = area;
        teamType = team;
    }

    public void Enter(AreaType area) => NotifyDataChange(EVENT_ENTER, area, null);

    public void Vomit() => ActOnMark(EVENT_VOMIT);

    public void Drunk() => ActOnMark(EVENT_DRUNK);

    public void GoToWc() => ActOnMark(EVENT_WC);

    public void SecondSpend()
    {
        if (SecondEnter)
            return;
        SecondEnter = true;
        ActOnMark(EVENT_SECONDSPEND);
    }

    public void AngryWaiting() => NotifyDataChange(EVENT_ANGRY, null, null);

    /// <summary>The first mark of a visit stays until it has been acted on.</summary>
    public void SetRandomEvent(RandomEvent mark)
    {
        if (eventRecord == RandomEvent.Other)
            eventRecord = mark;
    }

    public bool isNoSecurer() => securerData == null;

    public void CalcConsumeTime()
    {
        var factory = FactoryManager.Instance;
        if (!MapConfigMgr.m_ins.Dic_Datas.TryGetValue(factory.GetAreaTypeID(targetArea), out var area))
            return;

        var seconds = GuideManager.Instance.GuideIng
            ? (float)DefaultConfigMgr.m_ins.DefaultConfig.GuideConsumeTime
            : area.ConsumeTime - (factory.djBuff ? factory.DJReduceTime : 0);
        consumeTime = Math.Max(0, seconds);
    }

    /// <summary>
    /// Where a waiter stands to serve this customer, a body clear of the spots that others serve from; zero when
    /// there is no such place.
    /// </summary>
    public Vector2 GetWaiterPos(IReadOnlyCollection<Vector2>? taken = null)
    {
        if (Seat is not { } seat)
            return Vector2.Zero;

        return targetArea switch
        {
            AreaType.barcounter or AreaType.seat or AreaType.dbt or AreaType.cbt =>
                FactoryManager.Instance.GetNearServingPos(AreaType.seatserver1, seat.Position.OnFloor(), taken ?? []),
            >= AreaType.safa1 and <= AreaType.safa4 => FactoryManager.Instance.GetNearServingPos(
                AreaType.safaserver1,
                seat.Position.OnFloor(),
                taken ?? []
            ),
            _ => Vector2.Zero,
        };
    }

    /// <summary>Where a beer girl stands to serve this customer, as the waiter's; zero when there is no such place.</summary>
    public Vector2 GetBeerGirlPos(IReadOnlyCollection<Vector2>? taken = null) =>
        Seat is { } seat
            ? FactoryManager.Instance.GetNearServingPos(AreaType.allSellPoint, seat.Position.OnFloor(), taken ?? [])
            : Vector2.Zero;

    public void FreeSeat() => MapData.Current.GetAreaDataByType(targetArea)?.RemovePlayerData(this);

    void ActOnMark(int change)
    {
        eventRecord = RandomEvent.Other;
        NotifyDataChange(change, null, null);
    }
}
