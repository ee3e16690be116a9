namespace Afterglow.Playtest;

/// <summary>
/// Tries to get from whatever is on screen back to a venue that can be dragged about, or on to the tutorial's next
/// step. When no tap and no waiting does it, the screen is dead.
/// </summary>
public sealed class WayOut(GameDriver game, int seed)
{
    /// <summary>Longer than any scene of the tutorial.</summary>
    const double PatienceSeconds = 180;
    const double SecondsBetweenTaps = 0.3;

    readonly Targets targets = new(new(seed));

    static UIManager Windows => UIManager.Instance;

    static bool IsAtHome => GameDriver.IsHome && Windows.IsOnlyHomeView() && GameDriver.IsOpenScene(OpenSpot);
    static Vector2 OpenSpot => GameDriver.ScreenCentre;

    public static IEnumerable<string> ShownWindows() =>
        Main.Exists ? Windows.Windows.Where(window => window.IsVisible()).Select(window => window.GetType().Name) : [];

    public static Vector2? TutorialTarget(GameDriver game) => Main.IsPlaying ? new TutorialPlayer(game).Target : null;

    /// <summary>Null when there is a way out; otherwise what is on the dead screen.</summary>
    public string? Find()
    {
        // The mixing game runs by itself, with no venue to go back to.
        if (game.Options.Scene != null)
            return null;

        var step = TutorialStep();
        for (var deadline = game.Seconds + PatienceSeconds; game.Seconds < deadline; game.Run(SecondsBetweenTaps))
        {
            if (step != null && TutorialStep() != step || IsAtHome && MapAnswers())
                return null;
            step ??= TutorialStep();
            if (!IsAtHome)
                game.Tap(TutorialTarget(game) ?? targets.OnControl());
        }
        return $"No input leaves the screen [{string.Join(' ', ShownWindows())}], tutorial step {step ?? 0}.";
    }

    static int? TutorialStep() => Main.IsPlaying ? GuideManager.Instance.Step?.Id : null;

    /// <summary>Drags both ways, since the camera may be at the edge of the map.</summary>
    bool MapAnswers()
    {
        var pull = new Vector2(100, 30);
        return Moves(pull) || Moves(-pull);

        bool Moves(Vector2 by)
        {
            var before = Camera.Main!.Transform.Position;
            game.Drag(OpenSpot, OpenSpot + by);
            return Camera.Main.Transform.Position != before;
        }
    }
}
