using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>
/// How the game should unfold, in minutes of play. Every price, profit and reputation threshold of the venue is
/// worked out from these few curves by <see cref="Catalogue"/>, so this is the file to tune.
/// </summary>
public static class Pacing
{
    public const double LastMinute = 720;
    public const int TopReputationLevel = 30;

    /// <summary>The shares of the income that go on furniture and on new areas; the rest is for staff and drinks.</summary>
    public const double FurnitureBudget = 0.54;
    public const double AreaBudget = 0.18;

    /// <summary>
    /// The share of the income that guests pay at the tables. Tips, task rewards and finds bring the rest, and without
    /// leaving room for them the club runs far ahead of its prices.
    /// </summary>
    public const double TakingsShare = 0.6;

    /// <summary>The share of the guests at the door who find a seat: the door lets in more than the seats hold, so that
    /// a queue forms and the club looks busy.</summary>
    public const double SeatedShare = 0.8;

    /// <summary>From one level of an item to the next.</summary>
    public const double LeastPriceGrowth = 1.5;
    public const double LeastProfitGrowth = 1.22;

    /// <summary>How much more a guest pays in each area than in the one bought before it.</summary>
    public const double AreaPremium = 0.06;

    /// <summary>Above 1, an area's low levels come quickly and its high ones slowly.</summary>
    public const double LevelBunching = 2.2;

    /// <summary>The share of the reputation on offer by a level's minute that reaches that level.</summary>
    public const double ReputationSlack = 1.1;

    /// <summary>The tutorial buys the first area, and the counter's second level before it.</summary>
    public const int FirstAreaPrice = 600;
    public const double FirstUpgradeMinute = 0.5;

    /// <summary>When each area is bought, in the plan's buying order.</summary>
    public static readonly double[] AreaMinutes = [2, 10, 30, 56, 86, 120, 158, 200, 248, 300, 360];

    /// <summary>For each level of the door: when it is bought, and the guests it lets in each minute.</summary>
    public static readonly (double Minute, int Guests)[] Door =
    [
        (0, 50),
        (6, 75),
        (36, 100),
        (115, 120),
        (240, 140),
        (420, 150),
    ];

    static readonly Curve income = new(
        (0, 400),
        (15, 1_500),
        (60, 6_000),
        (120, 18_000),
        (180, 40_000),
        (360, 150_000),
        (LastMinute, 450_000)
    );

    static readonly Curve guests = new([.. Door.Select(level => (level.Minute, (double)level.Guests))]);

    /// <summary>From the minute at which an area opens to the one at which it is complete.</summary>
    static readonly Curve completion = new((0, 420), (AreaMinutes[^1], LastMinute));

    static readonly Curve reputationMinutes = new([
        (1, 0),
        .. AreaMinutes.Select((minute, rank) => ((double)ReputationLevelFor(rank), minute)),
        (TopReputationLevel, LastMinute * 0.9),
    ]);

    /// <summary>Money per minute.</summary>
    public static double IncomeAt(double minute) => income.At(minute);

    /// <summary>What the guests pay in a minute.</summary>
    public static double TakingsAt(double minute) => TakingsShare * income.At(minute);

    /// <summary>The guests who are served in a minute.</summary>
    public static double ServedAt(double minute) => SeatedShare * guests.At(minute);

    /// <summary>What one guest pays in all.</summary>
    public static double BillAt(double minute) => TakingsAt(minute) / ServedAt(minute);

    /// <summary>The share of a guest's bill that an area's furniture brings when all of it has just reached a level.</summary>
    public static double FurnitureShare(int level) => 0.7 + 0.05 * level;

    /// <summary>Purchases thin out towards the end, so each counts for more.</summary>
    public static int ReputationFor(int price, double minute = 0) =>
        (int)Math.Round(Math.Pow(price, 0.6) / 2 * (1 + Math.Pow(2 * minute / LastMinute, 3)));

    /// <summary>An area's place in the buying order; -1 for those open from the start.</summary>
    public static int Rank(int areaId) => FloorPlan.BuyingOrder.ToList().IndexOf(areaId);

    public static double OpeningMinute(int areaId) => Rank(areaId) is >= 0 and var rank ? AreaMinutes[rank] : 0;

    public static double CompletionMinute(int areaId) => completion.At(OpeningMinute(areaId));

    public static int ReputationLevelFor(int rank) => 2 * (rank + 1);

    public static double MinuteOfReputationLevel(int level) => reputationMinutes.At(level);

    public static int ReputationLevelAt(double minute) =>
        Enumerable.Range(1, TopReputationLevel).Last(level => MinuteOfReputationLevel(level) <= minute);
}
