namespace Afterglow.Game;

/// <summary>Finds where on the floor one stands to get at a seat.</summary>
public static class StandPoints
{
    static int CounterLevel =>
        BuildingManager.Instance.GetBuildingArea(AreaIds.MainBar)?.GetBuildingItemById(FurnitureIds.MainCounter)?.Level
        ?? 0;

    public static Vector2 Beside(Vector2 seat, AreaType type)
    {
        var area = GameMap.Instance.GetArea(type);
        // The stools are moved as the counter grows.
        return type == AreaType.barcounter
            ? area.GetOutPosBarCount(seat.X, seat.Y, CounterLevel)
            : area.GetOutPos(seat.X, seat.Y);
    }
}
