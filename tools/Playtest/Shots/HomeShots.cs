/*
 * Takes one game from its loading screen to the home screen and saves a picture at each stop. The
 * order matters, since all the pictures share the one running game: the furniture is placed before
 * the home picture, and the passing effects come before the settings window opens over them.
 */
namespace Afterglow.Playtest;

/// <summary>The loading screen, and the home screen with what floats over it, in the running game.</summary>
public sealed class HomeShots() : ShotFamily("home")
{
    public override void Take(Album album)
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.WaitFor<LoadingView>();
        game.Run(1);
        album.SaveScreen(nameof(LoadingView));

        game.RunToHome();
        game.Furnish(4, 3);
        game.Run(90);
        album.SaveScreen(nameof(HomeView));

        Feedback(game, album);
        game.Tap<HomeView>("settingsBtn");
        game.Run(0.5);
        album.SaveScreen(nameof(SettingView));
    }

    private static void Feedback(GameDriver game, Album album)
    {
        game.Grant(ItemType.Money, 1_234_567_890);
        game.Tap<TopView>("diamondDi");
        PriceWarning.Show(ItemType.Diamond);
        // Less than half a second passes so that the tip and the warning are caught together.
        game.Run(0.4);
        album.SaveScreen($"{nameof(TipsView)}-{nameof(WarningView)}");

        game.Run(2);
        FlyCoinView.Burst(ItemType.Money, new(360, 800), 128_450);
        UIManager.Instance.Show<RollMoneyView>(new RollMoneyInfo(ItemType.Money, 1_234_567_890, 45_000));
        game.Run(0.35);
        album.SaveScreen($"{nameof(FlyCoinView)}-{nameof(RollMoneyView)}");
        game.Run(3);
    }
}
