namespace Afterglow.Content.Cast;

/// <summary>Everything that tells one figure from another.</summary>
public sealed record Look(string Model)
{
    public Color Skin { get; init; } = Tones.Fair;
    public Color HairColor { get; init; } = Tones.BlackHair;
    public Wear Hair { get; init; } = Hairdos.Short;
    public bool IsWoman { get; init; }

    /// <summary>Widens the trunk.</summary>
    public float Build { get; init; } = 1;

    public Paint Top { get; init; } = Palette.Cream;

    /// <summary>The sleeves' paint, where it isn't the top's.</summary>
    public Paint? Arms { get; init; }

    public Sleeves Sleeves { get; init; } = Sleeves.Long;
    public Legwear Legwear { get; init; } = Legwear.Trousers;
    public Paint Bottom { get; init; } = Tones.Denim;
    public Paint Shoes { get; init; } = Palette.Marble;
    public IReadOnlyList<Wear> Extras { get; init; } = [];
}
