/*
 * Checks what the desktop host adds around the game: pacing, signals, sleep, the letterbox, mouse
 * input and sound. Time comes from simulated clocks that the tests move themselves, except in the
 * SIGTERM test, which needs a real process because the signal ends it. Dispose ends the runtime
 * after each test, so the next one starts without it.
 */
using System.Diagnostics;
using Afterglow.Desktop;

namespace Afterglow.Tests;

public sealed class HostTests : IDisposable
{
    public void Dispose() => Runtime.End();

    [Theory]
    [InlineData(7)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameTakesSixtyStepsASecondAtAnyFrameRate(int framesPerSecond)
    {
        var real = new SimulatedClock();
        var pacer = new Pacer(real);
        var steps = 0;
        // Ten seconds of frames should give 600 steps, with one to spare for rounding. At 7 frames
        // a second each frame owes about 8.6 steps and at 144 about 0.4, so the pacer has to carry
        // fractions over.
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            real.Skip(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            steps += pacer.TakeSteps();
        }

        Assert.InRange(steps, 599, 601);
    }

    /// <summary>
    /// 128 + 15 is the usual exit status for a process ended by signal 15, SIGTERM. A game that
    /// plays closes down by itself and returns 0.
    /// </summary>
    [Theory]
    [InlineData(GameInAProcess.Playing, 0)]
    [InlineData(GameInAProcess.Stuck, 128 + 15)]
    public async Task SigtermEndsTheGameWhetherItPlaysOrIsStuckLoading(string how, int status)
    {
        using var folder = new TempFolder();
        var (game, errors) = GameInAProcess.Start(how, folder.Path);
        using var _ = game;
        try
        {
            // Playing means the record is in, and has been saved once.
            bool HasSaved() =>
                File.Exists(folder["prefs.json"])
                && File.ReadAllText(folder["prefs.json"]).Contains(GameDataKey.ALL_MESSAGE);
            // Looks every 100 ms, for about two minutes at most. A stuck game never gets as far as
            // saving, so it is not waited for.
            for (var waited = 0; how == GameInAProcess.Playing && !HasSaved(); waited++)
            {
                Assert.True(waited < 1200 && !game.HasExited, "The game never saved.");
                await Task.Delay(100);
            }
            Process.Start("kill", ["-TERM", game.Id.ToString()])!.WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "SIGTERM went unheard.");
        }
        finally
        {
            // A failed assertion must not leave the game running behind the tests.
            if (!game.HasExited)
                game.Kill();
        }

        Assert.Equal(status, game.ExitCode);
        Assert.Equal(how == GameInAProcess.Stuck, (await errors).Contains("stuck"));
    }

    [Fact]
    public void SleepIsAPauseThatBeganWhenTheMachineDozedOff()
    {
        var real = new SimulatedClock();
        var pacer = new Pacer(real);
        ProvingGround.Start(pacer.Clock);
        Runtime.Step();
        List<(string, double)> heard = [];
        // Listening starts after the first step, so the list holds just what the sleep causes.
        Log.Written += line => heard.Add((line.Message, Time.SinceStartup));

        real.Skip(TimeSpan.FromHours(2));

        // The two hours are not caught up in steps. The pause is dated to 0, when the sleep began,
        // though it is noticed only on waking, and the resume to 7200 seconds.
        Assert.Equal(0, pacer.TakeSteps());
        Assert.Equal([("paused", 0), ("resumed", 7200)], heard);
    }

    /// <summary>
    /// The screen is 720 by 1280 with y pointing up. In a window of 1000 by 640 the scale is 0.5,
    /// so the screen is 360 wide and starts at x = 320, and the bottom edge, y = 640, becomes 0. In
    /// 1440 by 3000 the scale is 2, with bars of 220 above and below.
    /// </summary>
    [Theory]
    [InlineData(1000, 640, 320, 0, 0, 1280)]
    [InlineData(1000, 640, 680, 640, 720, 0)]
    [InlineData(1440, 3000, 720, 1500, 360, 640)]
    public void PointsOfTheWindowLandOnTheLetterboxedScreen(
        int width,
        int height,
        int x,
        int y,
        int screenX,
        int screenY
    ) => Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    [Fact]
    public void ClicksWithinOneFrameAllCountAndTheFigureWalksRoundTheCrate()
    {
        var ground = ProvingGround.Start();
        var mouse = new Mouse();
        // No step runs between the clicks, so all five presses and releases fall into one frame.
        for (var click = 0; click < 5; click++)
        {
            mouse.Press(Stage.Flip(ground.Go.StageCentre));
            mouse.Release(Stage.Flip(ground.Go.StageCentre));
        }

        for (var step = 0; step < 6 * Time.StepsPerSecond; step++)
        {
            // The position is checked after each step, so a path that cuts through the crate fails
            // even if it ends at the goal.
            Runtime.Step();
            Assert.False(
                Bounds.Around(Vector3.Zero, ProvingGround.CrateSize).Contains(ground.Walker.Transform.Position)
            );
        }

        Assert.Equal(5, ground.Clicks);
        Assert.Equal(ProvingGround.Goal, ground.Walker.Transform.Position);
    }

    [Fact]
    public void TheWheelZoomsTheVenueBothWaysWithoutMovingIt()
    {
        using var game = GameDriver.StartPastTutorial();
        game.Run(2);
        var (mouse, camera) = (new Mouse(), Camera.Main!);
        var (size, position) = (camera.OrthographicSize, camera.Transform.Position);
        // The mouse has to be stepped along with the game for a turn of the wheel to play out.
        game.Stepped += mouse.Step;

        mouse.TurnWheel(GameDriver.ScreenCentre, 2);
        game.Run(1);
        Assert.InRange(camera.OrthographicSize, size - 3, size - 1);

        mouse.TurnWheel(GameDriver.ScreenCentre, -2);
        game.Run(1);
        Assert.Equal(size, camera.OrthographicSize, 0.1f);
        Assert.Equal((0, position), (Input.TouchCount, camera.Transform.Position));
    }

    [Fact]
    public async Task TheMixerLoopsMusicFollowsItsSourceAndNeverClips()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        var mixer = new Mixer();
        // The sound has 882 samples and Listen takes 4000, so an unbroken 0.25, which is 0.5 at
        // half volume, means that it loops.
        var hum = new Sound("hum", 0.01f, () => [.. Enumerable.Repeat(Sound.ToSample(0.5f), 882)]);
        await hum.Samples;
        var source = new SceneObject("music").Add(
            new AudioSource
            {
                Sound = hum,
                Loop = true,
                Volume = 0.5f,
            }
        );

        source.Play();
        Assert.All(Listen(), sample => Assert.Equal(0.25f, sample));

        // Six copies at 0.5 on top of the music would add up to more than 3, yet the output has to
        // stay within 1. They play once, so the music is alone again at the end.
        for (var copy = 0; copy < 6; copy++)
            AudioSource.PlayOnce(hum);
        var loud = Listen();
        Assert.InRange(loud[0], 0.9f, 1);
        Assert.Equal(0.25f, loud[^1]);

        source.Stop();
        var fading = Listen();
        // Stopping fades the sound out: the first sample is still near 0.25 and the last is
        // silent.
        Assert.Equal((0.25f, 0f), (MathF.Round(fading[0], 2), fading[^1]));

        float[] Listen()
        {
            var heard = new float[4000];
            // The mixer first takes over what the sources are doing, so that the samples filled
            // next reflect the latest Play or Stop.
            mixer.Follow();
            mixer.Fill(heard);
            return heard;
        }
    }
}
