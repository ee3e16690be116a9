/*
 * Gives drawing code an offscreen framebuffer whose colour ends up in a texture. Without
 * multisampling, one framebuffer is both drawn into and read from; with it, drawing goes to a
 * second framebuffer of multisampled renderbuffers, and a blit averages the samples into the
 * texture. The usual path is Bind, draw, Resolve, then sample Texture; Show and Read resolve for
 * themselves. These methods leave the framebuffer bindings changed, so Bind has to be called again
 * before more drawing.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>A texture to draw into, with a depth buffer and multisampling if asked for.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint drawn;
    /// <summary>
    /// The framebuffer that has Texture attached. It equals drawn when there are no samples, which
    /// is how Resolve knows there is nothing to copy.
    /// </summary>
    private readonly uint resolved;
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(Device device, int width, int height, TargetKind kind = default)
    {
        gl = device.Gl;
        var (depth, samples, beyondWhite) = kind;
        var format = beyondWhite ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        Texture = new Texture(device, width, height, format);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, resolved);
        gl.FramebufferTexture2D(
            Both,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        // The new framebuffer stays bound after this block, so a depth buffer attached next lands
        // on the one that is drawn into.
        if (samples > 0)
        {
            gl.BindFramebuffer(Both, drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, format, samples);
        }

        if (depth)
        {
            // Uses the same sample count as the colour, since a framebuffer whose attachments
            // differ in samples is incomplete. A count of 0 gives plain storage, which matches the
            // texture.
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }
    }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>Keeps <paramref name="target"/> if it has the size, and otherwise replaces it.</summary>
    public static RenderTarget Sized(
        ref RenderTarget? target,
        Device device,
        int width,
        int height,
        TargetKind kind = default
    )
    {
        // Only the size is compared, so kind takes effect when a target is made and not when one
        // is kept. Replacing disposes the old target, and with it the Texture that a caller may
        // still hold.
        if (target == null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(device, width, height, kind);
        }

        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, drawn);
        // The viewport belongs to the context and not to the framebuffer, so it has to follow each
        // change of target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture into the window, with black around it.</summary>
    public void Show(Letterbox box)
    {
        Resolve();
        gl.BindFramebuffer(Both, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // Framebuffer 0, the window, stays bound for drawing; only the reading side moves to the
        // finished picture.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            box.Left,
            box.Top,
            box.Left + box.PixelWidth,
            box.Top + box.PixelHeight,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Brings the samples that were drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            // Both rectangles have the same size because OpenGL refuses to scale while it resolves
            // multisampled pixels.
            gl.BlitFramebuffer(
                0,
                0,
                Width,
                Height,
                0,
                0,
                Width,
                Height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
    }

    /// <summary>A copy of the pixels, top row first.</summary>
    public SKBitmap Read()
    {
        Resolve();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // ReadPixels cannot read a multisampled framebuffer, so the pixels come from the resolved
        // one.
        gl.BindFramebuffer(Both, resolved);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        // OpenGL returns the bottom row first, so rows are swapped in place from both ends. With a
        // height of 5, row 0 trades with 4 and 1 with 3, while row 2 stays where it is.
        var pixels = bitmap.GetPixelSpan();
        var spare = new byte[bitmap.RowBytes];
        for (var row = 0; row < Height / 2; row++)
        {
            var upper = pixels.Slice(row * spare.Length, spare.Length);
            var lower = pixels.Slice((Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return bitmap;
    }

    public void Dispose()
    {
        // Without multisampling both names are the same; OpenGL ignores a name that is already
        // deleted.
        gl.DeleteFramebuffers([resolved, drawn]);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound at the time, and takes its size from Texture, so
    /// the constructor must have set Texture first. The buffer is listed so that Dispose can delete
    /// it.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
