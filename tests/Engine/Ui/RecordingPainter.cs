/*
 * Stands in for a real painter so that tests can inspect a frame as a list of marks. Look prepares
 * the frame, has the stage paint into a new instance and returns its marks. SetState stores the
 * transform and alpha that the following draw calls pass through Note, so the order of calls
 * matters.
 */
namespace Afterglow.Tests;

/// <summary>A painter that notes what it is asked to draw, and where on the stage.</summary>
public sealed class RecordingPainter : IPainter
{
    /// <param name="Subject">The skin, picture, text or scene object.</param>
    public sealed record Mark(
        object Subject,
        Vector2 Position,
        Vector2 Size,
        float Alpha,
        Color Color = default,
        float Sweep = 1
    );

    private Matrix3x2 transform;
    private float alpha;

    public List<Mark> Marks { get; } = [];
    public ITextMeasure Font { get; } = new EvenTextMeasure();

    /// <summary>Paints the stage as it is now.</summary>
    public static List<Mark> Look()
    {
        var painter = new RecordingPainter();
        // Preparation comes before painting, so that the marks show the current state of the run.
        Runtime.PrepareDraw();
        Stage.Paint(painter);
        return painter.Marks;
    }

    public void SetState(in Matrix3x2 transform, float alpha, bool grey) =>
        (this.transform, this.alpha) = (transform, alpha);

    public void DrawBox(Vector2 position, Vector2 size, Skin skin) => Note(skin, position, size);

    public void DrawPicture(Picture picture, Vector2 position, Vector2 size, Color tint, float sweep) =>
        Note(picture, position, size, tint, sweep);

    /// <summary>
    /// The span is copied to a string because a mark outlives the call. The size noted is the type
    /// size on both axes, not the extent of the text.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 start, in TextStyle style) =>
        Note(text.ToString(), start, new(style.Size), style.Color);

    /// <summary>
    /// The object is noted as a unit square at the origin, so its mark tells the place and scale of
    /// the view drawing it.
    /// </summary>
    public void DrawObject(SceneObject model) => Note(model, Vector2.Zero, Vector2.One);

    /// <summary>
    /// Clips are ignored, so marks include what a clip would cut away.
    /// </summary>
    public void PushClip(Vector2 position, Vector2 size) { }

    public void PopClip() { }

    private void Note(object subject, Vector2 position, Vector2 size, Color color = default, float sweep = 1) =>
        Marks.Add(
            new(
                subject,
                Vector2.Transform(position, transform),
                Vector2.TransformNormal(size, transform),
                alpha,
                color,
                sweep
            )
        );
}
