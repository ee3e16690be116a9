using Silk.NET.OpenGL;

namespace Afterglow.Desktop;

/// <summary>The OpenGL context, what kind of machine is behind it, and a count of the work given to it.</summary>
public sealed class Device
{
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private readonly uint emptyLayout;

    public Device(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        emptyLayout = gl.GenVertexArray();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // The world is left-handed, so a face that is seen from outside runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public int DrawCalls { get; set; }

    public void SetBlend(Blending blending)
    {
        Set(EnableCap.Blend, blending != Blending.None);
        Gl.BlendEquationSeparate(
            BlendEquationModeEXT.FuncAdd,
            blending == Blending.AddLightKeepHighest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd
        );
        Gl.BlendFunc(
            BlendingFactor.One,
            blending == Blending.Over ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One
        );
    }

    public void SetDepth(bool test, bool write)
    {
        Set(EnableCap.DepthTest, test);
        Gl.DepthMask(write);
    }

    public void SetCulling(bool backFaces) => Set(EnableCap.CullFace, backFaces);

    /// <summary>Keeps drawing inside a rectangle of pixels, counted from the bottom left; null lifts the limit.</summary>
    public void SetScissor(Rectangle? pixels)
    {
        Set(EnableCap.ScissorTest, pixels != null);
        if (pixels is { IsEmpty: false } area)
        {
            Gl.Scissor(
                (int)area.Min.X,
                (int)area.Min.Y,
                (uint)MathF.Ceiling(area.Size.X),
                (uint)MathF.Ceiling(area.Size.Y)
            );
        }
    }

    /// <summary>Lets software OpenGL start filling pixels on its other threads while this one goes on with vertices.</summary>
    public void StartWork()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Clear(Vector4 colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Runs the current <see cref="ShaderProgram.ForWholeTarget"/> program over the viewport.</summary>
    public void FillTarget()
    {
        SetDepth(test: false, write: false);
        SetCulling(false);
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    private void Set(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }
}
