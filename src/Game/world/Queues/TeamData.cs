namespace Afterglow.Game;

/// <summary>One entrance queue.</summary>
public sealed class TeamData(TeamType side) : BaseData
{
    public const int EVENT_POP = 1;

    public readonly TeamType teamType = side;
    public int maxPos;

    /// <summary>Everyone standing in the line, head first.</summary>
    public readonly List<DrinkerData> sortList = [];

    /// <summary>Those who have reached the head spot and wait for a seat.</summary>
    public readonly List<DrinkerData> drinkerList = [];

    Vector3? lookAt;

    public int GetTeamCount() => sortList.Count;

    public int GetSortEndIndex() => sortList.Count;

    public int GetSortIndex(DrinkerData data) => sortList.IndexOf(data);

    public bool MaxTeam() => sortList.Count >= maxPos;

    public void InsertDrinkerDataToSort(DrinkerData? data) => sortList.AddIfPresent(data);

    public void InsertDrinkerData(DrinkerData? data) => drinkerList.AddIfPresent(data);

    public Vector2 GetPosByIndex(int sortIndex) =>
        teamType == TeamType.None ? Vector2.Zero : FactoryManager.Instance.GetWaitingPos(teamType, sortIndex);

    /// <summary>The two lines face each other's head.</summary>
    public Vector3 GetLookAtPos()
    {
        if (teamType == TeamType.None)
            return Vector3.Zero;
        var opposite = teamType == TeamType.Left ? TeamType.Right : TeamType.Left;
        return lookAt ??= FactoryManager.Instance.GetWaitingPos(opposite, 0).AtHeight(0);
    }

    /// <summary>Gives the waiting head a seat in the area, if there is both a head and a seat.</summary>
    public DrinkerData? PopDrinkerData(AreaType type)
    {
        if (drinkerList.Count == 0)
            return null;
        var area = MapData.Current.GetAreaDataByType(type);
        if (area == null || area.GetEmptyPos() == AreaData.NoSeat)
            return null;

        var head = drinkerList[0];
        drinkerList.RemoveAt(0);
        sortList.Remove(head);
        area.AddPlayerData(head);
        head.areaNum = FactoryManager.Instance.GetAreaTypeID(type);
        NotifyDataChange(EVENT_POP);
        return head;
    }
}
