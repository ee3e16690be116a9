/*
 * Clips a convex polygon to an upright rectangle, one side after another, and gives the indices
 * that split the result into triangles around its first corner. A quad cut by four sides has at
 * most eight corners, which sets the size of the buffers and of the index table.
 */
namespace Afterglow.Desktop;

/// <summary>Small convex polygons.</summary>
public static class Polygon
{
    /// <summary>Each side of a clip can add one corner to a quad.</summary>
    public const int MostCorners = 8;

    private static ReadOnlySpan<int> FanIndices => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];

    /// <summary>
    /// Takes 3 to 8 corners; 5 corners make 3 triangles, so the first 9 indices.
    /// </summary>
    public static ReadOnlySpan<int> Fan(int corners) => FanIndices[..((corners - 2) * 3)];

    /// <summary>Cuts off, in place, what is outside a rectangle, and returns how many corners that leaves.</summary>
    public static int Clip(Span<Vector2> corners, int count, Rectangle clip)
    {
        var isInside = true;
        foreach (var corner in corners[..count])
        {
            isInside &= Vector2.ClampNative(corner, clip.Min, clip.Max) == corner;
        }

        if (isInside || clip.IsEmpty)
        {
            return clip.IsEmpty ? 0 : count;
        }

        // The cuts go back and forth between two buffers, and the fourth ends in the caller's,
        // which therefore needs room for MostCorners.
        Span<Vector2> spare = stackalloc Vector2[MostCorners];
        count = Cut(corners[..count], spare, Vector2.UnitX, clip.Min.X);
        count = Cut(spare[..count], corners, Vector2.UnitY, clip.Min.Y);
        // Upper limits are cut as lower ones by negating both sides: x up to 100 is -x from -100.
        count = Cut(corners[..count], spare, -Vector2.UnitX, -clip.Max.X);
        return Cut(spare[..count], corners, -Vector2.UnitY, -clip.Max.Y);
    }

    private static int Cut(ReadOnlySpan<Vector2> corners, Span<Vector2> kept, Vector2 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from, inwards) - edge, Vector2.Dot(to, inwards) - edge);
            if (fromDepth >= 0 && count < kept.Length)
            {
                kept[count++] = from;
            }

            // A corner right on the edge has depth 0 and is kept above, so it adds no second point
            // here. Depths of 3 and -1 put the crossing at 0.75 of the way.
            if (fromDepth * toDepth < 0 && count < kept.Length)
            {
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
