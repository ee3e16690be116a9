/*
 * Plays the purchases through until nothing changes, then looks for conditions that still don't
 * hold. BuyEverything fills openAreas, ownedRows and reputation, and Holds judges each condition
 * by these three. Run must therefore buy first and only then ask Unmet about the rows of all
 * tables.
 */
namespace Afterglow.Playtest;

/// <summary>
/// Every unlock condition can be met. It buys, with endless money, whatever the conditions allow until nothing is left,
/// and counts only the furniture's reputation.
/// </summary>
public sealed class ConditionCheck : Check
{
    private readonly HashSet<int> openAreas = [];
    private readonly HashSet<int> ownedRows = [];
    private int reputation;

    private int ReputationLevel
    {
        get
        {
            // Popularity is the step to the next level, not a running total: with steps 10, 20 and
            // 30, a reputation of 25 leaves 15, then -5, which gives the second level. The rows
            // must stand in order of level. When no step brings it below zero, Find returns null
            // and the last level counts.
            var left = reputation;
            var levels = PopularityConfigMgr.m_ins.List_Datas;
            return (levels.Find(level => (left -= level.Popularity) < 0) ?? levels[^1]).Id;
        }
    }

    protected override void Run()
    {
        BuyEverything();
        foreach (var row in AllRows)
        foreach (var (kind, target) in Unmet(row))
            Report(Problem.In(row, "Unlock", $"the condition {kind} {target} can never be met"));
        foreach (var area in Areas.Where(area => area.Consume > 0))
            Expect(
                area.UnlockType.Length == 1,
                area,
                nameof(area.UnlockType),
                "an area for sale needs exactly one condition"
            );
        var top = PopularityConfigMgr.m_ins.List_Datas[^1];
        Expect(
            ReputationLevel == top.Id,
            top,
            nameof(top.Popularity),
            $"all the furniture together reaches only level {ReputationLevel}"
        );
    }

    private void BuyEverything()
    {
        (reputation, var before) = (0, -1);
        openAreas.Clear();
        ownedRows.Clear();
        // Starting before at -1 forces a first pass. A purchase may meet a condition tested
        // earlier, so the passes repeat until one adds nothing.
        while (before != openAreas.Count + ownedRows.Count)
        {
            before = openAreas.Count + ownedRows.Count;
            openAreas.UnionWith([
                .. Areas.Where(area => area.Consume == 0 || !Unmet(area).Any()).Select(area => area.Id),
            ]);
            var items = Areas
                .Where(area => openAreas.Contains(area.Id))
                .SelectMany(area => area.ContainItem)
                .ToHashSet();
            // TakeWhile stops a chain at its first unmet row, so later rows wait for it. It is
            // lazy: a row is owned before the next is tested. A row adds reputation only when it
            // is new and its IfUnlock is 0.
            foreach (var chain in Furniture.Where(row => items.Contains(row.Type)).GroupBy(row => row.Type))
            foreach (var row in chain.TakeWhile(row => !Unmet(row).Any()))
                if (ownedRows.Add(row.Id) && row.IfUnlock == 0)
                    reputation += row
                        .ProfitType.Zip(row.Profit)
                        .Where(gain => gain.First == (int)ItemType.Reputation)
                        .Sum(gain => gain.Second);
        }
    }

    /// <summary>
    /// A row whose table lacks either column has no conditions and counts as met.
    /// </summary>
    private IEnumerable<(UnlockConditions Kind, int Target)> Unmet(IConfigRow row) =>
        TryColumn(row, "UnlockType", out int[] kinds) && TryColumn(row, "Unlock", out int[] targets)
            ? kinds
                .Zip(targets, (kind, target) => (Kind: (UnlockConditions)kind, Target: target))
                .Where(pair => !Holds(pair.Kind, pair.Target))
            : [];

    /// <summary>
    /// Kinds without a case here count as met.
    /// </summary>
    private bool Holds(UnlockConditions kind, int target) =>
        kind switch
        {
            UnlockConditions.Reputation => ReputationLevel >= target,
            UnlockConditions.area => openAreas.Contains(target),
            UnlockConditions.facility => ownedRows.Contains(target),
            _ => true,
        };
}
