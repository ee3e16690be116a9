using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Afterglow.Desktop;

/// <summary>Paints each picture into the atlas once for each size that it is seen at.</summary>
public sealed class PictureCache(Atlas atlas, Portraits portraits)
{
    private const int MostPixels = 4000;

    // Anything larger is painted at one size only, however it is scaled.
    private const int LargePixels = 300;

    // A picture may swell by this much, as in a bounce, before it is painted again at twice the size.
    private const float Stretch = 1.3f;

    private static readonly TimeSpan PaintingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<(string Name, int Width, int Height), Patch?> patches = [];
    private readonly Dictionary<string, Patch?> latest = [];
    private readonly Dictionary<string, Lazy<SKPicture>> drawings = [];
    private readonly Stopwatch painting = new();
    private readonly Dictionary<(string Name, int Width, int Height), Picture> wanted = [];

    /// <summary>
    /// Paints what is new between frames, a few at a time, and shows it from the next. Painted in the middle of a
    /// frame, a picture would have to wait for the world drawn before it to be finished.
    /// </summary>
    public bool IsHurried { get; init; }

    /// <summary>Paints some of what the last frame wanted and lacked. Called before anything of a frame is drawn.</summary>
    public void BeginFrame()
    {
        painting.Reset();
        var isFirst = true;
        foreach (var ((name, width, height), picture) in wanted)
        {
            if (!isFirst && painting.Elapsed > PaintingPerFrame)
                break;
            isFirst = false;
            patches[(name, width, height)] = latest[name] = Store(picture, width, height);
        }

        // What is still wanted is asked for again by the frame that draws it.
        wanted.Clear();
    }

    /// <summary>Has another thread read the SVG texts ahead of their use, which takes far longer than painting them.</summary>
    public void ReadAhead(IEnumerable<Picture> pictures)
    {
        List<Lazy<SKPicture>> unread = [];
        foreach (var picture in pictures.Where(picture => picture.Svg != null))
            Log.Guard(() => unread.Add(Drawing(picture)));

        // A text that cannot be read fails again, and is reported, when it is first painted.
        Task.Run(() => unread.ForEach(drawing => _ = drawing.Value));
    }

    /// <summary>The picture for a size in pixels, shown at some scale; null while there is nothing to show for it.</summary>
    public Patch? Find(Picture picture, Vector2 pixels, float scale)
    {
        var isLarge = Math.Max(pixels.X, pixels.Y) > LargePixels;
        var octave = isLarge ? 0 : Math.Clamp(MathF.Ceiling(MathF.Log2(scale / Stretch)), -1, 2);
        var size = Vector2.Clamp(
            Vector2.Round(Vector2.Abs(pixels) * MathF.Pow(2, octave)),
            Vector2.One,
            new Vector2(MostPixels)
        );
        var key = (picture.Name, Width: (int)size.X, Height: (int)size.Y);
        var wasPainted = patches.TryGetValue(key, out var patch);
        if (wasPainted && patch?.TryUse() != false)
            return patch;

        // What has been seen before is never put off, or it would blink.
        if (!wasPainted && IsHurried)
        {
            wanted.TryAdd(key, picture);
            return latest.GetValueOrDefault(picture.Name) is { } other && other.TryUse() ? other : null;
        }

        return patches[key] = latest[picture.Name] = Store(picture, key.Width, key.Height);
    }

    public void Paint(Picture picture, SKCanvas canvas, SKRect area)
    {
        if (picture.Portrait is { } portrait)
        {
            portraits.Paint(portrait, canvas, area);
            return;
        }

        var drawing = Drawing(picture).Value;
        var fit = SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width,
            area.Height / drawing.CullRect.Height,
            area.Left,
            area.Top
        );
        canvas.DrawPicture(drawing, in fit);
    }

    // Only the drawing commands are kept: the document that they came from is many times their size.
    private static SKPicture Read(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var commands = (document.Picture ?? throw new FormatException("Its SVG draws nothing.")).Serialize();
        return SKPicture.Deserialize(commands);
    }

    private Lazy<SKPicture> Drawing(Picture picture)
    {
        if (drawings.TryGetValue(picture.Name, out var drawing))
            return drawing;
        var text = picture.Svg!();
        return drawings[picture.Name] = new Lazy<SKPicture>(() => Read(text));
    }

    private Patch? Store(Picture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painting.Start();
        try
        {
            Paint(picture, canvas, SKRect.Create(1, 1, width, height));
        }
        catch (Exception failure)
        {
            Log.Error($"The picture \"{picture.Name}\" cannot be painted: {failure.Message}");
            return null;
        }
        finally
        {
            painting.Stop();
        }

        return atlas.Add(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
    }
}
