/*
 * Works in three passes over targets that are kept in the chain between pictures. The scene is
 * blurred down through heights of 512, 256, 128 and 64, then each level is added back onto the
 * next larger one, and the sum is laid over the scene in the result.
 */
namespace Afterglow.Desktop;

/// <summary>Spreads whatever is brighter than white into a halo, by blurring it down a chain of ever smaller targets.</summary>
public sealed class Bloom(Device device) : IAfterEffect
{
    private const int Levels = 4;
    private const int FirstLevelHeight = 512;
    private const float Threshold = 1.02f;
    private const float Strength = 0.46f;

    private readonly ShaderProgram blur = ShaderProgram.ForWholeTarget(device, "blur");
    private readonly ShaderProgram combine = ShaderProgram.ForWholeTarget(device, "bloom");
    private readonly RenderTarget?[] chain = new RenderTarget?[Levels];

    public void Apply(RenderTarget scene, RenderTarget result)
    {
        scene.Resolve();
        device.SetBlend(Blending.None);
        var source = scene;
        for (var level = 0; level < Levels; level++)
        {
            var height = FirstLevelHeight >> level;
            // Keeps the scene's proportions: 1920 by 1080 gives widths of 910, 455, 227 and 113.
            // At least 1, so that a very narrow scene still has a target.
            var width = Math.Max(1, height * scene.Width / scene.Height);
            var smaller = RenderTarget.Sized(
                ref chain[level],
                device,
                width,
                height,
                new TargetKind(BeyondWhite: true)
            );
            // Only the first step cuts off what is not bright enough; later levels read what has
            // already passed.
            Blur(source, smaller, level == 0 ? Threshold : 0);
            source = smaller;
        }

        device.SetBlend(Blending.Add);
        // Goes 3 to 2, 2 to 1, 1 to 0, so the largest level ends up holding the sum of them all.
        for (var level = Levels - 1; level > 0; level--)
        {
            Blur(chain[level]!, chain[level - 1]!, 0);
        }

        device.SetBlend(Blending.None);
        result.Bind();
        combine.Use().Set("halo", 1);
        combine.Set("strength", Strength);
        chain[0]!.Texture.Bind(1);
        scene.Texture.Bind();
        device.FillTarget();
    }

    private void Blur(RenderTarget from, RenderTarget to, float threshold)
    {
        to.Bind();
        from.Texture.Bind();
        // The step follows the smaller of the two targets, so it is 0.8 / 256 vertically both from
        // 512 to 256 and back.
        blur.Use()
            .Set(
                "spacing",
                new Vector2(0.8f / Math.Min(from.Width, to.Width), 0.8f / Math.Min(from.Height, to.Height))
            );
        blur.Set("threshold", threshold);
        device.FillTarget();
    }
}
