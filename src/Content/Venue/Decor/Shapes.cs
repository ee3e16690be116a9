using Afterglow.Content.Furniture;

namespace Afterglow.Content.Venue;

/// <summary>Shapes that the venue's floors, walls and street share.</summary>
public static class Shapes
{
    /// <summary>A repeatable stand-in for chance, from 0 up to 1: the scenery looks the same in every run.</summary>
    public static float Scatter(int a, int b = 0, int c = 0)
    {
        uint hash = unchecked((uint)(a * 73856093 ^ b * 19349663 ^ c * 83492791) + 0x9E3779B9);
        hash = unchecked((hash ^ hash >> 16) * 0x85EBCA6B);
        hash = unchecked((hash ^ hash >> 13) * 0xC2B2AE35);
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    public static T Pick<T>(this IReadOnlyList<T> choices, int a, int b = 0) =>
        choices[(int)(Scatter(a, b, 7) * choices.Count)];

    /// <summary>The colour, a touch lighter or darker from one tile to the next.</summary>
    public static Color Varied(this Color color, float amount, int a, int b = 0) =>
        color.Darker(amount * Scatter(a, b));

    public static void Tile(this MeshBuilder mesh, Patch patch, float y, Paint paint) =>
        mesh.Tile(patch.Centre.AtHeight(y), patch.Size, paint);

    public static void Block(
        this MeshBuilder mesh,
        Patch patch,
        float bottom,
        float top,
        Paint paint,
        float bevel = 0
    ) => mesh.Block(patch.Centre.AtHeight(bottom), new(patch.Width, top - bottom, patch.Depth), paint, bevel);

    /// <summary>A flat band just inside a patch's edge.</summary>
    public static void Border(this MeshBuilder mesh, Patch patch, float y, float width, Paint paint)
    {
        mesh.Tile(patch with { MaxX = patch.MinX + width }, y, paint);
        mesh.Tile(patch with { MinX = patch.MaxX - width }, y, paint);
        mesh.Tile(patch with { MaxZ = patch.MinZ + width }, y, paint);
        mesh.Tile(patch with { MinZ = patch.MaxZ - width }, y, paint);
    }

    public static void Diamond(this MeshBuilder mesh, Vector2 centre, float y, float radius, Paint paint) =>
        mesh.Disc(centre.AtHeight(y), radius, paint, sides: 4);

    /// <summary>An upright panel whose colour runs from its lower edge to its upper one: a wash of light on a wall.</summary>
    public static void Wash(this MeshBuilder mesh, Vector3 centre, Vector2 size, Paint lower, Paint upper)
    {
        int Corner(float x, float y) =>
            mesh.AddVertex(centre + new Vector3(x * size.X, y * size.Y, 0) / 2, Vector3.UnitZ, y < 0 ? lower : upper);
        mesh.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
    }

    /// <summary>Cuts a patch into whole cells of about the given size.</summary>
    public static IEnumerable<(int Column, int Row, Patch Cell)> Cells(this Patch patch, float width, float depth)
    {
        var columns = Math.Max(1, (int)MathF.Round(patch.Width / width));
        var rows = Math.Max(1, (int)MathF.Round(patch.Depth / depth));
        (width, depth) = (patch.Width / columns, patch.Depth / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return (
                column,
                row,
                Patch.Around(patch.MinX + (column + 0.5f) * width, patch.MinZ + (row + 0.5f) * depth, width, depth)
            );
    }
}
