using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>
/// The goals that lead through the game. They follow the catalogue's order of purchases, so each asks for what the
/// player can just about afford, however the prices are tuned. Once shipped, the chain goes on as it was: players are
/// somewhere along it, so a new item or goal only brings tasks of its own, in their place by the minute they are due.
/// </summary>
public static class TaskChain
{
    // The tasks whose claim starts a lesson, by their place in the chain. The drinks menu lights up as soon as the
    // opening night is over, so its lesson comes with the first claim after it. A lesson starts when the task window
    // closes after its task has been claimed, whatever else was claimed there.
    public const int BeforeStaffLesson = 4;
    public const int BeforeDrinksLesson = 3;
    public const int BeforeDoubleIncomeLesson = 7;

    /// <summary>The tasks up to this place in the chain are pointed at by the finger.</summary>
    public const int LastHinted = 4;

    /// <summary>The share of the time between two tasks that serving guests or earning money should take.</summary>
    const double WorkShare = 0.6;

    /// <summary>Of every so many tasks one serves guests, one earns money and one follows the bulletins.</summary>
    const int Round = 9;

    /// <summary>The purchases that the chain asks for by item id and level; the rest it takes from the catalogue.</summary>
    public static IReadOnlyList<(int Item, int Level)> Named { get; } = [(Catalogue.Counter, 2), (Catalogue.Door, 2)];

    /// <summary>Made when first asked for, once the plan has been checked, as it follows the whole plan.</summary>
    public static IReadOnlyList<Goal> Goals => field ??= Chain();

    static IReadOnlyList<int>? ids;

    /// <summary>The task id of each goal, in the same order, as the ledger gave them out.</summary>
    public static IReadOnlyList<int> Ids =>
        ids ?? throw new InvalidOperationException("The ledger gives out the task ids before anything is baked.");

    public static void GiveIds(IReadOnlyList<int> given) =>
        ids = given.Count == Goals.Count ? given : throw new ArgumentException("One id for each goal.", nameof(given));

    /// <summary>The id of the task at a place in the chain, counting from 1.</summary>
    public static int IdAt(int place) => Ids[place - 1];

    /// <summary>The minutes from one task to the next: they come quickly at first.</summary>
    public static double GapAt(double minute) => 1.2 + minute / 36;

    static List<Goal> Chain()
    {
        var (root, folder) = (Program.RepositoryRoot(), Path.Combine(Program.RepositoryRoot(), "data"));
        var path = Path.Combine(root, TaskLedger.FileName);
        var ledger = TaskLedger.Read(File.Exists(path) ? File.ReadAllText(path) : "");
        var before = Program.Shipped<TaskConfig>(folder).Select(row => ledger.KeyOf(row.Id)).OfType<string>();
        var items = Program.Shipped<BuildingConfig>(folder).Select(row => row.Type);
        return Continued(Planned(), [.. before], items.ToHashSet());
    }

    /// <summary>
    /// The chain that was shipped, each goal as the plan now makes it, and among them, by the minute they are due but
    /// never in the opening, the new goals: those of items that were not shipped, and those that are not purchases. A
    /// new item that the plan gives no goal brings one to buy it. A goal of before goes only with its item.
    /// </summary>
    /// <param name="planned">The chain as the plan makes it now.</param>
    /// <param name="before">The keys of the shipped chain, in its order; none before the first bake.</param>
    /// <param name="shippedItems">The items that the shipped furniture table has.</param>
    public static List<Goal> Continued(
        IReadOnlyList<Goal> planned,
        IReadOnlyList<string> before,
        IReadOnlySet<int> shippedItems
    )
    {
        if (before.Count == 0)
            return [.. planned];
        var byKey = planned.DistinctBy(goal => goal.Key).ToDictionary(goal => goal.Key);
        List<Goal> chain = [.. before.Select(key => byKey.GetValueOrDefault(key) ?? Goal.Reach(key)).OfType<Goal>()];
        var kept = chain.Select(goal => goal.Key).ToHashSet();
        List<Goal> added =
        [
            .. planned.Where(goal =>
                !kept.Contains(goal.Key) && (goal.Item is not { } item || !shippedItems.Contains(item))
            ),
        ];
        var unasked = Catalogue
            .Steps.Where(step => !step.IsFree && !shippedItems.Contains(step.Item.Id))
            .DistinctBy(step => step.Item.Id)
            .Where(step => !added.Any(goal => goal.Item == step.Item.Id))
            .ToList();
        added.AddRange(unasked.Select(Goal.Reach));
        var opening = Math.Min(Opening().Count, chain.Count);
        foreach (var goal in added.OrderBy(goal => goal.Minute))
        {
            var place = chain.FindIndex(opening, other => other.Minute > goal.Minute);
            chain.Insert(place < 0 ? chain.Count : place, goal);
        }
        return chain;
    }

