namespace Afterglow.Engine.Ui;

/// <summary>The look of a rounded box: a top-to-bottom gradient, a rim inside its edge and a soft shadow.</summary>
public sealed record Skin(Color Top, Color Bottom, float Radius = 0)
{
    /// <summary>A radius that makes any box a pill or a circle: a radius never exceeds half the shorter side.</summary>
    public const float Round = 1000;

    public Skin(Color fill, float radius = 0)
        : this(fill, fill, radius) { }

    public Color Rim { get; init; }
    public float RimWidth { get; init; }

    /// <summary>With no drop and a bright colour, the shadow is a glow.</summary>
    public Color Shadow { get; init; }

    /// <summary>How far beyond the box the shadow fades out.</summary>
    public float ShadowBlur { get; init; }
    public float ShadowDrop { get; init; }
}
