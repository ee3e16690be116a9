/*
 * Lets the bot play one game through a rising list of minutes and stops at each for two pictures:
 * the screen as a player sees it, and the whole venue through the same camera set wider.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Playtest;

/// <summary>The bot's club as the hours go by. It takes as long as the bot's whole game.</summary>
public sealed class ProgressShots() : ShotFamily("progress")
{
    private const float WholeSize = 15;

    private static readonly int[] minutes = [6, 15, 30, 60, 120, 240, 960];

    public override bool IsRoutine => false;

    public override void Take(Album album)
    {
        Runtime.End();
        using var game = GameDriver.Start();
        var bot = new Bot(game, watchesVideos: true);
        foreach (var minute in minutes)
        {
            bot.PlayUntil(minute);
            bot.ComeToRest();
            game.BringIntoView(new(FloorPlan.GateX, 0, FloorPlan.Front - 2));
            // The name comes from the game's own clock, not from the minute asked for: 372 seconds
            // give progress-006.
            var name = $"progress-{game.Seconds / 60:000}";
            album.SaveScreen(name);

            var camera = Camera.Main!;
            // The bot plays on with this camera, so its settings are put back after the wide
            // picture.
            var before = (camera.Transform.Position, camera.OrthographicSize, camera.Aspect);
            (camera.Transform.Position, camera.OrthographicSize, camera.Aspect) = (
                VenueCamera.Over(new(1, 2)),
                WholeSize,
                1.6f
            );
            album.Save($"{name}-whole", album.Studio.Through(camera, 1920, 1200));
            (camera.Transform.Position, camera.OrthographicSize, camera.Aspect) = before;
        }
    }
}
