namespace Afterglow.Engine;

/// <summary>A renderer of unlit pictures, which are drawn in batches.</summary>
public abstract class SpriteSource(Picture picture) : Renderer
{
    public Picture Picture { get; set; } = picture;
    public Blend Blend { get; set; } = Blend.Translucent;
    public SpriteFacing Facing { get; set; }

    /// <summary>Adds the sprites that show at this moment, in world space.</summary>
    public abstract void Collect(List<Sprite> sprites);
}
