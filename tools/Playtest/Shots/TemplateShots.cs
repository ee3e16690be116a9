/*
 * Puts registered templates that match the filter on contact sheets, making an instance of each,
 * letting it run briefly and destroying it once drawn.
 */
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>Every registered template, a moment after it appears.</summary>
public sealed class TemplateShots() : ShotFamily("templates")
{
    private const int FewEnoughToEnlarge = 6;

    public override bool IsRoutine => false;

    public override void Take(Album album)
    {
        var paths = Resources.Paths<Template>().Where(album.Wants).ToList();
        // Six templates get three columns of 560 pixels, seven get six of 280; both rows are 1680
        // wide.
        var (columns, pixels) = paths.Count <= FewEnoughToEnlarge ? (3, 560) : (6, 280);
        album.SaveSheets(Name, paths, columns, rows: 5, path => Draw(album, path, pixels));
    }

    private static SKBitmap Draw(Album album, string path, int pixels)
    {
        var instance = Resources.Instantiate(path);
        Run(0.4f);
        var picture = album.Studio.Of(instance, pixels, pixels);
        instance.Destroy();
        return picture;
    }
}
