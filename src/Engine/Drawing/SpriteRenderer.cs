namespace Afterglow.Engine;

/// <summary>Draws one picture in the world: a halo, a decal, a sign.</summary>
public sealed class SpriteRenderer(Picture picture) : SpriteSource(picture)
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public float Roll { get; set; }

    public override void Collect(List<Sprite> sprites)
    {
        Vector3 scale = Transform.Scale;
        sprites.Add(new Sprite(Transform.Position, Size * new Vector2(scale.X, scale.Y), Roll, Color));
    }
}
