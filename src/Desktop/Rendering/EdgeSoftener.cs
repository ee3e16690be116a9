namespace Afterglow.Desktop;

/// <summary>Smooths edges for a fraction of what multisampling costs without a graphics card.</summary>
public sealed class EdgeSoftener(Device device) : IAfterEffect
{
    private readonly ShaderProgram program = ShaderProgram.ForWholeTarget(device, "soften");

    public void Apply(RenderTarget scene, RenderTarget result)
    {
        result.Bind();
        scene.Texture.Bind();
        program.Use().Set("pixel", new Vector2(1f / scene.Width, 1f / scene.Height));
        device.SetBlend(Blending.None);
        device.FillTarget();
    }
}
