namespace Afterglow.Game;

/// <summary>A furniture item was unlocked.</summary>
public sealed class AliCloudBuildingUnlock(int rowId) : AliCloudLogBase
{
    public int name_type = rowId;
}
