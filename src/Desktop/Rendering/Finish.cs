namespace Afterglow.Desktop;

/// <summary>A material, packed as each of its vertices carries it, so that different materials share a draw call.</summary>
/// <param name="Tint">Multiplies the colour; its alpha is the opacity.</param>
/// <param name="Emission">Light added; its alpha is how much the surface hides what is behind it.</param>
public readonly record struct Finish(uint Tint, uint Emission, bool DoubleSided)
{
    public static readonly Finish Plain = Of(new Material());

    public static Finish Of(Material material)
    {
        var opacity = material.Blend == Blend.Opaque ? 1 : material.Color.A;
        return new Finish(
            Rgba.Pack(new Vector4(material.Color.Rgb(), opacity)),
            Rgba.Pack(new Vector4(material.Emission.Rgb(), material.Blend == Blend.Additive ? 0 : 1)),
            material.DoubleSided
        );
    }
}
