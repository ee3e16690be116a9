using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>Every kind of furniture in a row from its first level to its last, as its icons show it.</summary>
public sealed class FurnitureShots() : ShotFamily("furniture")
{
    private const int Pixels = 160;
    private const int Columns = 12;
    private const int Rows = 6;

    public override void Take(Album album)
    {
        var icons = FloorPlan
            .Items.DistinctBy(item => VenueNames.Icon(item, 1))
            .OrderByDescending(item => item.Measures.Levels)
            .SelectMany(item =>
                Enumerable.Range(1, item.Measures.Levels).Select(level => VenueNames.Icon(item, level))
            );
        album.SaveSheets(
            "furniture",
            icons,
            Columns,
            Rows,
            icon => album.Studio.Of(Resources.Require<Picture>($"ui://Building/{icon}"), Pixels, Pixels)
        );
    }
}
