namespace Afterglow.Engine;

/// <summary>A flat image, described and not yet painted: SVG text, or the portrait of a model.</summary>
public sealed class Picture
{
    private Picture(string name) => Name = name;

    /// <summary>Unique to the image, so that a renderer can keep what it painted under it.</summary>
    public string Name { get; }

    public Func<string>? Svg { get; private init; }
    public Portrait? Portrait { get; private init; }

    public static Picture FromSvg(string name, Func<string> svg) => new(name) { Svg = svg };

    public static Picture FromSvg(string name, string svg) => new(name) { Svg = () => svg };

    public static Picture FromModel(string name, Portrait portrait) => new(name) { Portrait = portrait };
}
