namespace Afterglow.Engine;

/// <summary>Indexed triangles. For a triangle a, b, c the cross product of b − a and c − a points outwards.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
