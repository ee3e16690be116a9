/*
 * Drives the game step by step, audits it on the way and sums up in a SoakReport. Till follows the
 * money after each step, LookAround notes sightings and missteps and answers new offers, and
 * censuses are taken at longer intervals. StuckDetector isn't called in the loop, as it subscribes
 * to the game's Stepped event itself. Tallies are never reset, so use a new SoakRun for each run.
 */
namespace Afterglow.Playtest;

/// <summary>
/// Lets a venue run by itself while it accepts, declines and ignores offers in turn, and audits the night: nobody
/// stuck, nothing leaking, every coin accounted for, and everybody's feet where they belong.
/// </summary>
public sealed class SoakRun
{
    const int StepsBetweenLooks = 12;
    const int SecondsBetweenCensuses = 10;

    readonly GameDriver game;
    readonly StuckDetector stuck;
    readonly Till till = new();
    readonly Sightings sightings = new();
    readonly SortedSet<string> missteps = [];
    readonly List<Census> censuses = [];
    readonly Dictionary<RandomEventType, int> offersMade = [];
    List<RandomEventType> listed = [];
    int busiest;

    public SoakRun(GameDriver game)
    {
        this.game = game;
        stuck = new(game);
    }

    public SoakReport Run(double minutes)
    {
        var moneyBefore = game.Money;
        var end = game.Seconds + minutes * 60;
        // Till expects a rich man's whole gift as soon as he appears, so the run goes on until he
        // has left; stopping sooner could leave the sums apart.
        while (game.Seconds < end || GameMap.Instance.allRichMans.Count > 0)
        {
            game.Step();
            till.Watch();
            if (game.Steps % StepsBetweenLooks == 0)
                LookAround();
            if (game.Steps % (SecondsBetweenCensuses * Time.StepsPerSecond) == 0)
                censuses.Add(Census.Take());
        }

        // The first quarter goes on filling the room and its pools.
        var quarter = censuses.Count / 4;
        // With 720 censuses a quarter is 180: MostEarly covers indexes 180 to 359 and LeastLate
        // the last 180. At least four censuses are needed, because Min and Max throw on an empty
        // range.
        return new()
        {
            Errors = game.Errors.Count,
            Stuck = stuck.Findings,
            Missteps = [.. missteps],
            Busiest = busiest,
            Payments = till.Payments,
            MoneyGained = game.Money - moneyBefore,
            MoneyExpected = till.Expected,
            AreasUnused =
            [
                .. MapData.Current.areaDatas.Select(area => area.areaType).Where(IsForGuests).Except(sightings.Areas),
            ],
            EventsUnseen = [.. Enum.GetValues<RandomEventType>().Where(CanHappen).Except(sightings.Events)],
            MostEarly = Census.Highest(censuses[quarter..(2 * quarter)]),
            LeastLate = Census.Lowest(censuses[^quarter..]),
        };
    }

    static bool IsForGuests(AreaType area) =>
        area == AreaType.wc || BuildingManager.Instance.IsServing(FactoryManager.Instance.GetAreaTypeID(area));

    static bool CanHappen(RandomEventType type) =>
        type != RandomEventType.SteelTubeDance || BuildingManager.Instance.IsUnlock(AreaIds.RoseBooths);

    void LookAround()
    {
        var everyone = Cast.Everyone();
        busiest = Math.Max(busiest, everyone.Count);
        foreach (var character in everyone)
        {
            sightings.Note(character);
            if (Footing.Fault(character) is { } fault)
                missteps.Add(fault);
        }

        var before = listed;
        // A copy, so answering can't disturb the loop below. An ignored offer isn't answered again
        // while it stays listed.
        listed = [.. PlayerEventsManager.Instance.ShowEventList];
        foreach (var type in listed.Except(before))
            Answer(type, offersMade[type] = offersMade.GetValueOrDefault(type) + 1);
    }

    /// <summary>
    /// Turns count from 1 for each type: 1 accepts, 2 declines, 3 ignores, 4 accepts again.
    /// </summary>
    static void Answer(RandomEventType type, int turn)
    {
        if (turn % 3 == 0)
            return;
        if (turn % 3 == 1)
            SpecialOffer.Of(type)!.Accept();
        else
            SpecialOffer.Of(type)!.Decline();
        PlayerEventsManager.Instance.UpdateShowEventList(false, type);
    }
}
