using System.Collections.Concurrent;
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

    // Models are drawn on the main thread, as many a frame as fit in this; their outlines are added on a worker.
    private static readonly TimeSpan ModelsPerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Size, Patch?> patches = [];
    private readonly Dictionary<string, Patch?> latest = [];
    private readonly Dictionary<string, Lazy<SKPicture>> drawings = [];
    private readonly Dictionary<Size, Picture> wanted = [];
    private readonly HashSet<Size> underway = [];
    private readonly ConcurrentQueue<Painting> finished = [];
    private readonly Queue<(Size Size, Picture Picture)> ahead = [];
    private readonly Stopwatch drawingModels = new();

    private Task lastBegun = Task.CompletedTask;

    /// <summary>A picture at the size in pixels that it is painted at.</summary>
    private readonly record struct Size(string Name, int Width, int Height);

    /// <summary>What a worker painted, or why it could not.</summary>
    private sealed record Painting(Size Size, SKBitmap? Pixels, string? Failure);

    /// <summary>
    /// Has new pictures painted on workers and shown from the frame after they are done, in place of painting them
    /// in the middle of a frame, which would stutter, and would wait for the world drawn before them to be finished.
    /// </summary>
    public bool IsHurried { get; init; }

    /// <summary>Whether the frame drawn last lacked a picture, or showed one at another size, while it is painted.</summary>
    public bool IsWaiting => wanted.Count > 0 || underway.Count > 0;

    /// <summary>Returns when the pictures begun so far are painted, to be stored by the next frame.</summary>
    public void AwaitPainting() => lastBegun.Wait();

    /// <summary>Whether the frame drawn last showed any picture.</summary>
    public bool ShowedAny { get; private set; }

    /// <summary>Stores what the workers have painted and sets them on what the last frame lacked. Called before anything of a frame is drawn.</summary>
    public void BeginFrame()
    {
        while (finished.TryDequeue(out var painting))
        {
            underway.Remove(painting.Size);
            patches[painting.Size] = latest[painting.Size.Name] = Keep(painting);
        }

        drawingModels.Reset();
        ShowedAny = false;
        foreach (var (size, picture) in wanted)
            if (!underway.Contains(size) && !patches.ContainsKey(size))
                Begin(size, picture);

        // What is still wanted is asked for again by the frame that draws it.
        var isLacking = wanted.Count > 0;
        wanted.Clear();
        if (!isLacking)
            BeginAhead();
    }

    /// <summary>
    /// Has a picture painted before any frame shows it, at the size in pixels that it will be seen at, in the spare
    /// time of frames that lack nothing: for a window whose first opening would otherwise paint many models at once.
    /// </summary>
    public void PaintAhead(Picture picture, Vector2 pixels) => ahead.Enqueue((SizeOf(picture, pixels, 1), picture));

    /// <summary>
    /// Has another thread read the SVG texts ahead of their use, which takes far longer than painting them, and
    /// draws a model once, so that the first window with a model's picture does not wait for its shaders.
    /// </summary>
    public void ReadAhead(IEnumerable<Picture> pictures)
    {
        List<Lazy<SKPicture>> unread = [];
        Portrait? model = null;
        foreach (var picture in pictures)
            if (picture.Svg != null)
                Log.Guard(() => unread.Add(Drawing(picture)));
            else
                model ??= picture.Portrait;
        if (model != null)
            Log.Guard(() => portraits.Draw(model).Dispose());

        // A text that cannot be read fails again, and is reported, when it is first painted.
        foreach (var drawing in unread)
            Backstage.RunLater(() => _ = drawing.Value);
    }

    /// <summary>The picture for a size in pixels, shown at some scale; null while there is nothing to show for it.</summary>
    public Patch? Find(Picture picture, Vector2 pixels, float scale)
    {
        var size = SizeOf(picture, pixels, scale);
        var wasPainted = patches.TryGetValue(size, out var patch);
        ShowedAny = true;
        if (wasPainted && patch?.TryUse() != false)
            return patch;

        // What has been seen before is never put off, or it would blink.
        if (!wasPainted && IsHurried)
        {
            wanted.TryAdd(size, picture);
            return latest.GetValueOrDefault(picture.Name) is { } other && other.TryUse() ? other : null;
        }

        return patches[size] = latest[picture.Name] = Keep(PaintNow(size, picture));
    }

    private static Size SizeOf(Picture picture, Vector2 pixels, float scale)
    {
        var isLarge = Math.Max(pixels.X, pixels.Y) > LargePixels;
        var octave = isLarge ? 0 : Math.Clamp(MathF.Ceiling(MathF.Log2(scale / Stretch)), -1, 2);
        var rounded = Vector2.Clamp(
            Vector2.Round(Vector2.Abs(pixels) * MathF.Pow(2, octave)),
            Vector2.One,
            new Vector2(MostPixels)
        );
        return new Size(picture.Name, (int)rounded.X, (int)rounded.Y);
    }

    public void Paint(Picture picture, SKCanvas canvas, SKRect area) => Painter(picture)(canvas, area);

    // Only the drawing commands are kept: the document that they came from is many times their size.
    private static SKPicture Read(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var commands = (document.Picture ?? throw new FormatException("Its SVG draws nothing.")).Serialize();
        return SKPicture.Deserialize(commands);
    }

    private static void Fit(SKPicture drawing, SKCanvas canvas, SKRect area)
    {
        var fit = SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width,
            area.Height / drawing.CullRect.Height,
            area.Left,
            area.Top
        );
        canvas.DrawPicture(drawing, in fit);
    }

    // Made on the main thread, which frees it: the pixels of a worker's own would stay with its share of memory.
    private static SKBitmap Pixels(Size size) =>
        new(size.Width + 2, size.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static Painting Paint(Size size, Picture picture, Action<SKCanvas, SKRect> painter, SKBitmap bitmap)
    {
        try
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            painter(canvas, SKRect.Create(1, 1, size.Width, size.Height));
            return new Painting(size, bitmap, null);
        }
        catch (Exception failure)
        {
            bitmap.Dispose();
            return Failed(size, picture, failure);
        }
    }

    /// <summary>What paints the picture into a canvas; it may run on any thread, once the model is drawn.</summary>
    private Action<SKCanvas, SKRect> Painter(Picture picture)
    {
        if (picture.Portrait is not { } portrait)
        {
            var drawing = Drawing(picture);
            return (canvas, area) => Fit(drawing.Value, canvas, area);
        }

        var model = portraits.Draw(portrait);
        return (canvas, area) =>
        {
            using (model)
                Portraits.Outline(model, canvas, area);
        };
    }

    private void Begin(Size size, Picture picture)
    {
        if (picture.Portrait != null && drawingModels.Elapsed > ModelsPerFrame)
            return;
        drawingModels.Start();
        try
        {
            var (painter, pixels) = (Painter(picture), Pixels(size));
            underway.Add(size);
            lastBegun = Backstage.RunSoon(() => finished.Enqueue(Paint(size, picture, painter, pixels)));
        }
        catch (Exception failure)
        {
            patches[size] = Keep(Failed(size, picture, failure));
        }
        finally
        {
            drawingModels.Stop();
        }
    }

    private void BeginAhead()
    {
        while (ahead.TryPeek(out var next) && drawingModels.Elapsed <= ModelsPerFrame)
        {
            if (!underway.Contains(next.Size) && !patches.ContainsKey(next.Size))
                Begin(next.Size, next.Picture);
            ahead.Dequeue();
        }
    }

    private Painting PaintNow(Size size, Picture picture)
    {
        try
        {
            return Paint(size, picture, Painter(picture), Pixels(size));
        }
        catch (Exception failure)
        {
            return Failed(size, picture, failure);
        }
    }

    private static Painting Failed(Size size, Picture picture, Exception failure) =>
        new(size, null, $"The picture \"{picture.Name}\" cannot be painted: {failure.Message}");

    private Patch? Keep(Painting painting)
    {
        if (painting.Pixels is not { } pixels)
        {
            Log.Error(painting.Failure!);
            return null;
        }

        using (pixels)
            return atlas.Add(pixels.Width, pixels.Height, pixels.GetPixelSpan());
    }

    private Lazy<SKPicture> Drawing(Picture picture)
    {
        if (drawings.TryGetValue(picture.Name, out var drawing))
            return drawing;
        var text = picture.Svg!();
        return drawings[picture.Name] = new Lazy<SKPicture>(() => Read(text));
    }
}
