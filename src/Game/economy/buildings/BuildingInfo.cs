namespace Afterglow.Game;

/// <summary>The address of one furniture item: its area and its item type.</summary>
public sealed class BuildingInfo(int areaId, int buildingId)
{
    public int AreaId = areaId;
    public int BuildingId = buildingId;
}
