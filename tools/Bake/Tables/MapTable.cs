namespace Afterglow.Bake;

/// <summary>The areas of the venue.</summary>
public sealed class MapTable : Table<MapConfig>
{
    public override IEnumerable<MapConfig> Rows() => [];
}
