namespace Afterglow.Content.Windows;

/// <summary>A label with a backing that slides sideways as far as it must to stay on the screen.</summary>
public sealed class TipBubble : Label
{
    public const float WidestText = 420;

    private const float ScreenMargin = 14;

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        var reach = LayOut(painter.Font).Extent.X / 2 + BackingPadding.X + ScreenMargin;
        var centre = Vector2.Transform(Size / 2, state.Transform).X;
        var shift = Math.Clamp(centre, reach, Stage.Size.X - reach) - centre;
        var shifted = state with { Transform = state.Transform * Matrix3x2.CreateTranslation(shift, 0) };
        shifted.Apply(painter);
        base.PaintContent(painter, shifted);
    }
}
