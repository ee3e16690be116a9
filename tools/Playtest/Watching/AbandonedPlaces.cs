/*
 * Compares the places marked as taken with the people who are there, and gives a suspicion for
 * each mark that nobody accounts for. Find joins four checks into one list. They see a single
 * moment, so a hand-over may show up here; StuckDetector reports a suspicion only when it keeps
 * coming back.
 */
namespace Afterglow.Playtest;

/// <summary>Finds the seats, table marks, queue places and puddles whose holder is gone.</summary>
static class AbandonedPlaces
{
    static GameMap Map => GameMap.Instance;

    public static IEnumerable<Suspicion> Find() => [.. Seats(), .. TableMarks(), .. QueuePlaces(), .. Puddles()];

    static IEnumerable<Suspicion> Seats()
    {
        var present = Cast.Everyone().Select(character => character.GetData()).ToHashSet();
        foreach (var area in MapData.Current.areaDatas)
        {
            foreach (var (index, holder) in area.allPos.Index())
            {
                // A guest who is still in the venue also loses his claim once his targetArea is
                // another area.
                if (
                    holder != null
                    && (!present.Contains(holder) || holder is DrinkerData guest && guest.targetArea != area.areaType)
                )
                    yield return new(holder, $"Seat {index} of {area.areaType} is held by someone who has gone.");
                if (
                    area.vomit[index]
                    && !MapData.Current.vomitDatas.Exists(spot => spot.areaType == area.areaType && spot.index == index)
                )
                    yield return new(area, $"Seat {index} of {area.areaType} is blocked without a puddle.");
            }
        }
    }

    static IEnumerable<Suspicion> TableMarks()
    {
        // If table 4 is marked and the only busy waiter has tableId 2, table 4 is reported.
        var waiters = Map
            .allWaiters.Keys.Where(waiter => waiter.state == WaiterState.Busy)
            .Select(waiter => waiter.tableId);
        var girls = Map.allBeerGirls.Keys.Where(girl => girl.state == BeerGirlState.Busy).Select(girl => girl.tableId);
        return Map
            .allTableStateForWaiters.Except(waiters)
            .Concat(Map.allTableStateForBeerGirls.Except(girls))
            .Select(table => new Suspicion(Map, $"Table {table} is marked as served by nobody."));
    }

    /// <summary>
    /// A guest who can't be found, or has no serialAction, gives null, which fails the pattern and
    /// is reported too.
    /// </summary>
    static IEnumerable<Suspicion> QueuePlaces() =>
        from team in MapData.Current.teamDatas
        from record in team.sortList.Union(team.drinkerList)
        where Map.GetDrinker(record)?.serialAction is not { Current: null or JoinTeamAction }
        select new Suspicion(record, $"A place in the {team.teamType} queue is held by someone who has gone.");

    /// <summary>
    /// A puddle without a cleaner is suspect only if the venue employs none.
    /// </summary>
    static IEnumerable<Suspicion> Puddles() =>
        from spot in MapData.Current.vomitDatas
        where spot.cleanerData?.isFree() ?? Map.allCleaners.Count == 0
        select new Suspicion(spot, "A puddle waits for a cleaner who will never come.");
}
