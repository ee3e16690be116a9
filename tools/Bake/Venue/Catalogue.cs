using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>Lays every purchase out over the hours of play, and prices it so that it can be afforded just then.</summary>
public static class Catalogue
{
    public const int Door = 100001;
    public const int Counter = 101001;

    /// <summary>Every level of every item, in the order they are meant to be bought.</summary>
    public static IReadOnlyList<Step> Steps { get; } = Priced([.. FloorPlan.Areas.SelectMany(Scheduled)]);

    /// <summary>The door has the rows 1 to 6, where the rules look for the largest wave of guests.</summary>
    public static int RowId(int itemId, int level) => itemId == Door ? level : itemId * 10 + level;

    /// <summary>What tasks match an item by: like items of one area share the id of the first of them.</summary>
    public static int Condition(PlanItem item) =>
        FloorPlan.Area(item.AreaId).Items.First(other => other.Kind == item.Kind).Id;

    public static int AreaPrice(int areaId) =>
        Pacing.Rank(areaId) switch
        {
            < 0 => 0,
            0 => Pacing.FirstAreaPrice,
            var rank => Rounded(
                Pacing.AreaBudget
                    * Pacing.IncomeAt(Pacing.AreaMinutes[rank])
                    * (Pacing.AreaMinutes[rank] - Pacing.AreaMinutes[rank - 1])
            ),
        };

    /// <summary>The reputation that all the furniture due by a minute brings.</summary>
    public static int ReputationBy(double minute) =>
        Steps.Where(step => !step.IsFree && step.Minute <= minute).Sum(step => step.Reputation);

    /// <summary>To two digits, as a shop would.</summary>
    public static int Rounded(double price)
    {
        var unit = Math.Pow(10, Math.Max(1, Math.Floor(Math.Log10(price)) - 1));
        return (int)(Math.Max(1, Math.Round(price / unit)) * unit);
    }

    /// <summary>An item's share of its area's prices and profits.</summary>
    static int Weight(PlanItem item) =>
        item.Kind switch
        {
            FurnitureKind.BarStool => 1,
            FurnitureKind.Gate => 6,
            _ => item.Measures.Width * item.Measures.Depth > 3.8f ? 4 : 2,
        };

    static IEnumerable<Step> Scheduled(PlanArea area)
    {
        var (opens, complete) = (Pacing.OpeningMinute(area.Id), Pacing.CompletionMinute(area.Id));
        foreach (var (index, item) in area.Items.Index())
            for (var level = 1; level <= item.Measures.Levels; level++)
            {
                var progress = (level - 1 + (index + 1.0) / area.Items.Count) / FurnitureSize.TopLevel;
                var minute = (item.Id, level) switch
                {
                    (Door, _) => Pacing.Door[level - 1].Minute,
                    (Counter, 2) => Pacing.FirstUpgradeMinute,
                    (_, 1) when item.Included => opens,
                    _ => double.Lerp(opens, complete, Math.Pow(progress, Pacing.LevelBunching)),
                };
                yield return new Step(item, level, minute);
            }
    }

    static List<Step> Priced(List<Step> schedule)
    {
        List<Step> priced = [];
        foreach (var step in schedule)
        {
            var below = step.Level > 1 ? priced[^1] : null;
            var earns = step.Item.Measures.Levels > 1;
            var price = step.IsFree
                ? 0
                : Rounded(Math.Max(FairPrice(step, schedule), Pacing.LeastPriceGrowth * (below?.Price ?? 0)));
            var leastProfit = (int)((below?.Profit ?? 0) * Pacing.LeastProfitGrowth) + 1;
            var reputation = Pacing.ReputationFor(price, step.Minute) * (step.Item.AreaId == AreaIds.Entrance ? 2 : 1);
            priced.Add(
                step with
                {
                    Price = price,
                    Profit = earns ? Math.Max(FairProfit(step), leastProfit) : 0,
                    Reputation = reputation,
                }
            );
        }
        return [.. priced.OrderBy(step => step.Minute)];
    }

    /// <summary>The income of the minutes around a step is shared out among the steps that are due in them.</summary>
    static double FairPrice(Step step, List<Step> schedule)
    {
        var reach = 3 + step.Minute / 4;
        var (from, to) = (Math.Max(0, step.Minute - reach), Math.Min(Pacing.LastMinute, step.Minute + reach));
        var due = schedule.Where(other => !other.IsFree && other.Minute >= from && other.Minute <= to);
        return Pacing.FurnitureBudget
            * Pacing.IncomeAt(step.Minute)
            * (to - from)
            * Weight(step.Item)
            / due.Sum(other => Weight(other.Item));
    }

    static int FairProfit(Step step)
    {
        if (step.Item.Id == Door)
            return Pacing.Door[step.Level - 1].Guests;
        var share = (double)Weight(step.Item) / FloorPlan.Area(step.Item.AreaId).Items.Sum(Weight);
        var premium = 1 + Pacing.AreaPremium * (Pacing.Rank(step.Item.AreaId) + 1);
        return (int)Math.Round(Pacing.FurnitureShare(step.Level) * Pacing.BillAt(step.Minute) * share * premium);
    }
}
