namespace Afterglow.Engine;

/// <summary>How a mesh's vertex colours reach the screen. Each renderer has its own.</summary>
public sealed class Material
{
    private Dictionary<string, Vector4>? parameters;

    /// <summary>Multiplies the vertex colours; its alpha is the opacity unless the blend is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added on top.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Among blended things, lower numbers are drawn first, whatever their depth.</summary>
    public int Order { get; set; }

    /// <summary>Replaces the standard shading; its uniforms are <see cref="Parameters"/>.</summary>
    public Shader? Shader { get; set; }

    public IReadOnlyDictionary<string, Vector4> Parameters => parameters ??= [];

    public void Set(string name, Vector4 value) => (parameters ??= [])[name] = value;

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Vector4 Get(string name) => parameters?.GetValueOrDefault(name) ?? default;
}
