/*
 * Answers questions about the live records without changing them. A search that finds nothing
 * gives null, or an empty list where a pair is wanted. Records alone settle the simple lookups,
 * while the seat and distance checks go through GameMap to the scene, so they need the map to
 * exist. Both pair searches share FindPair and differ only in who qualifies and what counts as a
 * match.
 */
namespace Afterglow.Game;

public sealed partial class MapData
{
    /// <summary>
    /// Both limits are exclusive: seats exactly 1.5 apart are too far for a chat but near enough
    /// for a dance.
    /// </summary>
    const float ChatDistance = 1.5f;
    const float DuoDanceDistance = 2f;

    /// <summary>Bar stools whose guests are spared the outcomes, since staff could not get at them.</summary>
    static readonly string[] SparedSeats = ["1010040", "1010050", "1010060", "1010110", "1010120", "1010130"];

    public List<AreaData> GetAreaDataList() => areaDatas;

    public List<TeamData> GetTeamDatas() => teamDatas;

    public AreaData? GetAreaDataByType(AreaType type)
    {
        foreach (var area in areaDatas)
        {
            if (area.areaType == type)
                return area;
        }
        return null;
    }

    public TeamData? GetTeamDataByType(TeamType type)
    {
        foreach (var team in teamDatas)
        {
            if (team.teamType == type)
                return team;
        }
        return null;
    }

    public VomitData? FindFreeVomitData() => vomitDatas.Find(static spot => spot.isFreeTarget());

    public DrinkerData? FindDrunkAndNoSecurerDrinkerData() =>
        playerDatas.Find(static guest => guest.drunkState && guest.securerData == null);

    public DrinkerData? GetNoneHelpDrinkerData() => FindDrunkAndNoSecurerDrinkerData();

    /// <summary>
    /// A guard must be both idle and on duty; the first such record in the list is taken.
    /// </summary>
    public SecurerData? GetFreeSecurer() =>
        securerDatas.Find(static securer => securer.state == SecurerState.Free && FactoryManager.IsOnDuty(securer));

    public DJData? GetDJ() => djDatas.FirstOrDefault();

    public StarData? GetStarData() => starDatas.FirstOrDefault();

    /// <summary>
    /// Takes the last record in the list, whereas the DJ and star lookups take the first.
    /// </summary>
    public RichManData? GetRichManData() => richManDatas.LastOrDefault();

    public DrinkerData? GetRandomTeamDrinker()
    {
        // Joining the lines gives each person the same chance: with three in one line and one in
        // the other, each has one in four.
        var queued = teamDatas.SelectMany(team => team.sortList).ToList();
        return queued.Count == 0 ? null : queued[Chance.Rules.Range(0, queued.Count)];
    }

    /// <summary>The first customer who is drinking, looking round the list from a random start.</summary>
    public DrinkerData? GetRandomDrinker(bool isVomit)
    {
        // Only the search for a vomiting guest leaves out the spared seats.
        var candidates = isVomit ? playerDatas.FindAll(guest => !IsOnSparedSeat(guest)) : playerDatas;
        if (candidates.Count == 0)
            return null;
        var start = Chance.Rules.Range(0, candidates.Count);
        // Turns the list round so that the search wraps: with five guests and a start of 2 the
        // order is 2, 3, 4, 0, 1. The result is null when nobody is drinking.
        return candidates.Skip(start).Concat(candidates.Take(start)).FirstOrDefault(IsDrinking);
    }

    /// <summary>The first two drinkers who sit close together at one table, or an empty list.</summary>
    public List<DrinkerData> GetNearDrinkerList() =>
        FindPair(
            guest => IsDrinking(guest) && GameMap.Instance.GetDrinker(guest) is { waitBeerGirl: false },
            (a, b) => a.targetArea == b.targetArea && a.tableID == b.tableID && AreSeatedWithin(a, b, ChatDistance)
        );

    /// <summary>The first two customers who dance close together, or an empty list.</summary>
    public List<DrinkerData> GetNearDacneList() =>
        FindPair(guest => guest.state == DrinkerState.Dance, (a, b) => AreSeatedWithin(a, b, DuoDanceDistance));

    List<DrinkerData> FindPair(Predicate<DrinkerData> qualifies, Func<DrinkerData, DrinkerData, bool> match)
    {
        var candidates = playerDatas.FindAll(qualifies);
        foreach (var a in candidates)
        {
            // A guest is at distance 0 from their own seat, so without the first test everyone
            // would pair with themselves. If only the second and third candidates match, the first
            // finds no partner and the result is the second and third.
            if (candidates.Find(other => other != a && match(a, other)) is { } b)
                return [a, b];
        }
        return [];
    }

    static bool IsDrinking(DrinkerData guest) => guest.state == DrinkerState.Drink;

    /// <summary>
    /// A guest with no view or no parent counts as not being on a spared seat.
    /// </summary>
    static bool IsOnSparedSeat(DrinkerData guest) =>
        GameMap.Instance.GetDrinker(guest)?.Transform.Parent is { } seat && SparedSeats.Contains(seat.Name);

    /// <summary>
    /// Compares floor positions, so a difference in height doesn't matter. If either guest has no
    /// seat, the answer is no.
    /// </summary>
    static bool AreSeatedWithin(DrinkerData a, DrinkerData b, float distance) =>
        SeatOf(a) is { } seatA
        && SeatOf(b) is { } seatB
        && Vector2.Distance(seatA.Position.OnFloor(), seatB.Position.OnFloor()) < distance;

    static Transform? SeatOf(DrinkerData guest) =>
        GameMap.Instance.GetArea(guest.targetArea).GetSelfSitPos(guest, guest.targetArea);
}
