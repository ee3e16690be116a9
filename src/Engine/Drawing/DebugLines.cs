/*
 * Turns a list of line segments into one mesh of flat quads, rebuilt as a new Mesh whenever Lines
 * is set.
 */
namespace Afterglow.Engine;

/// <summary>Red lines for a developer's eyes, drawn as level ribbons in the object's own space.</summary>
public sealed class DebugLines() : MeshRenderer(new Mesh(() => new MeshData([], [])))
{
    private const float HalfWidth = 0.015f;

    private static readonly uint GlowingRed = new Color(1, 0, 0).Pack();
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    public IReadOnlyList<(Vector3 From, Vector3 To)> Lines
    {
        get;
        set => (field, Mesh) = (value, new Mesh(() => Ribbons(value)));
    } = [];

    private static MeshData Ribbons(IReadOnlyList<(Vector3 From, Vector3 To)> lines)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach ((Vector3 from, Vector3 to) in lines)
        {
            // Level and square to the line: one running along +z gets +x, so its ribbon reaches
            // 0.015 to either side.
            Vector3 right = Vector3.Cross(Vector3.UnitY, to - from).Normalized() * HalfWidth;
            // Must come before the corners are added, because vertices.Count is the index of this
            // quad's first corner: the second line gets 4, 5, 6, 4, 6, 7.
            indices.AddRange(Quad.Select(corner => vertices.Count + corner));
            foreach (Vector3 corner in (Vector3[])[from - right, to - right, to + right, from + right])
                vertices.Add(new Vertex(corner, Vector3.UnitY, GlowingRed, 0));
        }
        return new MeshData([.. vertices], [.. indices]);
    }
}
