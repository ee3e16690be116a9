/*
 * Plays whole rounds of the mixing game by touch, and checks the launcher that starts it.
 * MixPlayer runs a recipe from start to end and calls onStep as a step begins, which is where a
 * test breaks in with touches of its own before the player carries on. The watch callback stores
 * the running driver in a static field, because onStep receives just the step's name. Game, Config
 * and Rack look up the live objects at each use, so they work only while a round is running.
 */
using Afterglow.Content.Mixing;

namespace Afterglow.Tests;

/// <summary>The mixing game in its own scene, played by touch.</summary>
public sealed class MixingGameTests
{
    static DrinkMixController Game => (DrinkMixController)MiniGameCotroller.instance!.CurrentMiniGame!;
    static DrinkMixConfig Config => Game.DrinkConfig!;
    /// <summary>
    /// Node 1 of the step list is the wine step, and node 2, used further down, is the shaker.
    /// </summary>
    static WineController Rack => Game.StepNodeList[1].Require<WineController>();

    [Fact]
    public void EveryRecipeIsMixedByTouchAndTheGarnishedOnesAreHandedOver()
    {
        foreach (var cocktail in BarStock.Cocktails)
        {
            var run = MixPlayer.Play(cocktail.Id);
            // Wine and result are part of every recipe, and the others join by the recipe's flags:
            // one without ice, shaking or garnish gives just WINE and RESULT, and a full one gives
            // all five in this order.
            List<string> expected =
            [
                .. cocktail.Ice ? ["ICE"] : Array.Empty<string>(),
                "WINE",
                .. cocktail.Shaken ? ["MIX"] : Array.Empty<string>(),
                .. cocktail.Garnish != null ? ["ORNAMENT"] : Array.Empty<string>(),
                "RESULT",
            ];
            Assert.Equal(expected, run.Steps);
            Assert.True(run.Passed, $"{cocktail.English} was {(run.HandedOver ? "" : "not ")}handed over.");
        }
    }

    [Fact]
    public void AReleaseDuringTheHalfSecondWaitCancelsThePour()
    {
        MixPlayer.Play(
            200001,
            onStep: step =>
            {
                if (step != "wine")
                    return;
                var game = Driver!;
                // The rack must be ready before a bottle can be tapped, and the bottle must be
                // under control before a press can start a pour.
                game.RunUntil(() => Rack.IsReady);
                // The collider sits on the first child of bottle_1, and the liquid on the first
                // child of that.
                var bottle = Rack.Object.Child("bottle_1")!.Transform.GetChild(0).Object;
                game.TapWorld(bottle.Require<BoxCollider>().WorldCentre);
                game.RunUntil(() => Rack.IsControl);
                var spot = new Vector2(120, 1150);
                Input.Press(0, Stage.Flip(spot));
                // The finger is lifted after 0.2 seconds, within the wait. The full second that
                // follows is long enough for a pour that had not been cancelled to show itself.
                game.Run(0.2);
                Input.Release(0, Stage.Flip(spot));
                game.Run(1);
                Assert.False(Config.IsLiquiding);
                Assert.False(bottle.Transform.GetChild(0).Object.Require<LiquidContainer>().isOpen);
                Assert.Equal(0, Config.CurrentVolume);
            },
            watch: game => Driver = game
        );
    }

    [Fact]
    public void TapsOnTheBottlesInAnyOrderLeaveAGameThatCanBeFinished()
    {
        // The fixed seed repeats the same taps on every run, so a failure can be reproduced.
        var chance = new Random(7);
        var run = MixPlayer.Play(
            200005,
            onStep: step =>
            {
                var game = Driver!;
                if (step == "wine")
                {
                    game.RunUntil(() => Rack.IsReady);
                    for (var tap = 0; tap < 24; tap++)
                    {
                        // The upper bound is exclusive, so the slot is 1 to 3. About one tap in
                        // three aims at the slot's node on the rack, and the rest at the bottle.
                        var slot = chance.Next(1, 4);
                        var target =
                            chance.Next(3) == 0
                                ? Rack.Object.Child("BottleNode" + slot)!.Require<BoxCollider>().WorldCentre
                                : Rack
                                    .Object.Child("bottle_" + slot)!
                                    .Transform.GetChild(0)
                                    .Object.Require<BoxCollider>()
                                    .WorldCentre;
                        // A point where the scene is not open to touch is passed over, but the
                        // random wait still follows.
                        if (GameDriver.IsOpenScene(GameDriver.OnStage(target)))
                            game.TapWorld(target);
                        game.Step(chance.Next(1, 40));
                    }
                }
                else if (step is "ornament" or "result")
                    foreach (var slot in Enumerable.Range(1, 3).Select(i => Rack.Object.Child("bottle_" + i)!))
                        Assert.Equal(Rack.DefaultPosDic![slot.Name], slot.Transform.LocalPosition);
            },
            watch: game => Driver = game
        );
        Assert.True(run.Passed);
    }

