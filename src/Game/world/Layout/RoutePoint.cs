/*
 * Carries three coordinates and converts implicitly to and from Vector3, axis for axis, so callers
 * need no casts between them.
 */
namespace Afterglow.Game;

/// <summary>A point as RouteItem.txt spells it.</summary>
public struct RoutePoint
{
    public float x;
    public float y;
    public float z;

    public static implicit operator Vector3(RoutePoint point) => new(point.x, point.y, point.z);

    public static implicit operator RoutePoint(Vector3 point) =>
        new()
        {
            x = point.X,
            y = point.Y,
            z = point.Z,
        };
}
