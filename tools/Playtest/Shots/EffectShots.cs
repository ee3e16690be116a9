using Afterglow.Content.Effects;
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>Every effect at three moments: those of the scene from the game's angle, those of windows head-on.</summary>
public sealed class EffectShots() : ShotFamily("effects")
{
    private const int Pixels = 300;
    private static readonly float[] Moments = [0.2f, 0.55f, 1.4f];

    public override void Take(Album album)
    {
        Sheet(album, "effects-scene", EffectCatalog.InScene.Keys, InScene);
        Sheet(album, "effects-windows", EffectCatalog.InWindows.Keys, InWindow);
    }

    private static SKBitmap InScene(Album album, SceneObject effect)
    {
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

    private static void Sheet(
        Album album,
        string title,
        IEnumerable<string> names,
        Func<Album, SceneObject, SKBitmap> draw
    )
    {
        var sheet = new ContactSheet(2 * Moments.Length);
        foreach (var name in names.Where(album.Wants))
        {
            var effect = Resources.Instantiate(EffectCatalog.Folder + name);
            var start = Time.Now;
            foreach (var moment in Moments)
            {
                Run((float)(start + moment - Time.Now));
                sheet.Add($"{name} {moment} s", draw(album, effect));
            }
            effect.Destroy();
        }
        album.Save(title, sheet);
    }
}
