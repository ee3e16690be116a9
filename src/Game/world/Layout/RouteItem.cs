namespace Afterglow.Game;

/// <summary>One baked walking route of RouteItem.txt.</summary>
public sealed class RouteItem
{
    public RoutePoint s_pos;
    public RoutePoint e_pos;

    /// <summary>Alternative ways, each the points between start and end in walking order.</summary>
    public List<List<RoutePoint>> pos = [];
}
