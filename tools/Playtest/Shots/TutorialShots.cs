/*
 * Plays the tutorial from a new game and photographs each step before the player carries it out,
 * so the picture shows what is being asked. The half-size pictures fill contact sheets of 14.
 */
using SkiaSharp;

namespace Afterglow.Playtest;

/// <summary>The opening tutorial, step by step.</summary>
public sealed class TutorialShots() : ShotFamily("tutorial")
{
    public override IEnumerable<Type> Windows => [typeof(GuideView)];

    private const int Columns = 7;
    private const int StepsOnASheet = 2 * Columns;
    private const float SceneSeconds = 2.5f;

    public override void Take(Album album)
    {
        Runtime.End();
        using var game = GameDriver.Start();
        var player = new TutorialPlayer(game);
        var sheet = new ContactSheet(Columns);
        var sheets = 0;
        while (GuideManager.Instance.Step is { } step)
        {
            // A step may offer no target; it is then pictured once this wait has run out.
            game.TryRunUntil(() => player.Target != null, SceneSeconds);
            game.Run(0.5);
            // The sum is zero just before the first picture, as either the sheet or the number of
            // sheets has grown after it.
            if (sheets + sheet.Count == 0)
                album.SaveScreen(nameof(GuideView));
            using (var screen = album.Studio.Screenshot())
                sheet.Add(
                    $"{step.Id}",
                    screen.Resize(
                        new SKSizeI(screen.Width / 2, screen.Height / 2),
                        new SKSamplingOptions(SKFilterMode.Linear)
                    )
                );
            player.PlayUntil(() => GuideManager.Instance.Step != step);

            // The last sheet may be shorter: 20 steps would give 14 and 6.
            if (sheet.Count == StepsOnASheet || !player.IsNeeded)
            {
                album.Save($"tutorial-{++sheets}", sheet);
                sheet = new(Columns);
            }
        }
    }
}
