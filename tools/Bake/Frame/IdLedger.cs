namespace Afterglow.Bake;

/// <summary>
/// A ledger of ids: a line for every entry that a table has ever had, its id and then its key, which says in words what
/// the entry is. Saves name entries by id, so an entry keeps its id for good: a new one takes the next id, and the id of
/// one that has gone stays in the ledger, never to be given to another.
/// </summary>
public abstract class IdLedger
{
    readonly List<(int Id, string Key)> entries = [];
    readonly Dictionary<string, int> byKey = [];

    /// <summary>The ids whose lost line a mistake already names.</summary>
    readonly HashSet<int> named = [];
    readonly string heading;

    /// <param name="noun">What the ids are of, as in "task 12".</param>
    /// <param name="definitions">The file where the entries are written, whose keys must differ.</param>
    protected IdLedger(string fileName, string noun, string definitions, string heading, string text)
    {
        (FileName, Noun, Definitions, this.heading) = (fileName, noun, definitions, heading);
        Read(text);
        unreadLines = Mistakes.Count;
    }

    /// <summary>Lines that could not be read leave their entries seeming new: those lines are to be mended first.</summary>
    readonly int unreadLines;

    public string FileName { get; }
    public string Noun { get; }
    public string Definitions { get; }

    /// <summary>What is wrong with the ledger, each in a line that says what to change.</summary>
    public List<string> Mistakes { get; } = [];

    /// <summary>The ids given out to entries that the ledger did not have.</summary>
    public List<(int Id, string Key)> Added { get; } = [];

    void Read(string text)
    {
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
                Mistakes.Add($"{FileName} line {number}: \"{line}\" should be a {Noun} id, a space and its key.");
                continue;
            }
            if (byId.TryGetValue(id, out var first))
            {
                Mistakes.Add(
                    $"{FileName} line {number}: {Noun} {id} is given to \"{key}\" and, on line {first.Line}, to "
                        + $"\"{first.Key}\". Remove the line of the one that has never shipped, and bake."
                );
                continue;
            }
            if (lineOfKey.TryGetValue(key, out var firstLine))
            {
                Mistakes.Add(
                    $"{FileName} line {number}: \"{key}\" already has {Noun} {byKey[key]}, on line {firstLine}. "
                        + "Remove this line."
                );
                continue;
            }
            byId[id] = (key, number);
            lineOfKey[key] = number;
            byKey[key] = id;
            entries.Add((id, key));
        }
    }

    /// <summary>The entries that the ledger's lines give.</summary>
    protected IReadOnlyList<(int Id, string Key)> Entries => entries;

    /// <summary>The key that the ledger's lines give an id, if any.</summary>
    public string? KeyOf(int id) => entries.Find(entry => entry.Id == id).Key;

    /// <summary>The id that the next new entry is to take: one that no entry has ever had.</summary>
    public int NextId => Given.DefaultIfEmpty(0).Max() + 1;

    /// <summary>Every id that the ledger has given out, or is giving.</summary>
    protected IEnumerable<int> Given => entries.Concat(Added).Select(entry => entry.Id);

    /// <summary>The id for an entry that the ledger has not had.</summary>
    protected virtual int NewId(string key) => NextId;

    /// <summary>The id of each entry, by its key: the one it has, or else the next that nobody ever had.</summary>
    public List<int> Assign(IEnumerable<string> keys)
    {
        List<int> ids = [];
        foreach (var key in keys)
        {
            if (!byKey.TryGetValue(key, out var id))
            {
                byKey[key] = id = NewId(key);
                Added.Add((id, key));
            }
            else if (ids.Contains(id))
                Mistakes.Add($"{Definitions}: two {Noun}s have the key \"{key}\"; give one a key of its own.");
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// An entry that the shipped table has, but under an id that now names nothing or another entry, is to take a new
    /// id: that would move what players have saved. The ledger has lost its line, or its key has changed.
    /// </summary>
    /// <param name="isSame">Whether a shipped row is the entry at a place in the list that the ids were given to.</param>
    protected void CompareWith<TRow>(
        IReadOnlyList<TRow> shipped,
        Func<TRow, int> idOf,
        Func<TRow, string> nameOf,
        Func<TRow, int, bool> isSame,
        List<int> ids
    )
    {
        if (unreadLines > 0)
            return;
        foreach (var (id, key) in Added)
        {
            var place = ids.IndexOf(id);
            var before = shipped
                .Where(row =>
                    idOf(row) != id
                    && isSame(row, place)
                    && !(ids.IndexOf(idOf(row)) is >= 0 and var now && isSame(row, now))
                )
                .Take(1);
            foreach (var row in before.Where(row => named.Add(idOf(row))))
                Mistakes.Add(
                    $"{FileName}: {Noun} {idOf(row)} (\"{nameOf(row)}\") would become {Noun} {id}, as the ledger "
                        + $"has lost its line or its key has changed. Make its line read \"{idOf(row)} {key}\"."
                );
        }
    }

    /// <summary>
    /// Every id that the ledger has given out, as the baked data/ holds them, must still have its line: one that has gone,
    /// wherever it stood, would be given to another entry, and saves that hold the id would change their meaning.
    /// </summary>
    /// <param name="witness">The file that holds the ids given out.</param>
    public void KeepsEveryId(IEnumerable<int> given, string witness)
    {
        if (unreadLines > 0)
            return;
        var lost = given.Where(id => !entries.Any(entry => entry.Id == id) && !named.Contains(id)).Order().ToList();
        if (lost.Count > 0)
            Mistakes.Add(
                lost.Count == 1
                    ? $"{FileName}: the line of {Noun} {lost[0]} has gone, though {witness} shows that the id was given "
                        + "out and saves may hold it. Restore the line from git: a ledger's lines are never removed."
                    : $"{FileName}: the lines of {Noun}s {string.Join(", ", lost)} have gone, though {witness} shows "
                        + "that the ids were given out and saves may hold them. Restore the lines from git: a ledger's "
                        + "lines are never removed."
            );
    }

    /// <summary>The ids given out, in runs, as in "1-119 121".</summary>
    public string Runs()
    {
        List<string> runs = [];
        var ids = Given.Distinct().Order().ToList();
        for (var start = 0; start < ids.Count; )
        {
            var end = start;
            while (end + 1 < ids.Count && ids[end + 1] == ids[end] + 1)
                end++;
            runs.Add(end == start ? $"{ids[start]}" : $"{ids[start]}-{ids[end]}");
            start = end + 1;
        }
        return string.Join(' ', runs);
    }

    /// <summary>The ids of runs written by <see cref="Runs"/>; none when they cannot be read.</summary>
    public static List<int> ReadRuns(string runs)
    {
        List<int> ids = [];
        foreach (var run in runs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = run.Split('-');
            if (
                ends is not ([_] or [_, _])
                || !int.TryParse(ends[0], out var first)
                || !int.TryParse(ends[^1], out var last)
            )
                return [];
            ids.AddRange(Enumerable.Range(first, Math.Max(0, last - first + 1)));
        }
        return ids;
    }

    /// <summary>The ledger as it is to be written: its own lines and the new ones, by id.</summary>
    public string Text() =>
        heading + string.Concat(entries.Concat(Added).OrderBy(entry => entry.Id).Select(e => $"{e.Id} {e.Key}\n"));
}
