namespace Afterglow.Bake;

/// <summary>The ledger of task ids: saved progress is matched by task id, and the key of a goal says what it asks.</summary>
public sealed class TaskLedger(string text) : IdLedger(FileName, "task", "tools/Bake/Tasks/TaskChain.cs", Heading, text)
{
    public new const string FileName = "tools/Bake/Tasks/TaskIds.txt";

    const string Heading = """
        # The id of every task the chain has ever had, and its key: what the task asks. Bake adds the new ones.
        # Saved progress is matched by id, so never change or remove a line: a task that has gone keeps its id here.

        """;

    public static TaskLedger Read(string text) => new(text);

    /// <summary>The id of each goal: the one it has, or else the next that nobody ever had.</summary>
    public List<int> Assign(IReadOnlyList<Goal> goals) => Assign(goals.Select(goal => goal.Key));

    /// <summary>A goal that the shipped table has must keep its id, whatever became of its line.</summary>
    public void CompareWith(IReadOnlyList<TaskConfig> shipped, IReadOnlyList<Goal> goals, List<int> ids) =>
        CompareWith(
            shipped,
            row => row.Id,
            row => row.备注1,
            (row, place) => row.TaskType == (int)goals[place].Type && row.Task.SequenceEqual(goals[place].Terms),
            ids
        );
}
