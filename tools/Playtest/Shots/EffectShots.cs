/*
 * Plays each wanted effect by itself and draws it at 0.2, 0.55 and 1.4 s. Sheet does the work for
 * both groups: it creates the effect, steps time, moves trails along and destroys the effect after
 * its last picture. InScene and InWindow supply the drawing, each with the angle and bounds that
 * suit its group.
 */
using Afterglow.Content.Effects;
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>Every effect at three moments: those of the scene from the game's angle, those of windows head-on.</summary>
public sealed class EffectShots() : ShotFamily("effects")
{
    private const int Pixels = 300;
    private static readonly float[] Moments = [0.2f, 0.55f, 1.4f];

    /// <summary>A trail shows only behind something that moves, so it is carried across the picture.</summary>
    private const float StepSeconds = 1 / 30f;

    public override void Take(Album album)
    {
        // The walk is a velocity per second, in scene units here and in screen widths for the
        // windows.
        Sheet(album, "effects-scene", EffectCatalog.InScene.Keys, InScene, walk: new(1.6f, 0, -1.6f));
        Sheet(album, "effects-windows", EffectCatalog.InWindows.Keys, InWindow, walk: new(Screen.Width / 2f, 0, 0));
    }

    private static SKBitmap InScene(Album album, SceneObject effect)
    {
        // Effects whose name ends in Open get bounds of 8 instead of 3, so they appear smaller but
        // whole.
        var reach = effect.Name.EndsWith("Open") ? 8 : 3;
        return album.Studio.Of(effect, Pixels, Pixels, GameMap.ViewAngles, Bounds.Around(Vector3.UnitY, new(reach)));
    }

    private static SKBitmap InWindow(Album album, SceneObject effect) =>
        album.Studio.Of(
            effect,
            Pixels,
            Pixels,
            Vector3.Zero,
            Bounds.Around(Vector3.Zero, new(Screen.Width, Screen.Width, 1))
        );

    /// <summary>What a drawn frame does to sprites: a trail marks where its object has been seen.</summary>
    private static void Glimpse(SceneObject effect)
    {
        // The list is thrown away, since Collect is called for the mark it leaves on the trail.
        List<Sprite> seen = [];
        foreach (var source in effect.GetAllInChildren<SpriteSource>())
            source.Collect(seen);
    }

    private static void Sheet(
        Album album,
        string title,
        IEnumerable<string> names,
        Func<Album, SceneObject, SKBitmap> draw,
        Vector3 walk
    )
    {
        var sheet = new ContactSheet(2 * Moments.Length);
        foreach (var name in names.Where(album.Wants))
        {
            var effect = Resources.Instantiate(EffectCatalog.Folder + name);
            var velocity = name.Contains("Trail", StringComparison.Ordinal) ? walk : Vector3.Zero;
            // Starts half the way back, so that the walk is centred on the picture: a scene trail
            // goes from x = -1.12 to about 1.12 in 1.4 s.
            effect.Transform.Position = -velocity * Moments[^1] / 2;
            var start = Time.Now;
            foreach (var moment in Moments)
            {
                // Moments count from the same start and time only runs forward, so they must be in
                // ascending order. A picture can come up to one step late.
                while (Time.Now < start + moment)
                {
                    Run(StepSeconds);
                    effect.Transform.Position += velocity * StepSeconds;
                    if (velocity != Vector3.Zero)
                        Glimpse(effect);
                }
                sheet.Add($"{name} {moment} s", draw(album, effect));
            }
            effect.Destroy();
        }
        album.Save(title, sheet);
    }
}
