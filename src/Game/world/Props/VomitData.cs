namespace Afterglow.Game;

/// <summary>A puddle that blocks one seat until it is swept up.</summary>
public sealed class VomitData : BaseData
{
    /// <summary>The cleaner who has claimed the spot, if any.</summary>
    public CleanerData? cleanerData;
    public AreaType areaType;
    public int index;

    public bool isFreeTarget() => cleanerData == null;
}
