namespace Afterglow.Desktop;

/// <summary>A mesh's vertex as it is drawn: in world space, with its <see cref="Finish"/>.</summary>
public struct WorldVertex
{
    public static readonly VertexAttribute[] Layout =
    [
        VertexAttribute.Floats(3),
        VertexAttribute.Floats(3),
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
    ];

    public Vector3 Position;
    public Vector3 Normal;
    public uint Colour;
    public uint Tint;
    public uint Emission;
}
