namespace Afterglow.Bake;

/// <summary>The drinks that customers order.</summary>
public sealed class WineStepTable : Table<WineStepConfig>
{
    public override IEnumerable<WineStepConfig> Rows() => [];
}
