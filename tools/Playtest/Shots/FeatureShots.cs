/*
 * Walks through one running game as a player would, photographing the home screen, rewards and
 * feedback on the way. Take sets up the club and runs the scenarios in a fixed order; most begin
 * with a tap on the home screen, so each has to close what it opened. Shoot records every picture
 * name in shot. EveryOtherWindow comes last, because it opens the windows that neither shot nor
 * another family's Windows accounts for.
 */
namespace Afterglow.Playtest;

/// <summary>
/// The home screen, the reward windows and the feedback widgets, in the running game; then every other window that no
/// family draws in a scene of its own, opened as it is.
/// </summary>
public sealed class FeatureShots() : ShotFamily("features")
{
    /// <summary>
    /// Ten digits, and still below the int limit of 2,147,483,647.
    /// </summary>
    private const int LongAmount = 1_999_999_999;

    private readonly HashSet<string> shot = [];
    private Album album = null!;
    private GameDriver game = null!;

    public override void Take(Album pictures)
    {
        Runtime.End();
        album = pictures;
        using var running = game = GameDriver.StartPastTutorial();
        game.StopRandomEvents();
        game.OpenArea(AreaIds.Tables);
        game.OpenArea(AreaIds.RoseBooths);
        game.Run(FactoryManager.WaveSeconds);

        Tasks();
        Settings();
        DoubleIncome();
        Bulletins();
        Offers();
        Feedback();
        Returning();
        EveryOtherWindow();
    }

    private void EveryOtherWindow()
    {
        var elsewhere = Discovery.OneOfEach<ShotFamily>().SelectMany(family => family.Windows).ToHashSet();
        foreach (
            var window in Discovery
                .Windows()
                .Where(window => !elsewhere.Contains(window) && !shot.Any(name => IsOf(name, window)))
        )
        {
            // Noted before Show, so that windows which were already open, such as the home screen,
            // are not closed afterwards.
            var shown = UIManager.Instance.Windows.Any(open => open.GetType() == window && open.IsVisible());
            Discovery.Show(window, Discovery.ShownWith(window));
            Shoot(window.Name);
            if (!shown)
                Discovery.Close(window);
            game.Run(1);
        }
    }

    /// <summary>
    /// TaskView-complete counts as a picture of TaskView. The hyphen keeps a window from being
    /// counted by the picture of another whose name merely begins the same.
    /// </summary>
    private static bool IsOf(string picture, Type window) =>
        picture == window.Name || picture.StartsWith(window.Name + "-", StringComparison.Ordinal);

    private void Tasks()
    {
        game.Tap<HomeView>("taskInfo");
        Shoot(nameof(TaskView));
        game.Tap<TaskView>("goBtn");
        // One upgrade serves two pictures: RollMoneyView is caught 0.3 s after the tap, and the
        // task list is then shown with its task complete.
        game.Tap<BuildingView>("upgradeBtn");
        Shoot(nameof(RollMoneyView), after: 0.3f);
        game.Tap<BuildingView>("closeBtn");
        game.Tap<HomeView>("taskInfo");
        Shoot($"{nameof(TaskView)}-complete", after: 3);
        game.Tap<TaskView>("getBtn");
        Shoot(nameof(FlyCoinView), after: 0.45f);
        game.Tap<TaskView>("closeBtn");
        game.Run(3);
    }

    private void Settings()
    {
        game.Tap<HomeView>("settingsBtn");
        game.Tap<SettingView>("vibrationBtn");
        Shoot(nameof(SettingView));
        game.Tap<SettingView>("closeBtn");
    }

    private void DoubleIncome()
    {
        game.Tap<HomeView>("videoBtn");
        game.Tap<DoubleProfitView>("getBtn");
        game.WatchVideo();
        Shoot(nameof(DoubleProfitView));
        game.Tap<DoubleProfitView>("cloBtn");
    }

    private void Bulletins()
    {
        var board = PlacardsManager.Instance;
        foreach (var kind in Enum.GetValues<PlacardsType>())
        {
            // Refreshes until the board holds a notice of the wanted kind, with a step of the game
            // between tries.
            while (board.Row.Type != (int)kind)
            {
                board.RefreshData();
                game.Step();
            }
            // One kind keeps the plain window name and the other gets a suffix, so that their
            // pictures do not overwrite each other.
            var suffix = kind == PlacardsType.FindPeople ? "" : "-goods";
            game.Tap<HomeView>("noticeBtn");
            Shoot(nameof(PlacardsView) + suffix);
            game.Tap<PlacardsView>("closeBtn");
            game.WaitFor<HomeView>();

            board.thiefData!.Accomplish();
            Shoot(nameof(PlacardsAwardView) + suffix);
            game.Tap<PlacardsAwardView>("getBtn");
            game.Run(3);
        }
        game.Tap<HomeView>("noticeBtn");
        Shoot($"{nameof(PlacardsView)}-solved");
        game.Tap<PlacardsView>("closeBtn");
    }

    private void Offers()
    {
        RandomEventType[] offers = [RandomEventType.SuperStar, RandomEventType.Richer, RandomEventType.DJ];
        // The offers are brought before any is opened, so that the home screen is pictured with
        // all three.
        foreach (var type in offers)
            game.BringOffer(type);
        EventBus.Instance.FireEvent(TimerEvents.OPENDJBUFFTIMER, 60);
        Shoot(nameof(HomeView));

        foreach (var type in offers)
        {
            // Taps the first cell each time, which reaches the offers in turn because one that has
            // been answered leaves the list.
            game.TapCell(game.Find<HomeView, ListView>("n18"), 0);
            Shoot(type == RandomEventType.Richer ? nameof(EventView) : $"{nameof(EventView)}-{type}", after: 1.2f);
            game.Tap<EventView>("n19");
            game.WaitFor<HomeView>();
        }
    }

    private void Feedback()
    {
        game.Tap<TopView>("diamondDi");
        Shoot(nameof(TipsView));
        game.Tap(GameDriver.ScreenCentre with { Y = 110 });
        PriceWarning.Show(ItemType.Money);
        Shoot(nameof(WarningView), after: 0.5f);
        game.Run(2);
        // Grants the difference, so the balance lands exactly on the target: with 1,500 in hand,
        // 1,999,998,499 is added.
        game.Grant(ItemType.Money, LongAmount - game.Money);
        game.Grant(ItemType.Diamond, 999_999 - game.Diamonds);
        Shoot(nameof(TopView));
    }

    private void Returning()
    {
        // The feature and the day are set before the pause, since the sign-in window appears after
        // the offline earnings without a tap to open it.
        game.OpenFeature(FunctionType.Sign);
        SignInManager.Instance.data.currentSignDay = 4;
        game.PauseFor(TimeSpan.FromMinutes(83));
        Shoot(nameof(OfflineEarView));
        game.Tap<OfflineEarView>("getBtn");
        Shoot(nameof(SignInView), after: 3);
        game.Tap<SignInView>("getBtn");
        game.Run(3);
    }

    private void Shoot(string name, float after = 0.8f)
    {
        game.Run(after);
        // Noted even when --match leaves the picture out, so that EveryOtherWindow does not open
        // the window again. The game has run on as well, so later steps find the same state with
        // or without a match.
        shot.Add(name);
        if (album.Wants(name))
            album.SaveScreen(name);
    }
}
