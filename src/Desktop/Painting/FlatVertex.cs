namespace Afterglow.Desktop;

/// <summary>A corner of a box, picture or character; Shaders/flat.frag says what each field means to each.</summary>
public struct FlatVertex
{
    public const float PictureMode = 0;
    public const float GlyphMode = 1;
    public const float BoxMode = 2;

    public static readonly VertexAttribute[] Layout =
    [
        VertexAttribute.Floats(4),
        VertexAttribute.Floats(4),
        VertexAttribute.Floats(4),
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
        VertexAttribute.Bytes4,
    ];

    public Vector2 Position;
    public Vector2 Point;
    public Vector4 Shape;
    public Vector4 Style;
    public uint Fill;
    public uint Rim;
    public uint Shadow;
}
