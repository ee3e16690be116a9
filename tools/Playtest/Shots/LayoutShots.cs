/*
 * Draws registered layouts without a game behind them. Those at least half as high as the stage
 * count as windows and are saved one by one as whole screens; the shorter ones are cropped and
 * gathered on sheets. Both kinds go through Draw, which puts the layout on the stage, lets it run
 * briefly and takes it off again before the next.
 */
using Afterglow.Desktop;
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>Every layout as it is built, without the game to fill it in: windows one by one, smaller parts on sheets.</summary>
public sealed class LayoutShots() : ShotFamily("layouts")
{
    private const int Margin = 30;

    public override bool IsRoutine => false;

    public override void Take(Album album)
    {
        Stage.Root.Skin = new Skin(Studio.Backdrop);
        var isWindow = Resources
            .Paths<Layout>()
            .Where(album.Wants)
            .ToLookup(url => Resources.Require<Layout>(url).Size.Y >= Stage.Size.Y / 2);
        foreach (var url in isWindow[true])
        {
            Log.Guard(() =>
                album.Save($"{Name}/{url[Packages.Scheme.Length..].Replace('/', '-')}", Draw(album, url, crop: false))
            );
        }

        album.SaveSheets($"{Name}/parts", isWindow[false], columns: 3, rows: 4, url => Draw(album, url, crop: true));
    }

    private static SKBitmap Draw(Album album, string url, bool crop)
    {
        var panel = Packages.Create(url);
        panel.Position = (Stage.Size - panel.Size) / 2;
        Stage.Root.Add(panel);
        Run(0.6f);
        using var screen = album.Studio.Screenshot();
        Stage.Root.Remove(panel);

        var area = SKRectI.Create((int)panel.X, (int)panel.Y, (int)panel.Width, (int)panel.Height);
        using var part = new SKBitmap();
        screen.ExtractSubset(part, crop ? SKRectI.Inflate(area, Margin, Margin) : screen.Info.Rect);
        // The subset shares its pixels with the screenshot, which is disposed on return, so the
        // caller gets a copy.
        return part.Copy();
    }
}
