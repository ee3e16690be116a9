namespace Afterglow.Engine;

/// <summary>A soft patch of light, or of shadow, that falls from above on whatever stands under its object.</summary>
public sealed class LightPool : Component
{
    private static readonly PerRun<Roster<LightPool>> live = new(() => new());

    public static Roster<LightPool> Live => live.Value;

    /// <summary>The light at the centre, added to the ambient light; alpha is its strength.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The half-sizes, along the object's x and z, of the core that gets the full strength.</summary>
    public Vector2 Core { get; set; }

    /// <summary>How far beyond the core it fades to nothing.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>Darkens the floor by the colour's alpha instead: the contact shadow of something standing there.</summary>
    public bool IsShadow { get; init; }

    private protected override void OnLiveChanged() => Enrol(Live, this);
}
