/*
 * Starts a separate game for each wanted stage of the club, lets it fill with guests and
 * photographs it. One camera serves all the pictures of a stage and is changed step by step
 * without being put back, so the order of the pictures matters: the player's own view, the tour,
 * the widest view, the corners, then the whole club.
 */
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

    /// <summary>The furthest that the camera can be dragged, as x and z.</summary>
    private static readonly Vector2[] corners = [new(-30, -13), new(20, -13), new(20, 25), new(-30, 25)];

    public override void Take(Album album)
    {
        Runtime.End();
        foreach (var (name, built) in stages.Where(stage => album.Wants(stage.Name)))
        {
            // Declared inside the loop, so one stage's game is disposed before the next one
            // starts.
            using var game = GameDriver.StartIn(built);
            game.Run(SecondsToFill);
            // The sign-in window would cover the club in the picture.
            if (game.IsShown<SignInView>())
                UIManager.Instance.Close<SignInView>();
            game.Settle();
            album.SaveScreen($"venue-{name}");

            var camera = Camera.Main!;
            // Seven places and the widest view make two full rows of four.
            var sheet = new ContactSheet(4);
            foreach (var place in tour)
            {
                camera.Transform.Position = VenueCamera.Over(place);
                sheet.Add($"{place.X}, {place.Y}", album.Studio.Through(camera, 480, 854));
            }
            // This size stays set for the corners, which are therefore seen at the widest zoom
            // too.
            camera.OrthographicSize = (float)DefaultConfigMgr.m_ins.DefaultConfig.MaxCamera;
            camera.Transform.Position = VenueCamera.Over(new(FloorPlan.East, FloorPlan.Front));
            sheet.Add("widest", album.Studio.Through(camera, 480, 854));
            album.Save($"venue-{name}-tour", sheet);

            if (built == VenueStage.New)
                album.Save("venue-corners", Corners(album, camera));

            (camera.OrthographicSize, camera.Aspect) = (WholeSize, 1.75f);
            camera.Transform.Position = VenueCamera.Over(new(-0.5f, 0.5f));
            album.Save($"venue-{name}-whole", album.Studio.Through(camera, 2100, 1200));

            if (built == VenueStage.Finished)
            {
                // Added last, because the routes stay in the scene and would show in any later
                // picture.
                new SceneObject("Routes").Add<MapGizmos>().setData(FactoryManager.Instance.RouteItemList);
                album.Save("venue-finished-routes", album.Studio.Through(camera, 2100, 1200));
            }
        }
    }

    private static ContactSheet Corners(Album album, Camera camera)
    {
        var sheet = new ContactSheet(corners.Length);
        foreach (var corner in corners)
        {
            // A corner is the position of the camera itself, unlike the places of the tour, which
            // go through VenueCamera.Over.
            camera.Transform.Position = corner.AtHeight(VenueCamera.Height);
            sheet.Add($"{corner.X}, {corner.Y}", album.Studio.Through(camera, 480, 854));
        }
        return sheet;
    }
}
