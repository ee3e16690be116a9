namespace Afterglow.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A box round its centre: 12 triangles, or 44 with a bevel, which shades as a rounded edge.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0)
    {
        Vector3 half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        int first = vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 0; axis < 3; axis++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Vector3 normal = Vector3.Zero;
            normal[axis] = sign[axis];
            AddVertex(centre + sign * (half - new Vector3(bevel)) + normal * bevel, normal, paint);
        }

        int Of(int corner, int axis) => first + corner * 3 + axis;

        for (int axis = 0; axis < 3; axis++)
        {
            (int uAxis, int vAxis) = ((axis + 1) % 3, (axis + 2) % 3);
            (int along, int u, int v) = (1 << axis, 1 << uAxis, 1 << vAxis);
            foreach (int side in (int[])[0, along])
                AddQuad(Of(side, axis), Of(side | u, axis), Of(side | u | v, axis), Of(side | v, axis));
            if (bevel > 0)
                foreach (int edge in (int[])[0, u, v, u | v])
                    AddQuad(Of(edge, uAxis), Of(edge, vAxis), Of(edge | along, vAxis), Of(edge | along, uAxis));
        }
        for (int corner = 0; bevel > 0 && corner < 8; corner++)
            AddTriangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
    }

    /// <summary>A box that stands on the middle of its base.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, paint, bevel);

    /// <summary>A level rectangle that faces up; its size is along x and z.</summary>
    public void Tile(Vector3 centre, Vector2 size, Paint paint) =>
        Rectangle(centre, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, Vector3.UnitY, paint);

    /// <summary>An upright rectangle that faces +z; its size is along x and y.</summary>
    public void Panel(Vector3 centre, Vector2 size, Paint paint) =>
        Rectangle(centre, Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ, paint);

    /// <summary>A flat polygon seen from one side, fanned out from its first point.</summary>
    public void Polygon(ReadOnlySpan<Vector3> points, Vector3 normal, Paint paint)
    {
        int first = vertices.Count;
        foreach (Vector3 point in points)
            AddVertex(point, normal, paint);
        for (int i = 2; i < points.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>An outline (x, z) raised between two heights. All of it must be visible from the mean of its points.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint)
    {
        Vector2 middle = Vector2.Zero;
        foreach (Vector2 point in outline)
            middle += point / outline.Length;
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 a, Vector2 b) = (outline[i], outline[(i + 1) % outline.Length]);
            var side = new Vector2(b.Y - a.Y, a.X - b.X);
            Vector3 normal = (Vector2.Dot(side, a - middle) < 0 ? -side : side).AtHeight(0);
            Polygon([a.AtHeight(bottom), b.AtHeight(bottom), b.AtHeight(top), a.AtHeight(top)], normal, paint);
            Polygon([middle.AtHeight(top), a.AtHeight(top), b.AtHeight(top)], Vector3.UnitY, paint);
            Polygon([middle.AtHeight(bottom), a.AtHeight(bottom), b.AtHeight(bottom)], -Vector3.UnitY, paint);
        }
    }

    /// <summary>An upright outline (x, y) round a centre, given a thickness along z: a star, a heart, a lapel.</summary>
    public void Cutout(Vector3 centre, ReadOnlySpan<Vector2> outline, float thickness, Paint paint)
    {
        using (At(centre, pitch: -90))
            Prism(outline, -thickness / 2, thickness / 2, paint);
    }

    /// <summary>The outline of a star with one point up.</summary>
    public static Vector2[] StarOutline(float radius, int points = 5, float waist = 0.45f) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => OnCircle(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist)),
        ];

    /// <summary>The point of the unit circle at a yaw: (sin, cos).</summary>
    public static Vector2 OnCircle(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(sin, cos);
    }

    private void Rectangle(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal, Paint paint) =>
        Polygon(
            [centre - (u + v) / 2, centre + (u - v) / 2, centre + (u + v) / 2, centre + (v - u) / 2],
            normal,
            paint
        );
}
