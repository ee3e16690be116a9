/*
 * Examines everyone in the venue at each call and lists those whose step nothing will end, who
 * have been in one step too long, or who are idle without a good reason. CanEnd judges a step,
 * WhyIdle the lack of one. Only firstSeen lasts between calls, so Find must be called regularly
 * for its times to be right.
 */
namespace Afterglow.Playtest;

/// <summary>Finds the characters who wait for what can no longer come.</summary>
sealed class StuckCharacters
{
    /// <summary>No walk, drink or job takes this long.</summary>
    const double LongestStep = 300;

    Dictionary<object, double> firstSeen = [];

    static GameMap Map => GameMap.Instance;
    static GuideManager Guide => GuideManager.Instance;

    public List<Suspicion> Find()
    {
        var (before, found) = (firstSeen, new List<Suspicion>());
        // The new map takes in only what is asked about during this call, so whatever has gone is
        // forgotten.
        firstSeen = [];
        // A thing met for the first time gets the present time and so has lasted 0. First seen at
        // 100, it passes at 400 and is reported at 401.
        bool HasLastedTooLong(object thing) =>
            Time.Now - (firstSeen[thing] = before.GetValueOrDefault(thing, Time.Now)) > LongestStep;

        foreach (var character in Cast.Everyone())
        {
            var step = character.serialAction?.Current;
            var complaint =
                step == null ? WhyIdle(character)
                : !CanEnd(character, step) ? $"is in a {step.GetType().Name} that nothing will end"
                : step is not (RoundAction or JoinTeamAction or CleanAction) && HasLastedTooLong(step)
                    ? $"has been in a {step.GetType().Name} for minutes"
                : null;
            // The step is the subject where there is one, so moving on to another step makes a new
            // suspicion even if the words are the same.
            if (complaint != null)
                found.Add(new((object?)step ?? character, $"A {character.GetType().Name} {complaint}."));
        }
        // While the guide plays, cars aren't asked about, so their time starts afresh afterwards.
        if (!Guide.IsPlaying)
            found.AddRange(
                Map.allRichManCars.Where(HasLastedTooLong).Select(car => new Suspicion(car, "The car never leaves."))
            );
        return found;
    }

    /// <summary>
    /// A pending callback is enough for any step. Without one, only these four kinds can end, each
    /// while its condition holds.
    /// </summary>
    static bool CanEnd(Player character, ActionBase step) =>
        character.IsExpectingCallBack
        || step switch
        {
            JoinTeamAction => MapData.Current.teamDatas.Exists(team => team.sortList.Contains(character.GetData())),
            SelfieAction => PlayerEventsManager.Instance.ShowEventList.Contains(RandomEventType.SuperStar),
            FollowAction => Map.allRichMans.Count > 0,
            HandleDrunkAction => character is Securer { Charge.IsExpectingCallBack: true },
            _ => false,
        };

    /// <summary>What is wrong with this character having nothing to do; null when nothing is.</summary>
    static string? WhyIdle(Player character) =>
        character switch
        {
            Drinker customer => WhyIdle(customer),
            Waiter { waiterData.state: not WaiterState.Free }
            or Securer { securityData.state: not SecurerState.Free } => "is busy with nothing",
            BeerGirl { beerGirlData: { state: not BeerGirlState.Free } girl }
                when Map.GetDrinker(girl.Customer)?.beerGirl != girl =>
                "waits for a customer who will never release her",
            Cleaner { cleanerData.state: not CleanerState.Free, IsExpectingCallBack: false } => "is busy with nothing",
            Bartender { IsExpectingCallBack: false } => "has stopped working",
            Star or RichMan or FollowRichMan => "will never leave",
            _ => null,
        };

    /// <summary>
    /// The order decides: an assigned securer comes first, then the guide, drunkenness and the
    /// queue. A drunk guest is therefore never judged by his queue place.
    /// </summary>
    static string? WhyIdle(Drinker customer)
    {
        var record = customer.drinkerData;
        if (record.securerData is { } securer)
            return Map.GetSecurer(securer).Charge == customer ? null : "waits for a securer who has forgotten him";
        if (Guide.IsPlaying)
            return null;
        if (record.drunkState)
        {
            // When all securers are busy he is only waiting his turn, which is no complaint.
            return Map.allSecurers.Count == 0 ? "is drunk, and there is no securer"
                : Guide.FinishId(GuideManager.SecurerLesson) && MapData.Current.GetFreeSecurer() != null
                    ? "is drunk, and a free securer doesn't come"
                : null;
        }
        if (!MapData.Current.teamDatas.Exists(team => team.drinkerList.Contains(record)))
            return $"stands about in state {record.state}";
        return MapData.Current.areaDatas.Exists(area => area.CanAdmit()) ? "isn't let in though a seat is free" : null;
    }
}