    /// <summary>The chain as the plan makes it, from nothing.</summary>
    static List<Goal> Planned()
    {
        var opening = Opening();
        var later = Landmarks().Concat(Routine(opening[^1].Minute)).OrderBy(goal => goal.Minute);
        return
        [
            .. opening
                .Concat(later)
                .DistinctBy(goal =>
                    (goal.Type, goal.CountsInAdvance ? string.Join(' ', goal.Terms) : $"{goal.Minute}")
                ),
        ];
    }

    static List<Goal> Opening()
    {
        var firstArea = FloorPlan.BuyingOrder[0];
        var door = Purchase(Catalogue.Door, 2);
        return
        [
            Goal.Reach(Purchase(Catalogue.Counter, 2)),
            Goal.Open(firstArea),
            Goal.Reach(FirstSeatToBuy(AreaIds.MainBar)),
            Goal.Serve(door.Minute / 2, minutes: 0.6, "opening serve 1"),
            Goal.Reach(FirstSeatToBuy(firstArea)),
            Goal.Earn(door.Minute, minutes: 0.8, "opening earn 1"),
            Goal.Reach(door),
            Goal.Serve(door.Minute + 1, minutes: 0.8, "opening serve 2"),
        ];
    }

    /// <summary>An item at a level, which the floor plan must have: see <see cref="Named"/>.</summary>
    static Step Purchase(int item, int level) =>
        Catalogue.Steps.FirstOrDefault(step => step.Item.Id == item && step.Level == level)
        ?? throw new InvalidDataException(
            $"tools/Bake/Tasks/TaskChain.cs: a goal asks for item {item} at level {level}, which the floor plan does "
                + "not have; name an item of src/Content/Venue/FloorPlan.Areas.cs, and list it in Named."
        );

    static Step FirstSeatToBuy(int areaId) =>
        Catalogue.Steps.First(step =>
            step is { IsFree: false, Level: 1 } && step.Item.AreaId == areaId && step.Item.Places.Any()
        );

    /// <summary>Every area, every level of the door, and the last purchase of all.</summary>
    static IEnumerable<Goal> Landmarks() =>
        [
            .. FloorPlan.BuyingOrder.Select(Goal.Open),
            .. Catalogue.Steps.Where(step => step is { Item.Id: Catalogue.Door, IsFree: false }).Select(Goal.Reach),
            Goal.Reach(Catalogue.Steps[^1]),
        ];

    static IEnumerable<Goal> Routine(double from)
    {
        var bulletinsOpen = Pacing.OpeningMinute(FunctionOpenTable.BulletinArea);
        var (searches, earnings, servings) = (0, 0, 0);
        List<Step> asked = [];
        for (var turn = 0; from + GapAt(from) is var minute and < Pacing.LastMinute; turn++, from = minute)
        {
            var goal = (turn % Round) switch
            {
                2 => Goal.Earn(minute, WorkShare * GapAt(from), $"earn {++earnings}"),
                5 => Goal.Serve(minute, WorkShare * GapAt(from), $"serve {++servings}"),
                8 when from > bulletinsOpen => Search(minute, searches++),
                _ => BestPurchase(from, minute, asked),
            };
            if (goal != null)
                yield return goal;
        }
    }

    static Goal Search(double minute, int searchesBefore)
    {
        var total = 1 + searchesBefore / 2 * 2;
        return searchesBefore % 2 == 0 ? Goal.Catch(minute, total) : Goal.Find(minute, total);
    }

    /// <summary>Of what is due in a stretch of time: unlike the last few tasks, new rather than an upgrade, and dear.</summary>
    static Goal? BestPurchase(double from, double to, List<Step> asked)
    {
        var lately = asked.TakeLast(Round / 2).Select(step => Catalogue.Condition(step.Item)).ToList();
        var best = Catalogue
            .Steps.Where(step => !step.IsFree && step.Minute > from && step.Minute <= to)
            .MaxBy(step => (!lately.Contains(Catalogue.Condition(step.Item)), step.Level == 1, step.Price));
        if (best is null)
            return null;
        asked.Add(best);
        return Goal.Reach(best);
    }
}
