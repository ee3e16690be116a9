using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>Indexed triangles, gathered in memory and then handed to OpenGL in one piece.</summary>
public sealed unsafe class Geometry<TVertex>
    where TVertex : unmanaged
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private TVertex[] vertices = new TVertex[1024];
    private int[] indices = new int[1024];

    public Geometry(Device device, params VertexAttribute[] attributes)
    {
        (this.device, gl) = (device, device.Gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        for (uint location = 0; location < attributes.Length; location++)
        {
            var (count, type, bytes) = attributes[location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                count,
                type,
                type != VertexAttribPointerType.Float,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += bytes;
        }
    }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<TVertex> Vertices => vertices.AsSpan(0, VertexCount);
    public Span<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear() => VertexCount = IndexCount = 0;

    /// <summary>Adds triangles over <paramref name="count"/> new vertices, and returns those for the caller to fill.</summary>
    public Span<TVertex> Add(int count, ReadOnlySpan<int> triangles, bool insideOut = false)
    {
        Reserve(ref vertices, VertexCount + count);
        Reserve(ref indices, IndexCount + triangles.Length);
        var first = VertexCount;
        var added = indices.AsSpan(IndexCount, triangles.Length);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = first + triangles[i];
        }

        if (insideOut)
        {
            added.Reverse();
        }

        IndexCount += triangles.Length;
        VertexCount += count;
        return vertices.AsSpan(first, count);
    }

    /// <summary>Adds a quad whose four corners go round its edge.</summary>
    public Span<TVertex> AddQuad() => Add(4, [0, 1, 2, 0, 2, 3]);

    public void Upload(BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)Indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        if (count > 0)
        {
            gl.BindVertexArray(layout);
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(firstIndex * sizeof(int))
            );
            device.DrawCalls++;
        }
    }

    /// <summary>Draws many runs of indices in one call.</summary>
    public void Draw(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> counts)
    {
        if (counts.Length == 0)
        {
            return;
        }

        gl.BindVertexArray(layout);
        fixed (nint* firstOffset = byteOffsets)
        fixed (uint* firstCount = counts)
        {
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                firstCount,
                DrawElementsType.UnsignedInt,
                (void**)firstOffset,
                (uint)counts.Length
            );
        }

        device.DrawCalls++;
    }

    /// <summary>Draws all that was gathered, and starts afresh.</summary>
    public void Flush()
    {
        if (IndexCount > 0)
        {
            Upload();
            Draw(0, IndexCount);
        }

        Clear();
    }

    private static void Reserve<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, length + length / 4);
        }
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
