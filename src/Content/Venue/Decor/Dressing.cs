namespace Afterglow.Content.Venue;

/// <summary>Hangs meshes, pools of light and halos on scene objects.</summary>
public static class Dressing
{
    /// <summary>Scales every pool of light in the club.</summary>
    private const float Exposure = 0.66f;

    private static readonly Picture halo = Picture.FromSvg(
        "Venue/Halo",
        "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><radialGradient id='g'>"
            + "<stop offset='0' stop-color='#fff'/><stop offset='.35' stop-color='#fff' stop-opacity='.45'/>"
            + "<stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>"
            + "<circle cx='32' cy='32' r='32' fill='url(#g)'/></svg>"
    );

    /// <summary>A child that shows a mesh which never moves. The name must tell the mesh from every other.</summary>
    public static MeshRenderer AddScenery(this SceneObject parent, string name, Action<MeshBuilder> model) =>
        parent.AddChild(name).Add(new MeshRenderer(MeshBuilder.Shared($"Venue/{name}", model)) { IsStatic = true });

    public static LightPool AddLight(
        this SceneObject parent,
        Vector2 place,
        Color color,
        float strength,
        float radius,
        Vector2 core = default
    ) =>
        parent
            .AddChild("Light", place.AtHeight(0))
            .Add(
                new LightPool
                {
                    Color = color.WithAlpha(strength * Exposure),
                    Radius = radius,
                    Core = core,
                }
            );

    /// <summary>A glow in the air; with a yaw, one that lies on a wall facing that way.</summary>
    public static SpriteRenderer AddHalo(
        this SceneObject parent,
        Vector3 position,
        Vector2 size,
        Color color,
        float? yaw = null
    ) =>
        parent
            .AddChild("Halo", position, (yaw ?? 0) + 180)
            .Add(
                new SpriteRenderer(halo)
                {
                    Size = size,
                    Color = color,
                    Blend = Blend.Additive,
                    Facing = yaw is null ? SpriteFacing.Camera : SpriteFacing.Object,
                }
            );

    /// <summary>Soft specks that rise from a point for ever: mist, sparks, bubbles.</summary>
    public static void AddWisps(
        this SceneObject parent,
        Vector3 position,
        Vector3 velocity,
        float size,
        float seconds,
        Color color
    ) =>
        parent
            .AddChild("Wisps", position)
            .Add(
                new ParticleEmitter(halo)
                {
                    Loop = true,
                    Count = 9,
                    Lifetime = seconds,
                    Area = new(0.3f, 0, 0.2f),
                    Velocity = velocity,
                    Spread = new Vector3(0.15f, 0.05f, 0.15f),
                    StartSize = size / 2,
                    EndSize = size,
                    Colors = [color],
                    Blend = Blend.Additive,
                }
            );

    /// <summary>Moves something for show, as a function of the time in seconds.</summary>
    public static void Animate(this SceneObject target, Action<float> pose) => target.Add(new Choreography(pose));
}
