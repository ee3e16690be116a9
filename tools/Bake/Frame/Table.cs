namespace Afterglow.Bake;

/// <summary>The source of one table, whose file is named after its row class.</summary>
public abstract class Table<TRow> : Source
    where TRow : notnull
{
    public abstract IEnumerable<TRow> Rows();

    public sealed override IEnumerable<BakedFile> Files() => [BakedFile.Table(Rows())];
}
