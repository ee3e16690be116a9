/*
 * Keeps one scroll offset along the list's axis, moved by the wheel, drags, ScrollTo and the glide
 * after a release. Child transforms subtract it through ScrollOffset, so scrolling leaves cell
 * positions alone. Its upper limit follows contentLength, which OnChildrenChanged sets after
 * laying out the cells.
 */
namespace Afterglow.Engine.Ui;

public partial class ListView : ITicking
{
    private const float WheelStep = 90;
    private const float GlideKeptPerSecond = 0.03f;
    private const float RestingSpeed = 20;
    private const float ThumbThickness = 5;

    private static readonly Skin thumb = new(Color.White.WithAlpha(0.3f), Skin.Round);

    private float contentLength;
    private float scroll;
    private float speed;

    /// <summary>How far the list is scrolled. It survives emptying and refilling the list.</summary>
    public float Scroll
    {
        // Limits the offset on reading without overwriting it, so a list that is emptied and
        // refilled returns to its place.
        get => Math.Min(scroll, MaxScroll);
        set => scroll = Math.Clamp(value, 0, MaxScroll);
    }

    public float MaxScroll => Math.Max(0, contentLength - Along(Size));

    /// <summary>The way the cells run on the screen.</summary>
    public Vector2 Axis => Flow == ListFlow.Row ? Vector2.UnitX : Vector2.UnitY;

    internal override Vector2 ScrollOffset => Axis * Scroll;

    /// <summary>Scrolls just far enough to show the whole of a cell.</summary>
    public void ScrollTo(int index)
    {
        if (index < 0 || index >= Count)
            return;
        var cell = Children[index];
        speed = 0;
        // Brings the cell's end into view, then lets its start win: with a view of 100 and no
        // padding, a cell from 150 to 200 moves offset 0 to 100, and offset 180 to 150.
        var showsEnd = Math.Max(Scroll, Along(cell.Position + cell.Size + Padding - Size));
        Scroll = Math.Min(showsEnd, Along(cell.Position - Padding));
    }

    internal void TurnWheel(float notches)
    {
        speed = 0;
        Scroll -= notches * WheelStep;
    }

    internal override void OnPressChanged(bool pressed)
    {
        if (pressed)
            speed = 0;
    }

    internal override bool TakesDrag() => MaxScroll > 0;

    internal override void OnDrag(Vector2 movement) => Scroll -= Along(movement);

    internal override void OnDragEnded(Vector2 velocity)
    {
        speed = -Along(velocity);
        Stage.StartTicking(this);
    }

    bool ITicking.Tick()
    {
        Scroll += speed * Time.Delta;
        // The power of elapsed time keeps the slowdown independent of frame rate: 3% of the speed
        // is left after one second.
        speed *= MathF.Pow(GlideKeptPerSecond, Time.Delta);
        return Math.Abs(speed) > RestingSpeed && Scroll > 0 && Scroll < MaxScroll;
    }

    private protected override bool IsWorthPainting(Widget child) =>
        Along(child.Position + child.Size) >= Scroll && Along(child.Position) <= Scroll + Along(Size);

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        base.PaintContent(painter, state);
        if (MaxScroll == 0)
            return;
        var across = Vector2.One - Axis;
        var shownShare = Along(Size) / contentLength;
        // Painting the cells set the painter to their states, so the list's own must return before
        // the thumb is drawn.
        state.Apply(painter);
        painter.DrawBox(
            Axis * Scroll * shownShare + across * (Size - new Vector2(ThumbThickness)),
            Axis * Size * shownShare + across * ThumbThickness,
            thumb
        );
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
