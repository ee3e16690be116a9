namespace Afterglow.Content.Modelling;

/// <summary>A surface's colour and how much it shines by itself, from 0 to 1. A plain colour converts to one.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public uint Pack() => Color.WithAlpha(Glow).Pack();
}
