/*
 * Picks the program that a mesh is drawn with and fills in its uniforms. Both Use overloads go
 * through Apply, which binds a floor texture, makes the program current and sets what the whole
 * picture shares; the overload for a material's own shader then adds what belongs to that mesh.
 * The standard program is built at once, a custom one when its Shader is first used, and the
 * dictionary hands it out from then on.
 */
namespace Afterglow.Desktop;

/// <summary>The programs that meshes are drawn with: the standard one, and one for each material's own GLSL.</summary>
public sealed class Shading
{
    private readonly Device device;
    private readonly ShaderProgram standard;
    private readonly Dictionary<Shader, ShaderProgram> custom = [];
    private readonly Texture bareFloor;

    public Shading(Device device)
    {
        this.device = device;
        standard = Build("", "");
        bareFloor = new Texture(device, 1, 1);
        // One texel of zeros is bound when a setting has no floor, so that no texture from an
        // earlier draw is left in its place.
        bareFloor.Write(0, 0, 1, 1, new byte[4]);
    }

    public void Use(in Setting setting) => Apply(standard, setting);

    public void Use(in Setting setting, MeshRenderer renderer, Shader shader)
    {
        if (!custom.TryGetValue(shader, out var program))
        {
            // Entered first, so that GLSL with a fault in it is reported once and not on every frame.
            custom[shader] = standard;
            // If Build throws, the assignment is not reached and the standard program stays
            // entered. The #line directive restarts the count, so that compile messages point into
            // the material's own source.
            Log.Guard(() => custom[shader] = Build("#define CUSTOM\n", "#line 1\n" + shader.Source));
            program = custom[shader];
        }

        Apply(program, setting);
        // The remainder is taken before the cast, because a float grows coarser as it grows: below
        // 3600 its steps stay under 0.00025 seconds. Once an hour the value falls back to 0.
        program.Set("time", (float)(Time.Now % 3600));
        program.Set("worldToLocal", renderer.Transform.WorldToLocal);
        foreach (var (name, value) in renderer.Material.Parameters)
        {
            program.Set(name, value);
        }
    }

    private ShaderProgram Build(string defines, string ownSource) =>
        new(
            device,
            defines + ShaderProgram.Source("mesh.vert"),
            defines + ShaderProgram.Source("mesh.frag") + ownSource
        );

    private void Apply(ShaderProgram program, in Setting setting)
    {
        // The unit square keeps the reciprocals in floorArea finite when there is no floor.
        var area = setting.Floor?.Area ?? new Rectangle(Vector2.Zero, Vector2.One);
        (setting.Floor?.Texture ?? bareFloor).Bind();
        program.Use().Set("toClip", setting.View.ToClip);
        program.Set("eye", setting.View.Eye);
        program.Set("skyLight", setting.Lighting.Sky.Rgb());
        program.Set("groundLight", setting.Lighting.Ground.Rgb());
        program.Set("keyLight", setting.Lighting.Key.Rgb());
        program.Set("keyDirection", setting.Lighting.KeyDirection);
        // Corner and reciprocal size map a position to a share of the area: one from -48 to 48
        // gives (-48, -48, 1/96, 1/96).
        program.Set("floorArea", new Vector4(area.Min, 1 / area.Size.X, 1 / area.Size.Y));
        program.Set("shadowDepth", setting.Floor == null ? 0f : 1f);
        program.Set("glowBoost", setting.Blooms ? 1f : 0f);
        program.Set("fade", setting.Opacity);
    }
}
