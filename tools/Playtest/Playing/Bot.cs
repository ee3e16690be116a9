namespace Afterglow.Playtest;

/// <summary>
/// Plays as an attentive person would: it follows the lessons, claims what is due, and buys what the task asks for or
/// else what is cheapest. It reads the game's state to decide, and changes it through <see cref="Hands"/> alone.
/// </summary>
public sealed class Bot
{
    const double SecondsBetweenMoves = 0.5;
    const double SecondsBetweenLooks = 1.5;

    /// <summary>Far longer than any errand or lesson takes.</summary>
    const double PatienceSeconds = 300;

    readonly GameDriver game;
    readonly Hands hands;
    readonly TutorialPlayer tutorial;
    readonly bool watchesVideos;

    /// <summary>The most pressing first.</summary>
    readonly Errand[] errands;
    readonly BulletinErrand search;
    Errand? errand;
    double lastAtRest;

    public Bot(GameDriver game, bool watchesVideos, Searching searching = Searching.Every)
    {
        (this.game, this.watchesVideos) = (game, watchesVideos);
        search = new(hands = new(game), searching);
        tutorial = new(game) { ThinkSeconds = 2 };
        Stuck = new(game);
        Errand[] forVideos = watchesVideos ? [new OfferErrand(hands), new DoubleIncomeErrand(hands)] : [];
        Errand[] lastForVideos = watchesVideos ? [new RedrawErrand(hands)] : [];
        errands =
        [
            new TaskErrand(hands, watchesVideos),
            .. forVideos,
            new TipErrand(hands),
            search,
            new ShoppingErrand(hands, watchesVideos),
            .. lastForVideos,
        ];
        lastAtRest = game.Seconds;
    }

    public StuckDetector Stuck { get; }

    /// <summary>Bulletins posted, those looked for, and the seconds that each find took.</summary>
    public (int Posted, int Sought, IReadOnlyList<double> FindSeconds) Searches =>
        (search.Posted, search.Sought, search.FindSeconds);

    /// <summary>Whether it met a screen that it could not leave.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>Plays until that many game minutes have gone by in all, or everything is bought and claimed.</summary>
    public void PlayUntil(double minute)
    {
        while (game.Seconds < minute * 60 && !GaveUp && !Standing.IsComplete)
        {
            Move();
            if (game.Seconds - lastAtRest < PatienceSeconds)
                continue;
            GaveUp = true;
            Stuck.Report($"The bot gets no further with {errand} on [{string.Join(' ', WayOut.ShownWindows())}].");
        }
    }

    /// <summary>Finishes what it is doing, and closes the windows.</summary>
    public void ComeToRest()
    {
        var limit = game.Seconds + PatienceSeconds;
        while ((Answer() || !hands.GoHome()) && game.Seconds < limit)
            game.Run(SecondsBetweenMoves);
    }

    void Move()
    {
        if (Answer())
        {
            game.Run(SecondsBetweenMoves);
            return;
        }

        if (errand is null || !errand.IsDue())
        {
            errand = Array.Find(errands, next => next.IsDue());
            if (errand != null || hands.Sees<HomeView>())
                lastAtRest = game.Seconds;
        }
        errand?.Advance();
        game.Run(errand is null && hands.GoHome() ? SecondsBetweenLooks : SecondsBetweenMoves);
    }

    /// <summary>Deals with whatever has put itself in front of the venue. False when nothing has.</summary>
    bool Answer()
    {
        if (Services.DeviceSdk.Current.Video != null)
            return true;
        if (tutorial.IsNeeded)
        {
            tutorial.Act();
            return true;
        }
        return hands.Press<WineUnlockView>("closeBtn")
            || hands.Press<OfflineEarView>(watchesVideos ? "doubGetBtn" : "getBtn")
            || hands.Press<SignInView>(watchesVideos ? "doubleGetBtn" : "getBtn")
            || hands.Press<PlacardsAwardView>(watchesVideos ? "doubleBtn" : "getBtn")
            || hands.Press<EventView>(watchesVideos ? "n17" : "n19");
    }
}
