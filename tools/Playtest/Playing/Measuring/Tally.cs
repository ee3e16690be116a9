/*
 * Adds up one stretch of play and turns the sums into a Stretch. Chronicle adds money, guests,
 * purchases and waits as they come and calls Sample once a second outside the guided opening.
 * Close then works out rates and averages, after which Chronicle starts a new Tally.
 */
namespace Afterglow.Playtest;

/// <summary>The running sums of one stretch of play.</summary>
sealed class Tally(double start)
{
    /// <summary>Fewer than this are only passing through the door.</summary>
    const int VisibleQueue = 3;

    int samples;
    int samplesWithQueue;
    long queued;
    long seats;
    long seatsTaken;
    long shown;
    int samplesDoubled;

    public double Start => start;
    public long Income { get; set; }
    public long Takings { get; set; }
    public int Guests { get; set; }
    public int Purchases { get; set; }
    public double LongestWait { get; set; }

    /// <summary>Looks at the club. Call once a second.</summary>
    public void Sample()
    {
        var inQueues = GameMap.Instance.GetTeamCount();
        samples++;
        samplesWithQueue += inQueues >= VisibleQueue ? 1 : 0;
        queued += inQueues;
        shown += BuildingManager.AsEarned(BuildingManager.Instance.GetAllProfit());
        samplesDoubled += FactoryManager.Instance.mRate > 1 ? 1 : 0;
        foreach (var group in MapData.Current.areaDatas)
        {
            // Areas that are not serving add neither seats nor holders, so they don't lower the
            // share taken.
            if (!BuildingManager.Instance.IsServing(FactoryManager.Instance.GetAreaTypeID(group.areaType)))
                continue;
            seats += group.allPos.Length;
            seatsTaken += group.allPos.Count(holder => holder != null);
        }
    }

    public Stretch Close(double end)
    {
        // Time is counted in samples, so seconds without one are left out: 300 samples make 5
        // minutes, and takings of 1000 become 200 a minute. The floor of 1 avoids a division by
        // zero.
        var minutes = Math.Max(1, samples) / 60.0;
        return new()
        {
            Minute = (int)(end / 60),
            Reputation = NetMgr.Instance.Body.reputationLv,
            Tasks = Standing.TasksClaimed,
            Purchases = Purchases,
            LongestWait = (int)LongestWait,
            Shown = (int)Share(shown, samples),
            Takings = (int)(Takings / minutes),
            Income = (int)(Income / minutes),
            Guests = (int)(Guests / minutes),
            Seats = (int)Share(seats, samples),
            SeatsTaken = Share(seatsTaken, seats),
            Queue = Share(queued, samples),
            TimeWithQueue = Share(samplesWithQueue, samples),
            TimeDoubled = Share(samplesDoubled, samples),
        };
    }

    /// <summary>
    /// The cast keeps the fraction: 425 of 600 gives 0.71. With nothing sampled the result is 0.
    /// </summary>
    static double Share(long part, long whole) => Math.Round((double)part / Math.Max(1, whole), 2);
}
