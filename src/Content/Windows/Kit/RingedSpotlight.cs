namespace Afterglow.Content.Windows;

/// <summary>A spotlight with a ring of neon round its hole.</summary>
public sealed class RingedSpotlight : Spotlight
{
    private const float Spread = 4;

    protected override void PaintContent(IPainter painter, in PaintState state)
    {
        base.PaintContent(painter, state);
        painter.DrawBox(new(-Spread), Size + new Vector2(2 * Spread), Theme.Neon(Theme.Gold, CornerRadius + Spread));
    }
}
