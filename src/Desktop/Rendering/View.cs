/*
 * Holds one matrix from world to clip space and answers from it what is in sight, how deep or
 * large things appear and which ground is covered. Of builds a view from a camera and Fitting
 * builds one around points; both end in Through, directly or by way of Parallel. Vectors are rows
 * here, as in System.Numerics, so matrix products apply from left to right and a point's w comes
 * from the fourth column.
 */
namespace Afterglow.Desktop;

/// <summary>A way of looking at the world: from its left-handed space to OpenGL's clip space.</summary>
/// <param name="Eye">Very far back for a view without perspective.</param>
public readonly record struct View(Matrix4x4 ToClip, Quaternion Rotation, Vector3 Eye)
{
    private const float FarBack = 1000;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    /// <summary>
    /// Without perspective w is 1 for every point, so x, y and z have no share in it.
    /// </summary>
    public bool HasPerspective => ToClip.M14 != 0 || ToClip.M24 != 0 || ToClip.M34 != 0;

    public static View Of(Camera camera, float aspect)
    {
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        if (camera.Orthographic)
        {
            // OrthographicSize is half the height: 5 at an aspect of 0.5 shows 5 by 10 units.
            return Parallel(
                position,
                rotation,
                new Vector2(aspect, 1) * camera.OrthographicSize,
                camera.Near,
                camera.Far
            );
        }

        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView),
            aspect,
            camera.Near,
            camera.Far
        );
        return Through(lens, position, rotation, position);
    }

    /// <summary>A view without perspective that the points just fill, but for a margin given as a share of it.</summary>
    public static View Fitting(IEnumerable<Vector3> points, Vector3 eulerAngles, float aspect, float margin)
    {
        var rotation = Rotations.Euler(eulerAngles);
        // Turning the points back into the view's own axes lets a plain box measure their width,
        // height and depth as seen.
        var back = Quaternion.Conjugate(rotation);
        var seen = points.Aggregate(Bounds.Empty, (box, point) => box.Including(back.Rotate(point)));
        // With no points, a box around the origin still gives a usable view.
        seen = seen.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : seen;
        // The width is turned into the height it calls for. Points 4 wide and 2 high at an aspect
        // of 0.5 need a height of 8, so with a margin of 0.1 the half is 4.4. The lower limit
        // keeps a single point from giving a lens of no size.
        var halfHeight = Math.Max(0.001f, Math.Max(seen.Size.Y, seen.Size.X / aspect)) / 2 * (1 + margin);
        var depth = seen.Size.Z + halfHeight * 8;
        // The view sits at the box's centre, so the near plane has to lie behind it, at a negative
        // distance.
        return Parallel(rotation.Rotate(seen.Centre), rotation, new Vector2(aspect, 1) * halfHeight, -depth, depth);
    }

    public static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    public bool Sees(in Bounds box)
    {
        // The box's reach along each clip axis is the sum of what its three half sides add there.
        // It is refused only if its least possible |x| or |y| exceeds its greatest possible w, so
        // a box partly within the sides passes, and some just outside do too. Near and far planes
        // are not tested.
        var centre = Vector4.Transform(box.Centre, ToClip);
        var half = box.Size / 2;
        var reach = Vector4.Abs(ToClip.X) * half.X + Vector4.Abs(ToClip.Y) * half.Y + Vector4.Abs(ToClip.Z) * half.Z;
        var nearest = Vector4.Abs(centre) - reach;
        return Math.Max(nearest.X, nearest.Y) <= centre.W + reach.W;
    }

    /// <summary>
    /// Not divided by w, so it grows evenly with the distance along Forward, with or without
    /// perspective.
    /// </summary>
    public float Depth(Vector3 point) => Vector4.Transform(point, ToClip).Z;

    /// <summary>The share of the view's height that one unit takes up at a point.</summary>
    public float ScaleAt(Vector3 point) =>
        new Vector3(ToClip.M12, ToClip.M22, ToClip.M32).Length()
        / 2
        / Math.Max(0.01f, Vector4.Transform(point, ToClip).W);

    /// <summary>The x and z of all that is seen between two heights, within a distance in front of the eye.</summary>
    public Rectangle Footprint(float low, float high, float distance)
    {
        Matrix4x4.Invert(ToClip, out var toWorld);
        var screen = new Rectangle(-Vector2.One, Vector2.One);
        var area = Rectangle.Nothing;
        for (var corner = 0; corner < 4; corner++)
        {
            // Two depths at the same corner of the screen, the near plane and one further in, give
            // the ray through that corner.
            var near = Vector4.Transform(new Vector3(screen[corner], -1), toWorld);
            var far = Vector4.Transform(new Vector3(screen[corner], 0), toWorld);
            var start = near.AsVector3() / near.W;
            var along = Vector3.Normalize(far.AsVector3() / far.W - start);
            foreach (var height in (ReadOnlySpan<float>)[low, high])
            {
                // A falling ray meets the height: from 10 down to 0 at a slope of -0.5 takes a
                // length of 20. A level or rising ray may not meet it, so the low height takes the
                // full distance and the high one the start, which covers both ends.
                var length =
                    along.Y < -0.01f ? (height - start.Y) / along.Y
                    : height == low ? distance
                    : 0;
                // Without perspective the length stays unclamped and may be negative, reaching
                // heights above the start by going backwards.
                var point = start + along * (HasPerspective ? Math.Clamp(length, 0, distance) : length);
                area = area.Including(new Vector2(point.X, point.Z));
            }
        }

        return area;
    }

    /// <summary>
    /// The lens is placed at the position itself; only Eye is moved back, so that directions
    /// towards it are nearly parallel.
    /// </summary>
    private static View Parallel(Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far) =>
        Through(
            Matrix4x4.CreateOrthographicLeftHanded(halfSize.X * 2, halfSize.Y * 2, near, far),
            position,
            rotation,
            position - rotation.Rotate(Vector3.UnitZ) * FarBack
        );

    private static View Through(Matrix4x4 lens, Vector3 position, Quaternion rotation, Vector3 eye)
    {
        // The lenses give depths from 0 to 1, and OpenGL wants them from -1.
        var widenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        // The position goes to the origin before the turn, which would otherwise swing the world
        // about the wrong point.
        var toEye =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        // Widening comes before the division by w, so the -1 is scaled by w too: depths 0, 0.5 and
        // 1 end as -1, 0 and 1.
        return new View(toEye * lens * widenDepth, rotation, eye);
    }
}
