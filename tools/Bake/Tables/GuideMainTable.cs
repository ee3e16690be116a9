namespace Afterglow.Bake;

/// <summary>The tutorial's chains.</summary>
public sealed class GuideMainTable : Table<GuideMainConfig>
{
    public override IEnumerable<GuideMainConfig> Rows() => [];
}
