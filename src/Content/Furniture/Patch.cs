/*
 * Describes a floor area by its four edges, so that furniture can be measured, widened by a margin
 * and tested against points and other areas.
 */
namespace Afterglow.Content.Furniture;

/// <summary>An upright rectangle of floor; the y of its points is the world's z.</summary>
public readonly record struct Patch(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector2 Size => new(Width, Depth);

    public Vector2 Centre => new((MinX + MaxX) / 2, (MinZ + MaxZ) / 2);

    public static Patch Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    public Patch Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= MinX && point.X <= MaxX && point.Y >= MinZ && point.Y <= MaxZ;

    /// <summary>
    /// Strict comparisons let two patches share an edge without overlapping, as 0 to 1 and 1 to 2
    /// do.
    /// </summary>
    public bool Overlaps(Patch other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;
}
