namespace Afterglow.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>Profile corners that turn by less than about 52 degrees are shaded smooth.</summary>
    private const float SmoothCosine = 0.61f;

    /// <summary>
    /// A profile of (radius, height) points turned round the y axis. List it from the bottom up the outside; start or
    /// end at radius 0 to close it. A part of a turn runs from yaw <paramref name="from"/> to <paramref name="to"/>.
    /// </summary>
    public void Lathe(
        Vector3 foot,
        ReadOnlySpan<Vector2> profile,
        Paint paint,
        int sides = 12,
        float from = 0,
        float to = 360
    )
    {
        sides *= Fineness;
        var normals = new Vector2[profile.Length - 1];
        for (int i = 0; i < normals.Length; i++)
        {
            Vector2 along = profile[i + 1] - profile[i];
            normals[i] = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
        }

        bool Smooth(int point) =>
            point > 0 && point < normals.Length && Vector2.Dot(normals[point - 1], normals[point]) > SmoothCosine;

        int Ring(Vector2 point, Vector2 normal)
        {
            if (point.X < 1e-5f && MathF.Abs(normal.Y) > 0.85f)
                normal = new Vector2(0, normal.Y);
            int first = vertices.Count;
            for (int side = 0; side <= sides; side++)
            {
                Vector2 outwards = OnCircle(float.Lerp(from, to, side / (float)sides));
                AddVertex(
                    foot + (outwards * point.X).AtHeight(point.Y),
                    (outwards * normal.X).AtHeight(normal.Y),
                    paint
                );
            }
            return first;
        }

        for (int i = 0, upper = 0; i < normals.Length; i++)
        {
            int lower = Smooth(i) ? upper : Ring(profile[i], normals[i]);
            upper = Ring(profile[i + 1], Smooth(i + 1) ? Vector2.Normalize(normals[i] + normals[i + 1]) : normals[i]);
            for (int side = 0; side < sides; side++)
                AddQuad(lower + side, lower + side + 1, upper + side + 1, upper + side);
        }
    }

    /// <summary>A closed cylinder on its base; with another <paramref name="topRadius"/>, a cone.</summary>
    public void Cylinder(
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        int sides = 12,
        float? topRadius = null,
        float bevel = 0
    )
    {
        float top = topRadius ?? radius;
        if (bevel > 0)
            Lathe(
                foot,
                [new(0, 0), new(radius, 0), new(top, height - bevel), new(top - bevel, height), new(0, height)],
                paint,
                sides
            );
        else
            Lathe(foot, [new(0, 0), new(radius, 0), new(top, height), new(0, height)], paint, sides);
    }

    /// <summary>A level circle that faces up; with an inner radius, a flat ring.</summary>
    public void Disc(Vector3 centre, float radius, Paint paint, int sides = 16, float innerRadius = 0) =>
        Lathe(centre, [new(radius, 0), new(innerRadius, 0)], paint, sides);

    public void Ball(Vector3 centre, float radius, Paint paint, int sides = 8) =>
        Ellipsoid(centre, new Vector3(radius), paint, sides);

    /// <summary>An ellipsoid of about sides² triangles; a <paramref name="lowest"/> latitude above −90 leaves an open dome.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 8, float lowest = -90)
    {
        sides *= Fineness;
        int bands = Math.Max(2, (int)MathF.Round((sides / 2 + 1) * (90 - lowest) / 180));
        int first = vertices.Count;
        for (int band = 0; band <= bands; band++)
        for (int side = 0; side < sides; side++)
        {
            Vector2 rise = OnCircle(float.Lerp(lowest, 90, band / (float)bands));
            Vector3 unit = (OnCircle(360f * side / sides) * rise.Y).AtHeight(rise.X);
            AddVertex(centre + unit * radii, unit / radii, paint);
        }
        for (int band = 0; band < bands; band++)
        for (int side = 0; side < sides; side++)
        {
            (int lower, int next) = (first + band * sides, (side + 1) % sides);
            AddQuad(lower + side, lower + next, lower + sides + next, lower + sides + side);
        }
    }

    /// <summary>A rod between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null)
    {
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from));
        pose.Translation = from;
        using (Within(pose))
            Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), paint, sides, endRadius);
    }

    /// <summary>Rods through a list of points: a neon tube, a rope, a rail.</summary>
    public void Tube(ReadOnlySpan<Vector3> points, float radius, Paint paint, int sides = 5)
    {
        for (int i = 1; i < points.Length; i++)
            Rod(points[i - 1], points[i], radius, paint, sides);
    }

    /// <summary>A level ring, or the part of one between two yaws.</summary>
    public void Torus(
        Vector3 centre,
        float radius,
        float thickness,
        Paint paint,
        int sides = 14,
        float from = 0,
        float to = 360
    )
    {
        int around = 5 * Fineness;
        sides *= Fineness;
        int first = vertices.Count;
        for (int side = 0; side <= sides; side++)
        for (int i = 0; i < around; i++)
        {
            Vector2 outwards = OnCircle(float.Lerp(from, to, side / (float)sides));
            Vector2 turn = OnCircle(360f * i / around);
            Vector3 normal = (outwards * turn.X).AtHeight(turn.Y);
            AddVertex(centre + outwards.AtHeight(0) * radius + normal * thickness, normal, paint);
        }
        for (int side = 0; side < sides; side++)
        for (int i = 0; i < around; i++)
        {
            (int ring, int next) = (first + side * around, (i + 1) % around);
            AddQuad(ring + i, ring + next, ring + around + next, ring + around + i);
        }
    }
}
