namespace Afterglow.Content.Modelling;

/// <summary>Collects simple shapes into one mesh. Shapes are given in the frame set up by <see cref="At"/> and its kin.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;

    /// <summary>The bone that the next shapes follow, in a skinned mesh.</summary>
    public int Bone { get; set; }

    /// <summary>Multiplies the sides of round shapes, for what is seen close up.</summary>
    public int Fineness { get; set; } = 1;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The process's one mesh of that key, modelled when it is first drawn.</summary>
    public static Mesh Shared(string key, Action<MeshBuilder> model) => Mesh.Shared(key, () => Model(model));

    public static MeshData Model(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToData();
    }

    public MeshData ToData() => new([.. vertices], [.. indices]);

    /// <summary>Moves and turns the frame until the result is disposed: <c>using (mesh.At(place, yaw: 90)) …</c></summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    public Scope Within(Matrix4x4 inner)
    {
        var scope = new Scope(this, frame);
        SetFrame(inner * frame);
        return scope;
    }

    /// <summary>Models something as given, and again mirrored in x.</summary>
    public void BothSides(Action model)
    {
        model();
        using (Scaled(new Vector3(-1, 1, 1)))
            model();
    }

    /// <summary>Models something several times, turned evenly round the y axis.</summary>
    public void Around(int count, Action<int> model, float firstYaw = 0)
    {
        for (int i = 0; i < count; i++)
            using (At(Vector3.Zero, firstYaw + 360f * i / count))
                model(i);
    }

    /// <summary>Models something several times, evenly from one point to another, both included.</summary>
    public void Row(Vector3 from, Vector3 to, int count, Action<int> model)
    {
        for (int i = 0; i < count; i++)
            using (At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f))))
                model(i);
    }

    /// <summary>Copies a finished mesh in.</summary>
    public void Include(MeshData data)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in data.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        for (int i = 0; i < data.Indices.Length; i += 3)
            AddTriangle(first + data.Indices[i], first + data.Indices[i + 1], first + data.Indices[i + 2]);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Paint paint) => AddVertex(position, normal, paint.Pack());

    /// <summary>Adds a triangle that faces the way its vertices' normals do, in whatever order they are given.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (vertices[a], vertices[b], vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        bool outwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, outwards ? b : c, outwards ? c : b]);
    }

    /// <summary>Adds the two triangles between four vertices given in order round their edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private int AddVertex(Vector3 position, Vector3 normal, uint color)
    {
        vertices.Add(
            new Vertex(
                Vector3.Transform(position, frame),
                Vector3.TransformNormal(normal, normalFrame).Normalized(),
                color,
                Bone
            )
        );
        return vertices.Count - 1;
    }

    private void SetFrame(Matrix4x4 value)
    {
        frame = value;
        normalFrame = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
