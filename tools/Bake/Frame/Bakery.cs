/*
 * Finds the sources by reflection, gathers what they contribute into a list of files, and compares
 * that list with a folder. Nothing is written here: Program first asks TextMistakes for clashing
 * texts and stops if there are mistakes, then calls BakeAll, and uses IsStale and Strays to learn
 * what to write and delete. The class keeps no state, so each call asks the sources for their
 * files or texts afresh.
 */
namespace Afterglow.Bake;

/// <summary>Gathers the files of every source, and compares them with a folder.</summary>
public static class Bakery
{
    /// <summary>One of every source, by name.</summary>
    public static List<Source> Sources() =>
        typeof(Source)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Source)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Source)Activator.CreateInstance(type)!)
            .ToList();

    public static List<BakedFile> BakeAll(IReadOnlyList<Source> sources)
    {
        // The texts of all sources make one more file, added last. Its rows are produced while
        // Table joins them, so a clash of texts throws from this line.
        List<BakedFile> files = [.. sources.SelectMany(source => source.Files()), BakedFile.Table(Texts(sources))];

        // Two files of one path would overwrite each other when written, and the folder could
        // never match both.
        if (files.GroupBy(file => file.Path).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new InvalidDataException($"Two sources write {twice.Key}.");
        return files;
    }

    public static bool IsStale(BakedFile file, string folder)
    {
        var path = Path.Combine(folder, file.Path);
        // A missing file counts as stale, and testing for it first keeps the read from throwing.
        // The comparison is exact, so a changed line ending is enough.
        return !File.Exists(path) || File.ReadAllText(path) != file.Content;
    }

    /// <summary>The files in the folder that no source writes.</summary>
    public static IEnumerable<string> Strays(IEnumerable<BakedFile> files, string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Except(files.Select(file => file.Path));

    /// <summary>
    /// Each id given to two different texts, in a line that names the file to change, but for those of a file that
    /// has a mistake already. While the plan has mistakes, a source that cannot make its texts is left for later.
    /// </summary>
    public static List<string> TextMistakes(IReadOnlyList<Source> sources, IReadOnlyList<string> mistakes)
    {
        List<(string File, Text Text)> texts = [];
        foreach (var source in sources)
        {
            // With mistakes already listed, a failing source is passed over; with none, the filter
            // lets the exception through to the caller. The texts are lazy and run inside
            // AddRange, so their faults are caught here too.
            try
            {
                var file = source.File;
                texts.AddRange(source.Texts().Select(text => (file, text)));
            }
            catch (Exception) when (mistakes.Count > 0) { }
        }
        List<string> clashes = [];
        foreach (var group in texts.GroupBy(entry => entry.Text.Id).OrderBy(group => group.Key))
        {
            var first = group.First();
            // Texts compare by id, Chinese and English, so the same text given twice is allowed.
            // When none differs, the default entry has a null File and the group is skipped.
            if (group.FirstOrDefault(entry => entry.Text != first.Text) is not { File: not null } other)
                continue;
            // The clash is held back only if every file in the group has a mistake already; one
            // file without any is enough to report it.
            if (
                group.All(entry =>
                    mistakes.Any(mistake => mistake.StartsWith(entry.File + ":", StringComparison.Ordinal))
                )
            )
                continue;
            // One line for each id, naming the first text and the first that differs. Two drinks
            // with Id 3 would give two lines, for 2100030 and 2100031.
            clashes.Add(
                other.File == first.File
                    ? $"{first.File}: text {group.Key} is given twice, as \"{first.Text.English}\" and as "
                        + $"\"{other.Text.English}\"; give one of them an id of its own."
                    : $"{first.File}: text {group.Key} (\"{first.Text.English}\") is also given, as "
                        + $"\"{other.Text.English}\", by {other.File}; give one of them an id of its own."
            );
        }
        return clashes;
    }

    static IEnumerable<LocalizationConfig> Texts(IReadOnlyList<Source> sources)
    {
        var byId = sources
            .SelectMany(source => source.Texts().Select(text => (Owner: source.GetType().Name, Text: text)))
            .GroupBy(entry => entry.Text.Id)
            .OrderBy(group => group.Key);
        foreach (var group in byId)
        {
            var text = group.First().Text;
            // The last guard for the table, which needs one row for each id: equal texts merge
            // into one, and differing ones throw with the class names of their sources.
            if (group.Any(entry => entry.Text != text))
                throw new InvalidDataException(
                    $"Text {text.Id} is given differently by {string.Join(" and ", group.Select(entry => entry.Owner))}."
                );
            yield return new()
            {
                Id = text.Id,
                ChineseText = text.Chinese,
                备注 = text.English,
            };
        }
    }
}
