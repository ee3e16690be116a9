namespace Afterglow.Bake;

/// <summary>The staff's levels.</summary>
public sealed class RoleLvTable : Table<RoleLvConfig>
{
    public override IEnumerable<RoleLvConfig> Rows() => [];
}
