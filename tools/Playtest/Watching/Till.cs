/*
 * Follows each guest's drink or dance from step to step and charges for it once it is over, and
 * adds a rich man's gift when he is first seen. SoakRun compares Expected with the money the game
 * really gained.
 */
namespace Afterglow.Playtest;

/// <summary>Works out, apart from the game's own sums, what the guests and the rich man should have paid.</summary>
sealed class Till
{
    readonly Dictionary<ActionBase, (Drinker Guest, SerialAction Queue)> consuming = [];
    readonly HashSet<RichMan> benefactors = [];

    public long Expected { get; private set; }
    public int Payments { get; private set; }

    /// <summary>Call after every step.</summary>
    public void Watch()
    {
        foreach (var (step, (guest, queue)) in consuming)
        {
            if (guest.serialAction?.Current == step)
                continue;

            // A drink that a chat-up cuts short is not paid for.
            if (guest.serialAction == queue)
                Charge(guest);
            // A Dictionary allows Remove while it is being enumerated, but not adding, which is
            // left to the next loop.
            consuming.Remove(step);
        }

        foreach (var guest in GameMap.Instance.allPlayers.Values)
        {
            if (guest.serialAction?.Current is { } step and (ConsumptionAction<Drinker> or DanceAction))
                consuming[step] = (guest, guest.serialAction);
        }
        foreach (var richMan in GameMap.Instance.allRichMans.Values)
        {
            if (benefactors.Add(richMan))
                Expected += Gift();
        }
    }

    static long Gift()
    {
        const int Drops = 3;
        var minutes = GameDriver.EventRow(RandomEventType.Richer).TypeCondition[0] / 100;
        // Dividing first drops the remainder, as equal whole drops would: 100 becomes 33 * 3 = 99.
        return (long)minutes * BuildingManager.Instance.GetAllProfit() / Drops * Drops;
    }

    void Charge(Drinker guest)
    {
        var area = FactoryManager.Instance.GetAreaTypeID(guest.drinkerData.targetArea);
        var furniture = BuildingManager.Instance.GetBuildingArea(area)!.List.Sum(item => item.GetProfit());
        var bill = furniture + StaffModuleData.Instance.GetAreaEarnings(area) + guest.PlayerHeadItem!.Profit;
        // With furniture 30, staff 10 and Profit 5 the bill is 45; at a rate of 2 with
        // doubleProfit, 180 is expected.
        Expected += bill * FactoryManager.Instance.mRate * (guest.doubleProfit ? 2 : 1);
        Payments++;
    }
}
