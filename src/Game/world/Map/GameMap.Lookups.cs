namespace Afterglow.Game;

public sealed partial class GameMap
{
    // The tables that a waiter, or a beer girl, has been called to.
    public readonly HashSet<string> allTableStateForWaiters = [];
    public readonly HashSet<string> allTableStateForBeerGirls = [];

    readonly Dictionary<string, BilliardController> allBilliards = [];
    readonly Dictionary<string, BowlingController> allBowlings = [];

    public Area GetArea(AreaType type)
    {
        if (allAreas.TryGetValue(type, out var area))
            return area;
        Log.Error(type.ToString());
        return allAreas[AreaType.barcounter];
    }

    public Drinker? GetDrinker(DrinkerData? data) => data == null ? null : allPlayers.GetValueOrDefault(data);

    public RichMan? GetRichMan(RichManData? data) => data == null ? null : allRichMans.GetValueOrDefault(data);

    public Securer GetSecurer(SecurerData data) => allSecurers[data];

    public Vomit GetVomit(VomitData data) => allVomits[data];

    public SceneObject GetGuideTransform() => mGuideTransform.Object;

    public int GetPlayerCount() => allPlayers.Count;

    /// <summary>How many customers stand in the two queues.</summary>
    public int GetTeamCount() => mapData.teamDatas.Sum(team => team.sortList.Count);

    /// <summary>
    /// Where the waiters and beer girls other than this one serve, or are going to, and where the rest of them are.
    /// </summary>
    public List<Vector2> ServingSpots(Staff except) =>
        [
            .. allWaiters
                .Values.Concat<Staff>(allBeerGirls.Values)
                .Where(server => server != except)
                .Select(server => server.ServingAt ?? server.Transform.Position.OnFloor()),
        ];

    public string? CalcTableId(PlayerData data, AreaType type) => GetArea(type).GetSelfSitPosID(data, type);

    public void RecordTableStateForWaiter(string tableId) => allTableStateForWaiters.Add(tableId);

    public void UnRecordTableStateForWaiter(string tableId) => allTableStateForWaiters.Remove(tableId);

    public bool GetTableStateForWaiters(string tableId) => allTableStateForWaiters.Contains(tableId);

    public void RecordTableStateForBeerGirls(string tableId) => allTableStateForBeerGirls.Add(tableId);

    public void UnRecordTableStateForBeerGirls(string tableId) => allTableStateForBeerGirls.Remove(tableId);

    public bool GetTableStateForBeerGirls(string tableId) => allTableStateForBeerGirls.Contains(tableId);

    public void AddBilliard(string id, BilliardController table) => allBilliards.TryAdd(id, table);

    public void AddBowling(string id, BowlingController lane) => allBowlings.TryAdd(id, lane);

    /// <summary>Null in the first second after the table is bought, before it has registered.</summary>
    public BilliardController? GetBilliard(string? id) => allBilliards.GetValueOrDefault(id ?? "");

    public BowlingController? GetBowling(string? id) => allBowlings.GetValueOrDefault(id ?? "");
}
