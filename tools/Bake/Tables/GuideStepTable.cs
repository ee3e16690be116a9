namespace Afterglow.Bake;

/// <summary>The tutorial's steps.</summary>
public sealed class GuideStepTable : Table<GuideStepConfig>
{
    public override IEnumerable<GuideStepConfig> Rows() => [];
}
