using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>One field of a vertex. Fields lie back to back, in the order of their shader locations.</summary>
public readonly record struct VertexAttribute(int Count, VertexAttribPointerType Type, int Bytes)
{
    public static readonly VertexAttribute Bytes4 = new(4, VertexAttribPointerType.UnsignedByte, 4);

    public static readonly VertexAttribute SignedBytes4 = new(4, VertexAttribPointerType.Byte, 4);

    public static VertexAttribute Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}
