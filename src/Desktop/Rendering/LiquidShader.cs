namespace Afterglow.Desktop;

/// <summary>Offers the liquid shader that vessels of the mixing game ask for by name.</summary>
public static class LiquidShader
{
    public const string Name = "Liquid/SimpleLiquidShader";

    public static void Register()
    {
        if (!Resources.Exists<Shader>(Name))
            Resources.Register(Name, () => new Shader(Name, ShaderProgram.Source("liquid.glsl")));
    }
}
