namespace Afterglow.Bake;

/// <summary>The drinks, level by level.</summary>
public sealed class WineTable : Table<WineConfig>
{
    public override IEnumerable<WineConfig> Rows() => [];
}
