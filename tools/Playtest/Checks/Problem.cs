namespace Afterglow.Playtest;

/// <summary>Something wrong with the content, and where its author will find it.</summary>
public sealed record Problem(string File, string Row, string Field, string Fault)
{
    public static Problem In(IConfigRow row, string field, string fault) =>
        new($"{row.GetType().Name}.json", $"row {row.Key}", field, fault);

    public override string ToString() => $"{File}, {Row}, {Field}: {Fault}";
}
