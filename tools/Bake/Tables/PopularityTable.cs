namespace Afterglow.Bake;

/// <summary>The reputation levels.</summary>
public sealed class PopularityTable : Table<PopularityConfig>
{
    public override IEnumerable<PopularityConfig> Rows() => [];
}
