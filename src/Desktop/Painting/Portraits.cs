/*
 * Makes an icon from a mesh in two steps. Draw renders the model on the graphics device and reads
 * it back as a bitmap, and Outline then scales that bitmap to the icon's area and puts a dark
 * border around it, without touching the device. The split lets the second step run on a worker
 * while the first stays on the main thread.
 */
using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>Draws meshes as icons, with the dark outline that the painted icons have.</summary>
public sealed class Portraits(Device device, Shading shading)
{
    private const int Pixels = 384;
    private const float Margin = 0.1f;
    /// <summary>
    /// A share of the icon's height: 1.6 pixels for an icon 100 high.
    /// </summary>
    private const float OutlineShare = 0.016f;
    private const int OutlineCopies = 10;
    private static readonly SKColor OutlineColour = new(0x1A, 0x10, 0x33);

    /// <summary>
    /// Shared by successive calls of Draw, each of which clears it and reads it back before
    /// returning.
    /// </summary>
    private readonly RenderTarget target = new(device, Pixels, Pixels, new TargetKind(Depth: true));
    private readonly Geometry<WorldVertex> batch = new(device, WorldVertex.Layout);

    /// <summary>Gives the model's outline to its picture, on any thread.</summary>
    public static void Outline(SKBitmap model, SKCanvas canvas, SKRect area)
    {
        using var source = SKImage.FromPixels(model.PeekPixels());
        // Scaled once to the final size, so that the copies below need no further shrinking.
        using var surface = SKSurface.Create(model.Info.WithSize((int)area.Width, (int)area.Height));
        surface.Canvas.DrawImage(
            source,
            SKRect.Create(area.Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var image = surface.Snapshot();

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // SrcIn keeps the image's coverage and replaces its colours, which leaves a dark
        // silhouette.
        using var dark = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(OutlineColour, SKBlendMode.SrcIn) };
        for (var copy = 0; copy < OutlineCopies; copy++)
        {
            // Ten silhouettes, 36 degrees apart, merge into a border; the model is drawn last to
            // cover their middle.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * copy / OutlineCopies);
            var shift = new Vector2(cosine, sine) * area.Height * OutlineShare;
            canvas.DrawImage(image, area.Left + shift.X, area.Top + shift.Y, smooth, dark);
        }

        canvas.DrawImage(image, area, smooth);
    }

    /// <summary>The model alone, large, drawn with the renderer: on the main thread.</summary>
    public SKBitmap Draw(Portrait portrait)
    {
        var mesh = portrait.Mesh.Data;
        var points = portrait.Frame is { } frame
            ? View.Corners(frame)
            : mesh.Vertices.Select(vertex => vertex.Position);
        target.Bind();
        // Clears to full transparency, because the silhouette is taken from the alpha around the
        // model.
        device.Clear(Vector4.Zero);
        device.SetBlend(Blending.Over);
        device.SetDepth(test: true, write: true);
        device.SetCulling(true);
        shading.Use(new Setting(View.Fitting(points, portrait.View, 1, Margin), Lighting.Studio));
        batch.Add(mesh, [Matrix4x4.Identity], Finish.Plain);
        batch.Flush();
        return target.Read();
    }
}
