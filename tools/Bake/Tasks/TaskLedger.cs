namespace Afterglow.Bake;

/// <summary>
/// The ledger of task ids: a line for every goal that the chain has ever had, its id and then its key. Saved progress is
/// matched by task id, so a goal keeps its id for good: a new goal takes the next id, and the id of a goal that has gone
/// stays in the ledger, never to be given to another.
/// </summary>
public sealed class TaskLedger
{
    public const string FileName = "tools/Bake/Tasks/TaskIds.txt";

    const string Heading = """
        # The id of every task the chain has ever had, and its key: what the task asks. Bake adds the new ones.
        # Saved progress is matched by id, so never change or remove a line: a task that has gone keeps its id here.

        """;

    readonly List<(int Id, string Key)> entries = [];
    readonly Dictionary<string, int> byKey = [];

    /// <summary>What is wrong with the ledger, each in a line that says what to change.</summary>
    public List<string> Mistakes { get; } = [];

    /// <summary>The ids given out to goals that the ledger did not have.</summary>
    public List<(int Id, string Key)> Added { get; } = [];

    public static TaskLedger Read(string text)
    {
        var ledger = new TaskLedger();
        Dictionary<int, (string Key, int Line)> byId = [];
        Dictionary<string, int> lineOfKey = [];
        foreach (var (index, line) in text.Split('\n').Select(line => line.TrimEnd('\r')).Index())
        {
            var number = index + 1;
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var parts = line.Split(' ', 2);
            if (parts is not [var idText, var key] || !int.TryParse(idText, out var id) || id <= 0 || key.Trim() != key)
            {
                ledger.Mistakes.Add($"{FileName} line {number}: \"{line}\" should be a task id, a space and its key.");
                continue;
            }
            if (byId.TryGetValue(id, out var first))
            {
                ledger.Mistakes.Add(
                    $"{FileName} line {number}: task {id} is given to \"{key}\" and, on line {first.Line}, to "
                        + $"\"{first.Key}\". Remove the line of the one that has never shipped, and bake."
                );
                continue;
            }
            if (lineOfKey.TryGetValue(key, out var firstLine))
            {
                ledger.Mistakes.Add(
                    $"{FileName} line {number}: \"{key}\" already has task {ledger.byKey[key]}, on line {firstLine}. "
                        + "Remove this line."
                );
                continue;
            }
            byId[id] = (key, number);
            lineOfKey[key] = number;
            ledger.byKey[key] = id;
            ledger.entries.Add((id, key));
        }
        return ledger;
    }

    /// <summary>The id that the next new goal is to take: one that no goal has ever had.</summary>
    public int NextId => entries.Concat(Added).Select(entry => entry.Id).DefaultIfEmpty(0).Max() + 1;

    /// <summary>The id of each goal: the one it has, or else the next that nobody ever had.</summary>
    public List<int> Assign(IReadOnlyList<Goal> goals)
    {
        var next = NextId;
        List<int> ids = [];
        foreach (var goal in goals)
        {
            if (!byKey.TryGetValue(goal.Key, out var id))
            {
                byKey[goal.Key] = id = next++;
                Added.Add((id, goal.Key));
            }
            else if (ids.Contains(id))
                Mistakes.Add(
                    $"tools/Bake/Tasks/TaskChain.cs: two goals have the key \"{goal.Key}\"; give one a key of its own."
                );
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// A goal that the shipped table has, but under an id that now names no goal or another one, is to take a new id:
    /// that would move the progress that players have saved. The ledger has lost its line, or its key has changed.
    /// </summary>
    public void CompareWith(IReadOnlyList<TaskConfig> shipped, IReadOnlyList<Goal> goals, List<int> ids)
    {
        bool Asks(TaskConfig row, Goal goal) => row.TaskType == (int)goal.Type && row.Task.SequenceEqual(goal.Terms);
        foreach (var (id, key) in Added)
        {
            var goal = goals[ids.IndexOf(id)];
            var before = shipped.FirstOrDefault(row =>
                row.Id != id
                && Asks(row, goal)
                && !(ids.IndexOf(row.Id) is >= 0 and var place && Asks(row, goals[place]))
            );
            if (before != null)
                Mistakes.Add(
                    $"{FileName}: task {before.Id} (\"{before.备注1}\") would become task {id}, as the ledger has lost "
                        + $"its line or its key has changed. Make its line read \"{before.Id} {key}\"."
                );
        }
    }

    /// <summary>The ledger as it is to be written: its own lines and the new ones, by id.</summary>
    public string Text() =>
        Heading + string.Concat(entries.Concat(Added).OrderBy(entry => entry.Id).Select(e => $"{e.Id} {e.Key}\n"));
}
