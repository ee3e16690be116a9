/*
 * Shows the mixing hub in four states of one game: ready to begin, recovering, playing and
 * awarding. Take keeps the album and the game in fields, which Shoot then uses, so both must be
 * set before the first picture. The window found at the start is used again after it has been
 * closed and shown anew.
 */
namespace Afterglow.Playtest;

/// <summary>The three pages of the mixing game's hub, started as ./play --scene mixing-hub starts it.</summary>
public sealed class MiniGameShots() : ShotFamily("minigame")
{
    public override IEnumerable<Type> Windows => [typeof(MiniGameView)];

    private const int LongAmount = 1_999_999_999;

    private Album album = null!;
    private GameDriver game = null!;

    public override void Take(Album pictures)
    {
        Runtime.End();
        album = pictures;
        using var running = game = GameDriver.Start(new() { Scene = MiniGameHubOpener.SceneName, SkipTutorial = true });
        game.StopRandomEvents();
        var hub = game.WaitFor<MiniGameView>();
        Shoot($"{nameof(MiniGameView)}-begin");

        game.Tap<MiniGameView>("beginView/beginBtn");
        game.Tap<MiniGameView>("beginView/beginBtn");
        game.Tap<MiniGameView>("beginView/closeBtn");
        game.WaitFor<HomeView>();
        game.Run(1);
        game.MoveClock(TimeSpan.FromMinutes(3));
        UIManager.Instance.Show<MiniGameView>(MiniGameManager.Instance.GetWine());
        Shoot($"{nameof(MiniGameView)}-recovering");

        hub.StartGame();
        var playing = game.Find<MiniGameView, MiniGamePlayingView>("playingView");
        playing.SetProgress(64);
        Shoot($"{nameof(MiniGameView)}-playing");

        // The remainder spreads the seven steps over three grades: 2, 3, 1, 2, 3, 1, 2.
        int[] steps = [1, 2, 3, 4, 5, 6, 7];
        hub.FinishGame(
            [.. steps.Select(step => new MiniGameStepsInfo { Staps = step, Grade = step % 3 + 1 })],
            [
                new() { Id = (int)ItemType.Money, Count = LongAmount },
                new() { Id = (int)ItemType.Diamond, Count = LongAmount },
            ]
        );
        Shoot($"{nameof(MiniGameView)}-award");
    }

    private void Shoot(string name, float after = 0.8f)
    {
        // Time passes even for a picture that is not wanted, so a narrowed run takes the game
        // through the same states.
        game.Run(after);
        if (album.Wants(name))
            album.SaveScreen(name);
    }
}
