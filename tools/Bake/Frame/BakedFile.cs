namespace Afterglow.Bake;

/// <summary>A file to ship, by its path within data/. Rows stand one to a line, so that changes diff well.</summary>
public sealed record BakedFile(string Path, string Content)
{
    public static BakedFile Array<T>(string path, IEnumerable<T> rows)
        where T : notnull => new(path, Lines(rows) + "\n");

    public static BakedFile Table<T>(IEnumerable<T> rows)
        where T : notnull => new(TablePath<T>(), $"{{\"{typeof(T).Name}\": {Lines(rows)}}}\n");

    public static BakedFile Record<T>(T record)
        where T : notnull => new(TablePath<T>(), Json.Write(record) + "\n");

    static string TablePath<T>() => $"DataTable/{typeof(T).Name}.json";

    static string Lines<T>(IEnumerable<T> rows)
        where T : notnull => "[" + string.Join(",", rows.Select(row => "\n  " + Json.Write(row))) + "\n]";
}
