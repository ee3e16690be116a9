namespace Afterglow.Bake;

/// <summary>The kinds of customer and staff.</summary>
public sealed class RoleTable : Table<RoleConfig>
{
    public override IEnumerable<RoleConfig> Rows() => [];
}
