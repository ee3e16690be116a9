/*
 * Has MixPlayer play the test recipe and takes pictures from inside its callbacks. The watch
 * callback hands over the game, which the step callback needs in order to run on, so it must come
 * before the first step. The pouring picture costs a second whole play, and is skipped when it is
 * not wanted.
 */
namespace Afterglow.Playtest;

/// <summary>The mixing game at each of its steps, and a little after the moment that each begins.</summary>
public sealed class MixingShots() : ShotFamily("mixing")
{
    const float Settle = 1.2f;

    public override void Take(Album album)
    {
        Runtime.End();
        GameDriver? running = null;
        MixPlayer.Play(
            MiniGameCotroller.TestRecipe,
            onStep: step =>
            {
                if (!album.Wants($"mixing-{step}"))
                    return;
                running!.Run(step == "start" ? 0.2 : Settle);
                album.SaveScreen($"mixing-{step}");
            },
            watch: game => running = game
        );
        if (album.Wants("mixing-pouring"))
            PourPicture(album);
    }

    /// <summary>A bottle in mid-pour, which the steps' own moments miss.</summary>
    static void PourPicture(Album album)
    {
        GameDriver? running = null;
        var taken = false;
        MixPlayer.Play(
            MiniGameCotroller.TestRecipe,
            watch: game =>
            {
                running = game;
                game.Stepped += () =>
                {
                    var config = (MiniGameCotroller.instance?.CurrentMiniGame as DrinkMixController)?.DrinkConfig;
                    // The first frame with liquid running and a volume above 60 is taken; the flag
                    // keeps later frames of the same pour from saving it again.
                    if (!taken && config is { IsLiquiding: true, CurrentVolume: > 60 })
                    {
                        taken = true;
                        album.SaveScreen("mixing-pouring");
                    }
                };
            }
        );
        _ = running;
    }
}
