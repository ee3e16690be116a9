using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>The running club when it is new, half built and finished: as the player first sees it, whole, and area by area.</summary>
public sealed class VenueShots() : ShotFamily("venue")
{
    private const int SecondsToFill = 95;
    private const float WholeSize = 13.5f;

    private static readonly (string Name, VenueStage Stage)[] stages =
    [
        ("new", VenueStage.New),
        ("half", VenueStage.HalfBuilt),
        ("finished", VenueStage.Finished),
    ];

    private static readonly Vector2[] tour =
    [
        new(9.5f, -2.5f),
        new(8.5f, 11),
        new(-3.5f, 5.5f),
        new(-12, 3),
        new(-3, -3),
        new(-1, -12),
        new(-10.5f, -11.5f),
    ];

    public override void Take(Album album)
    {
        Runtime.End();
        foreach (var (name, built) in stages.Where(stage => album.Wants(stage.Name)))
        {
            using var game = GameDriver.StartIn(built);
            game.Run(SecondsToFill);
            album.SaveScreen($"venue-{name}");

            var camera = Camera.Main!;
            var sheet = new ContactSheet(4);
            foreach (var place in tour)
            {
                camera.Transform.Position = VenueCamera.Over(place);
                sheet.Add($"{place.X}, {place.Y}", album.Studio.Through(camera, 480, 854));
            }
            camera.OrthographicSize = (float)DefaultConfigMgr.m_ins.DefaultConfig.MaxCamera;
            camera.Transform.Position = VenueCamera.Over(new(FloorPlan.East, FloorPlan.Front));
            sheet.Add("widest", album.Studio.Through(camera, 480, 854));
            album.Save($"venue-{name}-tour", sheet);

            (camera.OrthographicSize, camera.Aspect) = (WholeSize, 1.75f);
            camera.Transform.Position = VenueCamera.Over(new(-0.5f, 0.5f));
            album.Save($"venue-{name}-whole", album.Studio.Through(camera, 2100, 1200));
        }
    }
}
