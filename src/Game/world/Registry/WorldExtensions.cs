namespace Afterglow.Game;

/// <summary>Small helpers for record lists and floor points.</summary>
public static class WorldExtensions
{
    /// <summary>Appends the item unless it is null, and tells whether it did.</summary>
    public static bool AddIfPresent<T>(this List<T> list, T? item)
        where T : class
    {
        if (item != null)
            list.Add(item);
        return item != null;
    }

    /// <summary>The map point (x, z) under a world position.</summary>
    public static Vector2 ToMapPoint(this Vector3 position) => new(position.X, position.Z);

    /// <summary>The world position of a map point, at the given height.</summary>
    public static Vector3 ToWorld(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
