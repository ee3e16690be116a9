namespace Afterglow.Playtest;

/// <summary>Every registered picture: painted icons and portraits of models.</summary>
public sealed class IconShots() : ShotFamily("icons")
{
    private const int Pixels = 140;

    public override void Take(Album album) =>
        album.SaveSheets(
            Name,
            Resources.Paths<Picture>(),
            columns: 12,
            rows: 8,
            path => album.Studio.Of(Resources.Require<Picture>(path), Pixels, Pixels)
        );
}