    [Fact]
    public void SwipingWhileTheShakerGlidesInStillLetsItSettleAndTheShakeEnd()
    {
        var run = MixPlayer.Play(
            200004,
            onStep: step =>
            {
                if (step != "mix")
                    return;
                var game = Driver!;
                var shaker = Game.StepNodeList[2].Require<MixController>().CurrentSplinetrain!;
                // A stroke and a release while it glides: the release must not leave it hanging half way.
                game.Drag(new(300, 900), new(420, 900), 0.1f);
                // The wait has a limit, so a shaker left hanging fails here with a message instead
                // of stalling the round.
                game.RunUntil(() => shaker.IsMinMax, 4, "the shaker to settle");
            },
            watch: game => Driver = game
        );
        Assert.True(run.Passed);
    }

    [Theory]
    [InlineData(0.35f, "105%")]
    [InlineData(1.5f, "150%")]
    public void TheShakeReadsItsWholeProgressEvenPastAFullShake(float rate, string shown)
    {
        string? text = null;
        var run = MixPlayer.Play(
            200004,
            onStep: step =>
            {
                if (step == "mix")
                    Config.MixPercentRate = rate;
                else if (step == "ornament")
                    text = Game.DrinkMixUIMgr!.MixWindow!.Require<MixWindow>().TipsTxt!.Text;
            }
        );
        Assert.True(run.Passed);
        Assert.Equal(shown, text);
    }

    [Fact]
    public void TheLauncherWaitsForTablesThatLoadLateAndSaysSoWhenThereAreNone()
    {
        // The block disposes the first driver before the second one is created.
        using (var late = new GameDriver(new() { Prepare = LoadLate }))
        {
            late.ExpectError("=======IsEqual======");
            late.Run(1.5);
            Assert.Null(MiniGameCotroller.instance!.CurrentMiniGame);
            // Enabling the loader lets the tables load, after which the waiting launcher starts
            // the game within half a second.
            SceneObject.Find("MiniGame")!.Require<MiniDataMgr>().Enabled = true;
            late.Run(0.5);
            Assert.NotNull(MiniGameCotroller.instance!.CurrentMiniGame);
        }

        // The folder has a DataTable directory with nothing in it. It is declared before the
        // driver, so it is disposed after the driver that reads it.
        using var empty = new TempFolder();
        Directory.CreateDirectory(empty["DataTable"]);
        using var none = new GameDriver(
            new()
            {
                Scene = MixingScene.Name,
                ShippedDir = empty.Path,
                KeepGoing = true,
            }
        );
        none.Run(2);
        Assert.Null(MiniGameCotroller.instance!.CurrentMiniGame);
        Assert.Contains(none.Errors, line => line.Message.Contains("tables did not load"));
    }

    /// <summary>The mixing scene, with its table loader held back until the test lets it go.</summary>
    static void LoadLate()
    {
        Scenes.Register(
            "mixing-late",
            () =>
            {
                MixingScene.Build();
                // The loader is switched off inside the builder, right after the scene is built,
                // so that it gets no frame in which to load the tables.
                SceneObject.Find("MiniGame")!.Require<MiniDataMgr>().Enabled = false;
            }
        );
        Scenes.Load("mixing-late");
    }

    /// <summary>
    /// Each thread has its own value, so the field must be set and read on the thread that plays
    /// the round; on another thread it is null.
    /// </summary>
    [ThreadStatic]
    static GameDriver? Driver;
}
