namespace Afterglow.Bake;

/// <summary>
/// The ids that each ledger has given out, baked into data/ beside the tables, so that a ledger's line that has gone,
/// even its last, is known from what was shipped.
/// </summary>
public static class IdsGiven
{
    public const string Path = "IdsGiven.txt";

    const string Heading = """
        # The ids that the ledgers of tools/Bake have given out, in runs. Bake refuses a ledger that has lost one of them.

        """;

    public static BakedFile Of(IEnumerable<IdLedger> ledgers) =>
        new(Path, Heading + string.Concat(ledgers.Select(ledger => $"{ledger.Noun} {ledger.Runs()}\n")));

    /// <summary>The ids given out, by the noun of their ledger, as a folder's data/ holds them.</summary>
    public static Dictionary<string, List<int>> Read(string folder)
    {
        var path = System.IO.Path.Combine(folder, Path);
        if (!File.Exists(path))
            return [];
        return File.ReadAllLines(path)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' ', 2))
            .Where(parts => parts.Length == 2)
            .DistinctBy(parts => parts[0])
            .ToDictionary(parts => parts[0], parts => IdLedger.ReadRuns(parts[1]));
    }
}
