namespace Afterglow.Game;

/// <summary>One seat group: who holds each seat, and which seats are blocked by vomit.</summary>
public sealed class AreaData(AreaType type) : BaseData
{
    public const int EVENT_EMPTY = 1;
    public const int NoSeat = -1;

    public readonly AreaType areaType = type;
    public PlayerData?[] allPos = [];
    public bool[] vomit = [];

    // Boxed once, because a group may be signalled every frame.
    readonly object boxedType = type;

    public AreaType GetAreaType() => areaType;

    /// <summary>Resizes the group. Seats that remain keep their occupants and blocks.</summary>
    public void SetMaxPos(int max)
    {
        Array.Resize(ref allPos, max);
        Array.Resize(ref vomit, max);
    }

    /// <summary>The lowest free seat, or <see cref="NoSeat"/>.</summary>
    public int GetEmptyPos()
    {
        for (var seat = 0; seat < allPos.Length; seat++)
        {
            if (IsFree(seat))
                return seat;
        }
        return NoSeat;
    }

    /// <summary>The seat that the character holds, or <see cref="NoSeat"/>.</summary>
    public int GetEmptyPosByData(PlayerData data) => Array.IndexOf(allPos, data);

    /// <summary>Whether a customer could be sent here now: the area is open to guests and a seat is free.</summary>
    public bool CanAdmit() =>
        GetEmptyPos() != NoSeat && BuildingManager.Instance.IsServing(FactoryManager.Instance.GetAreaTypeID(areaType));

    /// <summary>Puts the character on a random free seat.</summary>
    public void AddPlayerData(PlayerData data)
    {
        var free = Enumerable.Range(0, allPos.Length).Where(IsFree).ToList();
        if (free.Count == 0)
            Log.Error("NoPlace");
        else
            allPos[free[Chance.Rules.Range(0, free.Count)]] = data;
    }

    public void RemovePlayerData(PlayerData data)
    {
        var seat = GetEmptyPosByData(data);
        if (seat != NoSeat)
            allPos[seat] = null;
    }

    public int SetVomitByPlayerData(PlayerData data, bool isVomit)
    {
        var seat = GetEmptyPosByData(data);
        SetVomitByIndex(seat, isVomit);
        return seat;
    }

    public void SetVomitByIndex(int index, bool isVomit)
    {
        if (index >= 0 && index < vomit.Length)
            vomit[index] = isVomit;
    }

    /// <summary>Invites each entrance queue to send in its head.</summary>
    public void NotifyEmpty() => NotifyDataChange(EVENT_EMPTY, boxedType);

    bool IsFree(int seat) => allPos[seat] == null && !vomit[seat];
}
