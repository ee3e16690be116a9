namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    const int StartToleranceCm = 49;
    const int EndToleranceCm = 9;

    public List<RouteItem> RouteItemList = [];

    /// <summary>By furniture level, where the pieces around the two bar counters stand.</summary>
    public readonly Dictionary<int, List<BuildingItemInfo>> BuildingItemInfoList = [];

    /// <summary>The first baked route that starts about here and ends there, if any.</summary>
    public RouteItem? GetRouteItem(Vector3 start, Vector3 end)
    {
        foreach (var route in RouteItemList)
        {
            if (IsWithin(route.e_pos, end, EndToleranceCm) && IsWithin(route.s_pos, start, StartToleranceCm))
                return route;
        }
        return null;
    }

    public void UpdateSeatPos(int level, List<BuildingItemInfo> pieces) => BuildingItemInfoList.TryAdd(level, pieces);

    public BuildingItemInfo? GetBuildingItemInfo(int level, int id) =>
        BuildingItemInfoList.GetValueOrDefault(level)?.Find(piece => piece.Id == id);

    static bool IsWithin(RoutePoint a, Vector3 b, int toleranceCm) =>
        Math.Abs(Centimetres(a.x) - Centimetres(b.X)) <= toleranceCm
        && Math.Abs(Centimetres(a.z) - Centimetres(b.Z)) <= toleranceCm;

    static int Centimetres(float units) => (int)(units * 10000f / 100f);
}
