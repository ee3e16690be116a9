namespace Afterglow.Bake;

/// <summary>Gathers the files of every source, and compares them with a folder.</summary>
public static class Bakery
{
    public static List<BakedFile> BakeAll()
    {
        var sources = typeof(Source)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Source)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Source)Activator.CreateInstance(type)!)
            .ToList();
        List<BakedFile> files = [.. sources.SelectMany(source => source.Files()), BakedFile.Table(Texts(sources))];

        if (files.GroupBy(file => file.Path).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new InvalidDataException($"Two sources write {twice.Key}.");
        return files;
    }

    public static bool IsStale(BakedFile file, string folder)
    {
        var path = Path.Combine(folder, file.Path);
        return !File.Exists(path) || File.ReadAllText(path) != file.Content;
    }

    /// <summary>The files in the folder that no source writes.</summary>
    public static IEnumerable<string> Strays(IEnumerable<BakedFile> files, string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Except(files.Select(file => file.Path));

    static IEnumerable<LocalizationConfig> Texts(List<Source> sources)
    {
        var byId = sources
            .SelectMany(source => source.Texts().Select(text => (Owner: source.GetType().Name, Text: text)))
            .GroupBy(entry => entry.Text.Id)
            .OrderBy(group => group.Key);
        foreach (var group in byId)
        {
            var text = group.First().Text;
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
