/*
 * Owns the atlas, glyphs, pictures and scene renderer that the world and the windows share.
 * DrawScreen has DrawWorld fill a target and then paints the windows onto that same target.
 * DrawWorld draws straight into the frame, or first into a second target when an after-effect has
 * to read the finished world. The returned target is the one kept for the next picture, so its
 * content must be used before another is drawn.
 */
namespace Afterglow.Desktop;

/// <summary>Draws whole pictures of the current run: the world, its after-effect, and the windows over it.</summary>
public sealed class FrameRenderer
{
    private readonly Device device;
    private readonly Quality quality;
    private readonly Atlas atlas;
    private readonly SceneRenderer scene;
    private readonly Painter painter;
    private readonly IAfterEffect? afterEffect;
    private RenderTarget? frame;
    private RenderTarget? world;

    public FrameRenderer(Device device, Typeface typeface, Quality quality)
    {
        (this.device, this.quality) = (device, quality);
        var shading = new Shading(device);
        atlas = new Atlas(device);
        Glyphs = new Glyphs(device, typeface, atlas);
        Pictures = new PictureCache(atlas, new Portraits(device, shading)) { IsHurried = !quality.IsStill };
        scene = new SceneRenderer(device, shading, Pictures, quality);
        painter = new Painter(device, typeface, atlas, Glyphs, Pictures, scene);
        // Bloom wins over edge softening, and at most one of them is made. Null lets the world go
        // straight into the frame.
        afterEffect =
            quality.Blooms ? new Bloom(device)
            : quality.SoftensEdges ? new EdgeSoftener(device)
            : null;
    }

    public PictureCache Pictures { get; }

    public Glyphs Glyphs { get; }

    /// <summary>What the player sees.</summary>
    public RenderTarget DrawScreen(int width, int height)
    {
        Runtime.PrepareDraw();
        // Without a main camera the outlook is null, and the windows are painted over black.
        var target = DrawWorld(Camera.Main is { } camera ? Outlook.Of(camera, camera.Aspect) : null, width, height);
        painter.Begin(target);
        Log.Guard(() => Stage.Paint(painter));
        painter.End();
        return target;
    }

    /// <summary>The world alone, as it was last posed; black when there is no outlook.</summary>
    public RenderTarget DrawWorld(Outlook? outlook, int width, int height)
    {
        // Starts the count anew for each picture; the windows that DrawScreen paints afterwards
        // add to the same count.
        device.DrawCalls = 0;
        atlas.Tidy();
        Glyphs.Collect();
        Pictures.BeginFrame();
        // Depth is needed even when an after-effect fills the frame, since models drawn among the
        // windows clear and test it.
        var kind = new TargetKind(Depth: true, quality.Samples);
        var target = RenderTarget.Sized(ref frame, device, width, height, kind);
        if (outlook == null)
        {
            target.Bind();
            // UnitW is (0, 0, 0, 1), an opaque black.
            device.Clear(Vector4.UnitW);
        }
        else if (afterEffect == null)
        {
            scene.DrawScene(outlook.Value, target);
        }
        else
        {
            // Bloom looks for values above 1.02, which a target limited to white could not hold;
            // edge softening does without that range.
            var raw = RenderTarget.Sized(ref world, device, width, height, kind with { BeyondWhite = quality.Blooms });
            scene.DrawScene(outlook.Value, raw);
            afterEffect.Apply(raw, target);
        }

        return target;
    }
}
