namespace Afterglow.Engine.Ui;

/// <summary>A hole in a shade that covers the screen: touches inside its rectangle pass, all others stop.</summary>
public class Spotlight : Widget
{
    private const float Reach = 2000;

    public Color Shade { get; set; } = Color.Black.WithAlpha(0.6f);
    public float CornerRadius { get; set; } = 24;

    private protected override Widget? HitLocal(Vector2 point) => Contains(point) ? null : this;

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        // The shade is the rim of an enormous empty box.
        var radius = Math.Min(CornerRadius, Math.Min(Width, Height) / 2);
        var shade = new Skin(Shade.WithAlpha(0), Reach + radius) { Rim = Shade, RimWidth = Reach };
        painter.DrawBox(new(-Reach), Size + new Vector2(2 * Reach), shade);
    }
}
