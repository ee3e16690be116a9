namespace Afterglow.Desktop;

/// <summary>A mesh's vertex as it is drawn: in world space, with its <see cref="Finish"/>.</summary>
public struct WorldVertex
{
    public static readonly VertexAttribute[] Layout =
    [
        VertexAttribute.Floats(3),
        VertexAttribute.SignedBytes4,
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
    ];

    public Vector3 Position;
    public uint Normal;
    public uint Colour;
    public uint Tint;
    public uint Emission;
}
