namespace Afterglow.Playtest;

/// <summary>What one play of a recipe came to.</summary>
public sealed record MixRun(
    int Recipe,
    List<string> Steps,
    bool Finished,
    bool HandedOver,
    bool ShouldHandOver,
    double Seconds
)
{
    public bool Passed => Finished && HandedOver == ShouldHandOver;
}

/// <summary>
/// Plays the mixing game's scene through by touch, as a player with a mouse would: taps the Start button, taps the
/// bottles, holds the press while the stream fills the glass, swipes to shake and taps a garnish. The glass fills
/// only from the stream's own drops; nothing here writes to the game's counters.
/// </summary>
public sealed class MixPlayer(GameDriver game)
{
    const float StepPatience = 30;

    /// <summary>Called as each step has begun, and at the end, with the step's name.</summary>
    public Action<string>? OnStep { get; set; }

    DrinkMixController Game =>
        MiniGameCotroller.instance?.CurrentMiniGame as DrinkMixController ?? throw new GameFault("No game is running.");

    DrinkMixConfig Config => Game.DrinkConfig!;

    /// <summary>Starts the scene on a recipe and plays it to the end.</summary>
    public static MixRun Play(int recipe, int seed = 1, Action<string>? onStep = null, Action<GameDriver>? watch = null)
    {
        using var game = new GameDriver(new() { Scene = "mixing", Seed = seed });
        game.ExpectError("=======IsEqual======");
        watch?.Invoke(game);
        game.Step();
        (MiniGameCotroller.instance ?? throw new GameFault("The mixing scene has no launcher.")).RecipeId = recipe;
        return new MixPlayer(game) { OnStep = onStep }.PlayThrough(recipe);
    }

    public MixRun PlayThrough(int recipe)
    {
        var started = game.Seconds;
        List<string> steps = [];
        game.RunUntil(() => MiniGameCotroller.instance?.CurrentMiniGame != null, StepPatience, "the game to start");
        var start = Start;
        game.RunUntil(() => start.Widget.IsOnStage, StepPatience, "the customers to line up");
        OnStep?.Invoke("start");
        game.Tap(start.Widget);
        var shouldHandOver = Config.CurrentWineStepConfig?.Ornament > 0;

        for (StepType? before = null; ; )
        {
            if (!game.TryRunUntil(() => Config.CurrentStep != before && IsCurrent(), StepPatience))
                throw new GameFault($"Still waiting for the step after {before?.ToString() ?? "Start"}: {Situation()}");
            var step = Config.CurrentStep;
            before = step;
            steps.Add($"{step}");
            OnStep?.Invoke($"{step}".ToLowerInvariant());
            switch (step)
            {
                case StepType.ICE:
                    game.Run(0.5);
                    game.TapWorld(SceneObject.Find("IceStation")!.Transform.Position);
                    break;
                case StepType.WINE:
                    Pour();
                    break;
                case StepType.MIX:
                    Shake();
                    break;
                case StepType.ORNAMENT:
                    Garnish();
                    break;
                case StepType.RESULT:
                    game.Run(3);
                    OnStep?.Invoke("served");
                    return new MixRun(recipe, steps, true, Game.IsHandedOver, shouldHandOver, game.Seconds - started);
            }
        }
    }

    OverlayButton Start =>
        Game.UINode?.Child("TrainWindow/StartBtn")?.Get<OverlayButton>()
        ?? throw new GameFault("There is no Start button.");

    /// <summary>Where the game stands, for a report of what went wrong.</summary>
    string Situation()
    {
        var glass = (GlassController)Game.CurrentGlassNode!;
        return $"camera waits {Config.IsMoveCamera}, glass at {glass.CurrentGlassNode?.Transform.Position}, "
            + $"riding {glass.CurrentSplinetrain?.IsPause == false}, steps left {string.Join(" ", Config.StepTypeList ?? [])}, "
            + $"poured {Config.GlassTotalVolume + Config.CurrentVolume:F0} of {Config.EveryTotalVolume}, "
            + $"full {Config.IsStepComplete}, bottle {Config.CurrentBottle?.Name ?? "none"}, input held {Config.IsMouse}";
    }

    bool IsCurrent() => Game.CurrentStepNode != null;

    WineController Rack => Game.StepNodeList[1].Require<WineController>();

    /// <summary>Each bottle of the recipe in turn: tap it, hold until its share is in, let go.</summary>
    void Pour()
    {
        game.RunUntil(() => Rack.IsReady, StepPatience, "the rack to slide in");
        var bottles = Config.DrinkList!;
        for (var i = 0; i < bottles.Count && !Config.IsStepComplete; i++)
        {
            if (bottles[i].Volume == 0)
                continue;
            var slot = Rack.Object.Child("bottle_" + (i + 1))!;
            var bottle = slot.Transform.GetChild(0).Object;
            game.TapWorld(bottle.Require<BoxCollider>().WorldCentre);
            game.RunUntil(
                () => Config.CurrentBottle == slot && Rack.IsControl,
                StepPatience,
                "the bottle to reach the glass"
            );
            var last = bottles.Skip(i + 1).All(other => other.Volume == 0);
            var info = bottles[i];
            Hold(
                GameDriver.OnStage(bottle.Require<BoxCollider>().WorldCentre),
                () =>
                    Config.IsStepComplete
                    || (!last && info.ScaleVolume > 0 && Config.CurrentVolume >= info.ScaleVolume),
                StepPatience
            );
            game.Step(2);
        }
        if (!Config.IsStepComplete)
            throw new GameFault(
                $"The glass holds {Config.GlassTotalVolume + Config.CurrentVolume:F0} of {Config.EveryTotalVolume} after every bottle."
            );
    }

    /// <summary>Swipes left and right until the drink is mixed; the release that follows ends the step.</summary>
    void Shake()
    {
        var centre = GameDriver.ScreenCentre;
        for (var swipes = 0; Config.MixProgress < 1; swipes++)
        {
            if (swipes > 40)
                throw new GameFault($"Still shaking after {swipes} swipes, at {Config.MixProgress:P0}.");
            Swipe(centre);
        }
    }

    void Garnish()
    {
        var tray = Game.StepNodeList[3];
        game.Run(1.2);
        var place = tray.Child("Ornament1")!.Require<BoxCollider>().WorldCentre;
        game.TapWorld(place);
        game.RunUntil(() => Config.IsMouse, StepPatience, "the garnish to land");
    }

    /// <summary>Presses at a point of the stage, holds it still until the condition holds, and lifts.</summary>
    void Hold(Vector2 point, Func<bool> until, float patience)
    {
        Input.Press(0, Stage.Flip(point));
        game.Step();
        var held = game.TryRunUntil(until, patience);
        Input.Release(0, Stage.Flip(point));
        game.Step();
        if (!held)
            throw new GameFault($"Held for {patience} s and the bottle gave {Config.CurrentVolume:F1} glass units.");
    }

    /// <summary>A press with a few quick strokes left and right, then a release.</summary>
    void Swipe(Vector2 centre)
    {
        const float Reach = 60;
        Input.Press(0, Stage.Flip(centre));
        game.Step();
        for (var stroke = 0; stroke < 6; stroke++)
        for (var frame = 1; frame <= 4; frame++)
        {
            var side = stroke % 2 == 0 ? 1 : -1;
            Input.Move(0, Stage.Flip(centre + new Vector2(side * Reach * (frame / 4f - 0.5f) * 2, 0)));
            game.Step();
        }
        Input.Release(0, Stage.Flip(centre));
        game.Step();
    }
}
