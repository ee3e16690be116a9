namespace Afterglow.Playtest;

/// <summary>Something wrong with the content, and where its author will find it.</summary>
public sealed record Problem(string File, string Row, string Field, string Fault)
{
    /// <summary>The line of code where it is, when it is in the code.</summary>
    public int Line { get; init; }

    public static Problem In(IConfigRow row, string field, string fault) =>
        new($"{row.GetType().Name}.json", $"row {row.Key}", field, fault);

    public static Problem At(string file, int line, string fault) => new(file, "", "", fault) { Line = line };

    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Fault}" : $"{File}, {Row}, {Field}: {Fault}";
}
