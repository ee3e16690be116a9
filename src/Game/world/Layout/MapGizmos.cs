namespace Afterglow.Game;

/// <summary>Draws walking routes over the club, for whoever works on its floor plan. Play hands it none.</summary>
public sealed class MapGizmos : Component
{
    const float LineHeight = 1;

    static readonly Vector3 FloorSize = new(55, 0.1f, 60);

    /// <summary>Shows every alternative of these routes, in place of those shown before.</summary>
    public void setData(IEnumerable<RouteItem> routes) =>
        Object.GetOrAdd<DebugLines>().Lines = [
            .. routes.SelectMany(route => route.pos.SelectMany(way => Legs(route, way))),
        ];

    protected override void OnStart()
    {
        if (Object.Get<BoxCollider>() == null)
            Object.Add(new BoxCollider { Size = FloorSize });
    }

    static IEnumerable<(Vector3, Vector3)> Legs(RouteItem route, List<RoutePoint> way)
    {
        RoutePoint[] stops = [route.s_pos, .. way, route.e_pos];
        var points = Array.ConvertAll(stops, stop => new Vector3(stop.x, LineHeight, stop.z));
        return points.Zip(points.Skip(1));
    }
}
