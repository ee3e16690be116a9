namespace Afterglow.Game;

/// <summary>Finds where on the floor one stands to get at a seat.</summary>
public static class StandPoints
{
    const int BarCounterId = 101001;

    public static Vector2 Beside(Vector2 seat, AreaType area)
    {
        if (area != AreaType.barcounter)
            return FactoryManager.Instance.GetNearPos(seat);

        // The stools are moved as the counter grows.
        var level =
            BuildingManager.Instance.GetBuildingArea(AreaIds.MainBar)?.GetBuildingItemById(BarCounterId)?.Level ?? 0;
        return FactoryManager.Instance.GetNearPosBarCount(seat, level);
    }
}
