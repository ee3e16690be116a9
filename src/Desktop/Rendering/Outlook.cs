namespace Afterglow.Desktop;

/// <summary>What a picture of the world shows, from where, and in what light.</summary>
public readonly record struct Outlook(View View, Lighting Lighting, Color Background, int LayerMask = Layers.Everything)
{
    /// <summary>When set, nothing is shown but this object and what is under it.</summary>
    public Transform? Only { get; init; }

    public static Outlook Of(Camera camera, float aspect) =>
        new(View.Of(camera, aspect), camera.Lighting, camera.Background, camera.CullingMask);

    public bool Shows(Component component) =>
        Only != null
            ? component.Transform.IsWithin(Only)
            : Layers.Includes(LayerMask, component.Object.Layer) && !component.Transform.IsWithin(ModelView.Backstage);
}
