using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>Takes pictures of the current run without a window or a display.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>From above and a little aside, at the front (+z) of a model.</summary>
    public static readonly Vector3 ThreeQuarters = new(30, 145, 0);

    public static readonly Color Backdrop = Color.Hex(0x33275C);

    private const float Margin = 0.14f;

    // A hurried renderer paints new pictures aside, a few models a frame, and shows them from a later frame.
    private const int SettlingFrames = 20;

    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly Device device;
    private readonly FrameRenderer renderer;

    /// <param name="quality">By default, the best; <see cref="Quality.Plain"/> is what a machine without a graphics card shows.</param>
    public Studio(Quality? quality = null)
    {
        device = new Device(window.Gl);
        renderer = new FrameRenderer(device, Typeface, quality ?? Quality.Still);
    }

    public Typeface Typeface { get; } = new();

    /// <summary>How many the latest picture took.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>What the player would see, once every picture is painted: the main camera's view, and the windows over it.</summary>
    public SKBitmap Screenshot(float scale = 1)
    {
        var screen = DrawScreen(scale);
        for (var frame = 0; frame < SettlingFrames && renderer.Pictures.IsWaiting; frame++)
        {
            renderer.Pictures.AwaitPainting();
            screen = DrawScreen(scale);
        }

        return screen.Read();
    }

    /// <summary>The next frame as it is drawn, without what is still being painted.</summary>
    public SKBitmap Frame() => DrawScreen(1).Read();

    /// <summary>Draws the screen to the end and keeps nothing, for timing a frame.</summary>
    public void DrawFrame()
    {
        DrawScreen(1);
        device.Gl.Finish();
    }

    /// <summary>A camera's view, without windows, at any size.</summary>
    public SKBitmap Through(Camera camera, int width, int height)
    {
        Runtime.PrepareDraw();
        return renderer.DrawWorld(Outlook.Of(camera, width / (float)height), width, height).Read();
    }

    /// <summary>One object by itself, without perspective, in its present pose.</summary>
    /// <param name="view">The camera's Euler angles; <see cref="ThreeQuarters"/> by default.</param>
    /// <param name="frame">The part of the world to show; by default the object's meshes fill the picture.</param>
    public SKBitmap Of(
        SceneObject model,
        int width,
        int height,
        Vector3? view = null,
        Bounds? frame = null,
        Lighting? lighting = null
    )
    {
        Runtime.PrepareDraw();
        var points = frame is { } box ? View.Corners(box) : Outline(model);
        var fitted = View.Fitting(points, view ?? ThreeQuarters, width / (float)height, frame == null ? Margin : 0);
        var outlook = new Outlook(fitted, lighting ?? Lighting.Studio, Backdrop) { Only = model.Transform };
        return renderer.DrawWorld(outlook, width, height).Read();
    }

    /// <summary>An icon, on a clear ground.</summary>
    public SKBitmap Of(Picture picture, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        renderer.Pictures.Paint(picture, canvas, SKRect.Create(width, height));
        return bitmap;
    }

    public void Dispose() => window.Dispose();

    private static IEnumerable<Vector3> Outline(SceneObject model)
    {
        List<Sprite> sprites = [];
        model.GetAllInChildren<ParticleEmitter>().ForEach(source => source.Collect(sprites));
        var meshes = model.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.IsLive).ToList();
        if (meshes.Count == 0)
        {
            model.GetAllInChildren<SpriteRenderer>().ForEach(source => source.Collect(sprites));
        }

        return meshes
            .SelectMany(mesh => mesh.WorldPoints())
            .Concat(
                sprites.SelectMany(sprite => View.Corners(Bounds.Around(sprite.Position, new Vector3(sprite.Size.Y))))
            );
    }

    private RenderTarget DrawScreen(float scale) =>
        renderer.DrawScreen((int)(Screen.Width * scale), (int)(Screen.Height * scale));
}
