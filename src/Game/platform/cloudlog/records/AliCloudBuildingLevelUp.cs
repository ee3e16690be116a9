namespace Afterglow.Game;

/// <summary>A furniture item rose a level.</summary>
public sealed class AliCloudBuildingLevelUp(int rowId) : AliCloudLogBase
{
    public int name_type = rowId;
    public string? device_model;
}
