namespace Afterglow.Bake;

/// <summary>The furniture, level by level.</summary>
public sealed class BuildingTable : Table<BuildingConfig>
{
    public override IEnumerable<BuildingConfig> Rows() => [];
}
