namespace Afterglow.Bake;

/// <summary>
/// The task chain: the goals of <see cref="TaskChain"/> in their order, under the ids of the ledger, and what each pays.
/// Whether a task is hinted, and what the first pays, go by the place in the chain; whether it pays diamonds goes by its id,
/// so that a task keeps its reward when new ones come before it; its text goes with its id.
/// </summary>
public sealed class TaskTable : Table<TaskConfig>
{
    const int FirstTextId = 3_200_000;
    const int HintSeconds = 4;

    /// <summary>The share of the income between two tasks that a task pays on top.</summary>
    const double MoneyShare = 0.15;

    /// <summary>Every so many tasks, by id, pay diamonds, as does a new area. The last task pays money, as diamonds would find no use.</summary>
    const int DiamondEvery = 6;
    const int TaskDiamonds = 5;
    const int AreaDiamonds = 10;

    public override IEnumerable<TaskConfig> Rows() =>
        TaskChain.Goals.Select((goal, index) => Row(TaskChain.Ids[index], index + 1, goal));

    public override IEnumerable<Text> Texts() =>
        TaskChain.Goals.Select(
            (goal, index) => new Text(FirstTextId + TaskChain.Ids[index], goal.Chinese, goal.English)
        );

    static TaskConfig Row(int id, int place, Goal goal)
    {
        var (currency, amount) = Reward(id, place, goal);
        return new()
        {
            Id = id,
            TaskType = (int)goal.Type,
            Task = goal.Terms,
            备注1 = goal.English,
            Name = FirstTextId + id,
            备注2 = $"Due at minute {goal.Minute:0}",
            IfAdvance = goal.CountsInAdvance ? 1 : 0,
            RewardType = (int)currency,
            Reward = amount,
            Guide = place <= TaskChain.LastHinted ? HintSeconds : -1,
        };
    }

    static (ItemType Currency, int Amount) Reward(int id, int place, Goal goal) =>
        place switch
        {
            // The tutorial spends the first reward on the first area.
            1 => (ItemType.Money, Pacing.FirstAreaPrice),
            _ when goal.Type == TaskType.UnlockArea => (ItemType.Diamond, AreaDiamonds),
            _ when id % DiamondEvery == 0 => (ItemType.Diamond, TaskDiamonds),
            _ => (
                ItemType.Money,
                Catalogue.Rounded(MoneyShare * Pacing.IncomeAt(goal.Minute) * TaskChain.GapAt(goal.Minute))
            ),
        };
}
