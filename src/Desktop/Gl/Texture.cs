/*
 * Owns one OpenGL texture from its allocation to Dispose. The constructor reserves storage without
 * filling it; the contents then come from Write, or from drawing through a framebuffer that has
 * Handle attached. Both the constructor and Write bind the texture to unit 0, replacing what was
 * bound there.
 */
using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>An RGBA texture, or one of a single channel, filtered linearly and clamped at its edges.</summary>
public sealed unsafe class Texture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly PixelFormat layout;

    public Texture(Device device, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (gl, Width, Height) = (device.Gl, width, height);
        // Describes the bytes that Write is given, not the storage: an Rgba16f texture still takes
        // four bytes a pixel, which OpenGL converts.
        layout = format == InternalFormat.R8 ? PixelFormat.Red : PixelFormat.Rgba;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The default minifying filter reads mipmaps. Only level 0 exists here, so without this
        // line the texture would be incomplete and could not be sampled.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Four bytes a pixel, or one when the texture has a single channel.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, layout, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
