namespace Afterglow.Bake;

/// <summary>The wanted people and lost goods.</summary>
public sealed class BulletinTable : Table<BulletinConfig>
{
    public override IEnumerable<BulletinConfig> Rows() => [];
}
