/*
 * Keeps a square texture of shade heights, centred on the world's origin, in step with the scenery
 * and the key light. Refresh finds the part that changed, draws heights into the first target,
 * casts them into the second, blurs them back into the first and from there into the result, which
 * Texture exposes. Scissor rectangles confine these passes to the part concerned. Refresh lifts
 * the scissor at its end, but not the blending, depth and culling that it sets.
 */
namespace Afterglow.Desktop;

/// <summary>
/// For each spot of the ground, how high up the scenery's shade reaches: its heights from above, drawn out away
/// from the key light and blurred. Only what changed is drawn again.
/// </summary>
public sealed class ShadowMap(Device device, int pixels)
{
    private const float Side = 96;
    private const float Longest = 1.1f;
    private const float Softness = 0.17f;

    // A change shows this far away, and all this far away from that has a say in it.
    private const float Influence = Longest + Softness * 3;

    private readonly ShaderProgram heights = ShaderProgram.Load(device, "heights");
    private readonly ShaderProgram cast = ShaderProgram.ForWholeTarget(device, "cast");
    private readonly ShaderProgram blur = ShaderProgram.ForWholeTarget(device, "blur");
    private readonly RenderTarget first = new(device, pixels, pixels);
    private readonly RenderTarget second = new(device, pixels, pixels);
    private readonly RenderTarget result = new(device, pixels, pixels);
    /// <summary>
    /// Starts as zero, so the first Refresh with a real direction redraws the whole area.
    /// </summary>
    private Vector3 keyDirection;

    public Rectangle Area { get; } = new(new Vector2(-Side / 2), new Vector2(Side / 2));
    public Texture Texture => result.Texture;

    public void Refresh(Scenery scenery, Vector3 towardsKey)
    {
        // A turned light moves the shade everywhere. Otherwise only the scenery's changed part
        // counts, grown by 1.1 + 0.17 * 3 = 1.61 units.
        var changed = towardsKey == keyDirection ? scenery.Changed.Grown(Influence).Within(Area) : Area;
        (scenery.Changed, keyDirection) = (Rectangle.Nothing, towardsKey);
        if (changed.IsEmpty)
        {
            return;
        }

        // Grown once more, because the changed pixels are themselves worked out from surroundings
        // that far away.
        var involved = changed.Grown(Influence).Within(Area);
        device.SetScissor(InPixels(involved));
        DrawHeights(scenery, involved);
        device.SetBlend(Blending.None);
        Cast(first, second);
        // The first target may be overwritten here, as Cast has already read the heights from it.
        Blur(second, first, Softness / 2);
        // The rim of the involved part was worked out without the scenery beyond it, so it must
        // not reach the result, which keeps its earlier pixels there.
        device.SetScissor(InPixels(changed));
        Blur(first, result, Softness);
        device.SetScissor(null);
    }

    /// <summary>
    /// Measures from the area's corner: with 1024 pixels, world 0 becomes 48 / 96 * 1024 = 512.
    /// </summary>
    private Rectangle InPixels(Rectangle area) =>
        new((area.Min - Area.Min) / Side * pixels, (area.Max - Area.Min) / Side * pixels);

    private void DrawHeights(Scenery scenery, Rectangle area)
    {
        first.Bind();
        device.Clear(Vector4.Zero);
        device.SetBlend(Blending.AddLightKeepHighest);
        // Without a depth test or culling, the blending alone settles which height remains where
        // surfaces overlap.
        device.SetDepth(test: false, write: false);
        device.SetCulling(false);
        heights.Use().Set("halfSide", Side / 2);
        scenery.DrawOver(area);
    }

    private void Cast(RenderTarget from, RenderTarget to)
    {
        var level = new Vector2(keyDirection.X, keyDirection.Z);
        // The floor avoids a division by zero under a light from straight above.
        var run = Math.Max(level.Length(), 0.01f);
        to.Bind();
        from.Texture.Bind();
        // Scaled so that the level part spans 1.1 units, as a share of the texture, and Y is the
        // height gained over that span. A direction of (0.6, 0.8, 0) gives 1.1 / 96 across and 0.8
        // / 0.6 * 1.1 = 1.47 up.
        cast.Use().Set("towardsLight", new Vector3(level / Side, keyDirection.Y) / run * Longest);
        device.FillTarget();
    }

    private void Blur(RenderTarget from, RenderTarget to, float spacing)
    {
        to.Bind();
        from.Texture.Bind();
        blur.Use().Set("spacing", new Vector2(spacing / Side));
        device.FillTarget();
    }
}
