/*
 * Holds a pair of corners and derives the rest from them; operations return a new rectangle, and
 * nothing forces Min to lie below Max.
 */
namespace Afterglow.Desktop;

/// <summary>An upright rectangle, by its least and greatest corners.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// The start for gathering bounds: its corners are inside out, so the first point included
    /// becomes both Min and Max.
    /// </summary>
    public static readonly Rectangle Nothing = new(new(float.MaxValue), new(float.MinValue));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    /// <summary>
    /// A rectangle without width or height counts as empty too.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rectangle At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    /// <summary>The x and z that a box stands on.</summary>
    public static Rectangle Under(in Bounds box) => new(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z));

    /// <summary>The corners, going round.</summary>
    public Vector2 this[int corner] => new(corner is 1 or 2 ? Max.X : Min.X, corner < 2 ? Min.Y : Max.Y);

    public Rectangle Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rectangle Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rectangle Including(Rectangle other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Without an overlap the result is inside out, and so empty: x from 0 to 2 within 5 to 8 gives
    /// 5 to 2.
    /// </summary>
    public Rectangle Within(Rectangle other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
