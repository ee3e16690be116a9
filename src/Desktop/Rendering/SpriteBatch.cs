/*
 * Turns sprites into world-space quads in one shared buffer and draws them in the order they were
 * added. Add is called for each source and skips what cannot be seen; Draw then uploads the
 * buffer, draws each run of neighbouring quads that share a texture, and empties buffer and runs
 * for the next picture. Quads are turned and sized for the view given to Add, so Draw needs a
 * setting with that same view. Draw leaves blending and depth testing as it finds them.
 */
namespace Afterglow.Desktop;

/// <summary>Gathers sprites and particles, covering and additive alike, into one draw call.</summary>
public sealed class SpriteBatch(Device device, PictureCache pictures)
{
    private const uint FewestPixels = 32;
    private const uint MostPixels = 256;

    private readonly ShaderProgram program = ShaderProgram.Load(device, "sprite");
    private readonly Geometry<SpriteVertex> batch = new(
        device,
        VertexAttribute.Floats(3),
        VertexAttribute.Floats(2),
        VertexAttribute.Bytes4
    );
    /// <summary>
    /// End is the index count after the run's last quad; a run starts where the one before it ends.
    /// </summary>
    private readonly List<(Texture Texture, int End)> runs = [];
    /// <summary>
    /// Scratch space for Add, kept between calls to spare an allocation for each source.
    /// </summary>
    private readonly List<Sprite> sprites = [];

    public void Add(SpriteSource source, in View view, int targetHeight)
    {
        sprites.Clear();
        source.Collect(sprites);
        if (sprites.Count == 0)
        {
            return;
        }

        // A sprite facing up lies flat and keeps only its source's turn about the vertical axis.
        var plane = source.Facing switch
        {
            SpriteFacing.Camera => view.Rotation,
            SpriteFacing.Up => Rotations.Euler(new Vector3(90, source.Transform.EulerAngles.Y, 0)),
            _ => source.Transform.Rotation,
        };
        // Brought forward, a halo is not cut in half by the lamp or the wall that it sits on.
        var towardsEye =
            source.Facing == SpriteFacing.Camera && !view.HasPerspective ? -view.Forward / 2 : Vector3.Zero;
        foreach (var sprite in sprites)
        {
            // Sizes may be negative, which mirrors the sprite. The box of 1.5 times the longer
            // side exceeds a square's diagonal, 1.41 times its side, so the quad fits at any roll.
            var reach = Math.Max(Math.Abs(sprite.Size.X), Math.Abs(sprite.Size.Y));
            if (sprite.Color.A <= 0 || !view.Sees(Bounds.Around(sprite.Position, new Vector3(reach * 1.5f))))
            {
                continue;
            }

            // World size times share of the view's height times target height: 0.5 units at a
            // scale of 0.1 on 1000 pixels make 50, which Coarse raises to 64.
            var pixels = Vector2.Abs(sprite.Size) * view.ScaleAt(sprite.Position) * targetHeight;
            if (pictures.Find(source.Picture, new Vector2(Coarse(pixels.X), Coarse(pixels.Y)), 1) is { } patch)
            {
                // Without perspective the shift towards the eye changes depth but not place or
                // size on screen. A sprite of 2 by 1 moves 1 unit.
                AddQuad(sprite with { Position = sprite.Position + towardsEye * reach }, plane, patch, source.Blend);
            }
        }
    }

    public void Draw(in Setting setting)
    {
        if (runs.Count == 0)
        {
            return;
        }

        program.Use().Set("toClip", setting.View.ToClip);
        program.Set("fade", setting.Opacity);
        // Mirrored sprites have their winding reversed and would vanish with culling on.
        device.SetCulling(false);
        batch.Upload();
        var start = 0;
        foreach (var (texture, end) in runs)
        {
            texture.Bind();
            batch.Draw(start, end - start);
            start = end;
        }

        runs.Clear();
        batch.Clear();
    }

    /// <summary>
    /// Powers of two let a sprite of changing size ask for the same picture again: 65 to 128 pixels
    /// all give 128, while 5 gives 32 and 300 gives 256.
    /// </summary>
    private static float Coarse(float pixels) =>
        BitOperations.RoundUpToPowerOf2(Math.Clamp((uint)pixels, FewestPixels, MostPixels));

    private void AddQuad(Sprite sprite, Quaternion plane, Patch patch, Blend blend)
    {
        var turned =
            sprite.Roll == 0
                ? plane
                : plane * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(sprite.Roll));
        var (right, down) = (
            turned.Rotate(Vector3.UnitX) * sprite.Size.X,
            turned.Rotate(-Vector3.UnitY) * sprite.Size.Y
        );
        // The colour is multiplied by its alpha, and an additive sprite then gets alpha 0.
        // Half-opaque red becomes (0.5, 0, 0, 0.5) when covering and (0.5, 0, 0, 0) when additive,
        // so one blend state that dims the background by alpha serves both.
        var colour = Rgba.Pack(new Vector4(sprite.Color.Rgb(), blend == Blend.Additive ? 0 : 1) * sprite.Color.A);
        var unit = new Rectangle(Vector2.Zero, Vector2.One);
        var corners = batch.AddQuad();
        for (var i = 0; i < corners.Length; i++)
        {
            // The same unit corner gives place and picture point, so (0, 0) is the top left in
            // both.
            var position = sprite.Position + right * (unit[i].X - 0.5f) + down * (unit[i].Y - 0.5f);
            corners[i] = new SpriteVertex(position, patch.Corner + unit[i] * patch.Size, colour);
        }

        // A quad with the last run's texture extends that run by replacing its end. An earlier run
        // is not reopened, since that would change the drawing order.
        if (runs.Count > 0 && runs[^1].Texture == patch.Texture)
        {
            runs.RemoveAt(runs.Count - 1);
        }

        runs.Add((patch.Texture, batch.IndexCount));
    }

    private readonly record struct SpriteVertex(Vector3 Position, Vector2 Point, uint Colour);
}
