/*
 * Holds the state that drawing depends on and the batch that it fills. Begin has to come first,
 * since it sets the target, clip and transform; shapes then gather in the batch until another
 * texture is wanted, a model is drawn or End is called, which sends them in the order they were
 * added. Corners are transformed and clipped on the processor, so changes of clip or state need no
 * flush.
 */
namespace Afterglow.Desktop;

/// <summary>Draws the window toolkit's boxes, pictures and text as one batch of polygons, clipped before they are sent.</summary>
public sealed partial class Painter(
    Device device,
    Typeface typeface,
    Atlas atlas,
    Glyphs glyphs,
    PictureCache pictures,
    SceneRenderer scene
) : IPainter
{
    /// <summary>
    /// Model depths from -2000 to 2000 are squeezed into -1 to 1 by DrawObject.
    /// </summary>
    private const float ModelDepth = 2000;
    private static readonly Vector2 StageSize = new(Screen.Width, Screen.Height);

    private readonly ShaderProgram program = ShaderProgram.Load(device, "flat");
    private readonly Geometry<FlatVertex> batch = new(device, FlatVertex.Layout);
    private readonly Stack<Rectangle> outerClips = [];
    private RenderTarget target = null!;
    /// <summary>
    /// The texture that the vertices now in the batch are to be drawn with.
    /// </summary>
    private Texture texture = atlas.Texture;
    private Rectangle clip;
    private Matrix3x2 transform;
    private Matrix3x2 inverse;
    private float scale;
    private float alpha;
    private bool grey;

    public ITextMeasure Font => typeface;

    /// <summary>Pixels of the target to a unit of the stage.</summary>
    private float Density => target.Height / StageSize.Y;

    public void Begin(RenderTarget onto)
    {
        target = onto;
        outerClips.Clear();
        batch.Clear();
        clip = Rectangle.At(Vector2.Zero, StageSize).Grown(1);
        SetState(Matrix3x2.Identity, 1, false);
    }

    public void End() => Flush();

    /// <summary>
    /// Replaces the former state rather than adding to it. Vertices already in the batch keep the
    /// positions and colours they were given.
    /// </summary>
    public void SetState(in Matrix3x2 transform, float alpha, bool grey)
    {
        (this.transform, this.alpha, this.grey) = (transform, alpha, grey);
        Matrix3x2.Invert(transform, out inverse);
        // The root of the change in area, one figure for both directions: stretching by 2 and by 8
        // gives 4, and turning or mirroring alone gives 1.
        scale = MathF.Sqrt(Math.Abs(transform.GetDeterminant()));
    }

    public void PushClip(Vector2 position, Vector2 size)
    {
        outerClips.Push(clip);
        // Uses the transform of this moment, and a turned rectangle clips by its upright bounds.
        // Being cut to the outer clip, it can only shrink; each push needs its own PopClip.
        clip = clip.Within(OnStage(Rectangle.At(position, size)));
    }

    public void PopClip() => clip = outerClips.Pop();

    public void DrawObject(SceneObject model)
    {
        if (clip.IsEmpty)
        {
            return;
        }

        // Sends the shapes added so far, so that they end up beneath the model.
        Flush();
        // The first scale turns the model's upward y into the stage's downward one, and the later
        // one turns it back. The stage's corner (0, 0) lands at (-1, 1), the top left.
        var toClipSpace =
            Matrix4x4.CreateScale(1, -1, 1 / ModelDepth)
            * new Matrix4x4(transform)
            * Matrix4x4.CreateScale(2 / StageSize.X, -2 / StageSize.Y, 1)
            * Matrix4x4.CreateTranslation(-1, 1, 0);
        var view = new View(toClipSpace, Quaternion.Identity, new Vector3(0, 0, -ModelDepth * 100));
        // The target's rows are counted from the bottom here, so the clip's lower edge gives the
        // start.
        var pixels = Rectangle.At(new Vector2(clip.Min.X, StageSize.Y - clip.Max.Y) * Density, clip.Size * Density);
        scene.DrawModel(model, view, target, pixels, alpha);
    }

    private Rectangle OnStage(Rectangle local)
    {
        var bounds = Rectangle.Nothing;
        for (var corner = 0; corner < 4; corner++)
        {
            bounds = bounds.Including(Vector2.Transform(local[corner], transform));
        }

        return bounds;
    }

    private void UseTexture(Texture wanted)
    {
        if (wanted != texture)
        {
            Flush();
            texture = wanted;
        }
    }

    /// <summary>Adds a convex polygon, as far as it is inside the clip. Each vertex's point is its local position.</summary>
    private Span<FlatVertex> AddPolygon(scoped ReadOnlySpan<Vector2> local, in FlatVertex look)
    {
        Span<Vector2> corners = stackalloc Vector2[Polygon.MostCorners];
        for (var i = 0; i < local.Length; i++)
        {
            corners[i] = Vector2.Transform(local[i], transform);
        }

        var count = Polygon.Clip(corners, local.Length, clip);
        // Fewer than three corners enclose nothing; the empty span lets callers loop over it
        // without a check.
        if (count < 3)
        {
            return [];
        }

        var vertices = batch.Add(count, Polygon.Fan(count));
        for (var i = 0; i < count; i++)
        {
            vertices[i] = look;
            vertices[i].Position = corners[i];
            // Taken back from the clipped corner, because clipping may have made corners that the
            // local shape lacks.
            vertices[i].Point = Vector2.Transform(corners[i], inverse);
        }

        return vertices;
    }

    private Span<FlatVertex> AddRectangle(Rectangle local, in FlatVertex look) =>
        AddPolygon([local[0], local[1], local[2], local[3]], look);

    /// <summary>
    /// Sets up everything again each time, since drawing a model, or a portrait for the picture
    /// cache, changes the target and device state in between.
    /// </summary>
    private void Flush()
    {
        target.Bind();
        program.Use().Set("stageSize", StageSize);
        program.Set("sheet", 1);
        glyphs.Sheet.Bind(1);
        texture.Bind();
        device.SetBlend(Blending.Over);
        device.SetDepth(test: false, write: false);
        device.SetCulling(false);
        batch.Flush();
    }
}
