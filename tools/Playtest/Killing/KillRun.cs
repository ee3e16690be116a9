/*
 * Each round reads the folder's holdings through a simulated start, lets a real process earn and
 * buy in that folder, kills it and reads the holdings again. The folder and the queue of clicks
 * carry over from round to round, and both are made anew when the clicks run low. Failed checks
 * are gathered in the report, not thrown, so they don't end the run.
 */
using System.Diagnostics;

namespace Afterglow.Playtest;

/// <summary>Kills the real game again and again while it earns and spends, and measures what each next start has lost.</summary>
public sealed class KillRun(int seed) : IDisposable
{
    /// <summary>A save waits three seconds for more changes, and its stamp is rounded down.</summary>
    const double MostSecondsLost = 6;
    /// <summary>
    /// A round shops for up to 9 s with 0.4 s between purchases, which takes about 23 from the
    /// queue. Starting with fewer than this could run it dry.
    /// </summary>
    const int PurchasesForARound = 25;
    const float LongestStart = 5;
    static readonly TimeSpan BetweenPurchases = TimeSpan.FromSeconds(0.4);

    readonly string dataDir = Directory.CreateTempSubdirectory("afterglow-").FullName;
    readonly Chance chance = new(seed);
    readonly KillReport report = new();
    ShoppingTrip? trip;

    public KillReport Run(int kills)
    {
        while (report.Kills < kills)
        {
            if (trip == null || trip.Purchases.Count < PurchasesForARound)
            {
                // GameDriver prepares a save only where none is stored, so the old one has to go
                // first.
                Directory.Delete(dataDir, recursive: true);
                trip = ShoppingTrip.Prepare(dataDir);
            }
            // Read ahead of the early kill as well, so that whatever that one loses shows up in
            // this round.
            var before = Holdings.Of(dataDir);
            if (chance.Range(0, 4) == 0)
                KillWhileStarting();
            KillWhileShopping(trip, before);
        }
        return report;
    }

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    void KillWhileStarting()
    {
        using var game = new RealGame(dataDir);
        Thread.Sleep(TimeSpan.FromSeconds(chance.Range(0, LongestStart)));
        Kill(game);
        report.KillsWhileStarting++;
    }

    void KillWhileShopping(ShoppingTrip shopping, Holdings before)
    {
        using var game = new RealGame(dataDir);
        game.WaitForHome();
        game.Click(shopping.StaffButton);
        Thread.Sleep(shopping.FirstPayment);
        var boughtAt = Shop(game, shopping.Purchases, TimeSpan.FromSeconds(chance.Range(4f, 9f)));
        var killedAt = DateTimeOffset.UtcNow;
        Kill(game);
        report.Kills++;

        var after = Holdings.Of(dataDir);
        var kept = after.Levels - before.Levels;
        // Each purchase adds one level, so with 10 bought and 7 kept, boughtAt[7] is the first one
        // lost. If that was at second 6.5, the save is stamped 7 and the kill came at 10, the loss
        // is 3.5 s, not 3.
        var lostSince =
            kept >= 0 && kept < boughtAt.Count && boughtAt[kept] < after.SavedAt ? boughtAt[kept] : after.SavedAt;
        var secondsLost = Math.Round((killedAt - lostSince).TotalSeconds, 1);
        report.Bought += boughtAt.Count;
        report.Kept += kept;
        report.KillsWhileEarning += after.Worth > before.Worth ? 1 : 0;
        report.MostSecondsLost = Math.Max(report.MostSecondsLost, secondsLost);

        Demand(boughtAt.Count > 0, "nothing was bought");
        Demand(kept >= 0 && after.Worth >= before.Worth, $"{before} became {after}");
        Demand(secondsLost <= MostSecondsLost, $"{secondsLost} s were lost");
    }

    /// <summary>Buys for a while, and gives the time by which the game had reported each purchase.</summary>
    static List<DateTimeOffset> Shop(RealGame game, Queue<Vector2[]> purchases, TimeSpan span)
    {
        List<DateTimeOffset> boughtAt = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < span; )
        {
            Array.ForEach(purchases.Dequeue(), game.Click);
            Thread.Sleep(
                (int)Math.Clamp((span - clock.Elapsed).TotalMilliseconds, 0, BetweenPurchases.TotalMilliseconds)
            );
            // The count covers the whole start, so those already timed are taken off. A click that
            // bought nothing adds nothing.
            var fresh = game.Count(AliCloudEvent.waiter_levelup) - boughtAt.Count;
            boughtAt.AddRange(Enumerable.Repeat(DateTimeOffset.UtcNow, fresh));
        }
        return boughtAt;
    }

    void Kill(RealGame game)
    {
        var errors = game.Kill();
        Demand(errors == "", errors);
    }

    void Demand(bool holds, string otherwise)
    {
        if (!holds)
            report.Faults.Add($"Kill {report.Kills}: {otherwise}");
    }
}
