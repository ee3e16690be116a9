namespace Afterglow.Engine;

/// <summary>
/// Draws a mesh bent towards its blend shapes: each shape is the same vertices in another place, and a weight from
/// 0 to 100 says how far towards it the mesh goes. The shape is worked out only when a picture is drawn.
/// </summary>
public sealed class MorphRenderer : MeshRenderer
{
    private readonly MeshData rest;
    private readonly Vector3[][] shapes;
    private readonly float[] weights;
    private bool changed = true;

    /// <param name="shapes">For each shape, the place of every vertex of <paramref name="rest"/>.</param>
    public MorphRenderer(MeshData rest, IReadOnlyList<Vector3[]> shapes)
        : base(new Mesh(() => rest))
    {
        if (shapes.Any(shape => shape.Length != rest.Vertices.Length))
            throw new ArgumentException("Every blend shape must move every vertex of the mesh.", nameof(shapes));
        this.rest = rest;
        this.shapes = [.. shapes];
        weights = new float[shapes.Count];
    }

    public int BlendShapeCount => shapes.Length;

    public float GetBlendShapeWeight(int shape) => weights[shape];

    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (weights[shape] == weight)
            return;
        weights[shape] = weight;
        changed = true;
    }

    protected override void OnDraw()
    {
        if (!changed)
            return;
        changed = false;
        Vertex[] vertices = [.. rest.Vertices];
        for (int s = 0; s < shapes.Length; s++)
            if (weights[s] != 0)
                for (int v = 0; v < vertices.Length; v++)
                    vertices[v] = vertices[v] with
                    {
                        Position = vertices[v].Position + (shapes[s][v] - rest.Vertices[v].Position) * weights[s] / 100,
                    };
        Mesh = new Mesh(() => new MeshData(vertices, rest.Indices));
    }
}
