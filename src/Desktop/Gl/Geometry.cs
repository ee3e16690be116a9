using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>Indexed triangles, gathered in memory and then handed to OpenGL in one piece, or piece by piece.</summary>
public sealed unsafe class Geometry<TVertex>
    where TVertex : unmanaged
{
    private const int FirstRoom = 1024;

    // The most kept after a send: the whole venue's scenery may have passed through in one go.
    private const int MostKeptRoom = 1 << 16;

    private readonly Device device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private TVertex[] vertices = new TVertex[FirstRoom];
    private int[] indices = new int[FirstRoom];
    private nuint vertexBytesRoom;
    private nuint indexBytesRoom;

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

    /// <summary>How many of the vertices and indices OpenGL alone holds, since <see cref="Send"/>.</summary>
    public int SentVertexCount { get; private set; }

    public int SentIndexCount { get; private set; }

    /// <summary>Those not yet sent: all of them, unless <see cref="Send"/> is used.</summary>
    public ReadOnlySpan<TVertex> Vertices => vertices.AsSpan(0, VertexCount - SentVertexCount);

    /// <summary>Those not yet sent, which count vertices from the very first, sent or not.</summary>
    public Span<int> Indices => indices.AsSpan(0, IndexCount - SentIndexCount);

    public void Clear() => VertexCount = IndexCount = SentVertexCount = SentIndexCount = 0;

    /// <summary>Adds triangles over <paramref name="count"/> new vertices, and returns those for the caller to fill.</summary>
    public Span<TVertex> Add(int count, ReadOnlySpan<int> triangles, bool insideOut = false)
    {
        var (firstVertex, firstIndex) = (VertexCount - SentVertexCount, IndexCount - SentIndexCount);
        Reserve(ref vertices, firstVertex + count);
        Reserve(ref indices, firstIndex + triangles.Length);
        var first = VertexCount;
        var added = indices.AsSpan(firstIndex, triangles.Length);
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
        return vertices.AsSpan(firstVertex, count);
    }

    /// <summary>Adds a quad whose four corners go round its edge.</summary>
    public Span<TVertex> AddQuad() => Add(4, [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Hands what was added since the last send to OpenGL, after what it holds already, and keeps no copy: for
    /// geometry that is drawn many times and only ever grows until it is cleared. Not to be mixed with
    /// <see cref="Upload"/>.
    /// </summary>
    public void Send()
    {
        Bind();
        var sentVertexBytes = (nuint)(SentVertexCount * sizeof(TVertex));
        var sentIndexBytes = (nuint)(SentIndexCount * sizeof(int));
        Grow(
            BufferTargetARB.ArrayBuffer,
            vertexBuffer,
            ref vertexBytesRoom,
            sentVertexBytes,
            (nuint)(VertexCount * sizeof(TVertex))
        );
        Grow(
            BufferTargetARB.ElementArrayBuffer,
            indexBuffer,
            ref indexBytesRoom,
            sentIndexBytes,
            (nuint)(IndexCount * sizeof(int))
        );
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, (nint)sentVertexBytes, Vertices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, (nint)sentIndexBytes, Indices);
        (SentVertexCount, SentIndexCount) = (VertexCount, IndexCount);
        if (vertices.Length > MostKeptRoom)
            vertices = new TVertex[FirstRoom];
        if (indices.Length > MostKeptRoom)
            indices = new int[FirstRoom];
    }

    public void Upload(BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, Indices, usage);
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
            // Doubling leaves behind, all told, no more than the final size. Growing by a quarter at a time left
            // four times that as garbage among the large objects, while the venue was being loaded.
            Array.Resize(ref array, Math.Max(length, 2 * array.Length));
        }
    }

    /// <summary>Makes room in a buffer, keeping the bytes that it holds at its start.</summary>
    private void Grow(BufferTargetARB target, uint buffer, ref nuint room, nuint kept, nuint needed)
    {
        if (needed <= room)
            return;
        room = needed + needed / 4;
        var keeper = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, keeper);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, kept, null, BufferUsageARB.StreamCopy);
        Copy(buffer, keeper, kept);
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, room, null, BufferUsageARB.StaticDraw);
        Copy(keeper, buffer, kept);
        gl.DeleteBuffer(keeper);
    }

    private void Copy(uint from, uint to, nuint bytes)
    {
        if (bytes == 0)
            return;
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, from);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, to);
        gl.CopyBufferSubData(
            CopyBufferSubDataTarget.CopyReadBuffer,
            CopyBufferSubDataTarget.CopyWriteBuffer,
            0,
            0,
            bytes
        );
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
