using System.Diagnostics;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>Times the finished venue at its busiest, through the player's own loop, renderer and mixer, unseen and unheard.</summary>
public sealed class Bench
{
    private const double FillingSeconds = 240;
    private const int TimedSteps = 120 * Time.StepsPerSecond;
    private const int TimedFrames = 90;
    private const int OpeningFrames = 20;
    private const int LaterOpenings = 3;

    /// <summary>Well within the frames after a window closes.</summary>
    private const float ReturnSeconds = 0.3f;
    private const float CrowdRadius = 5;
    private static readonly TimeSpan PausedFor = TimeSpan.FromSeconds(3);

    private readonly BenchReport report = new();
    private WindowHost host = null!;

    private static TimeSpan CpuTime => Environment.CpuUsage.TotalTime;

    /// <summary>
    /// When ./playtest started the built program. The process began earlier, in the script, which may have built it
    /// first.
    /// </summary>
    private static DateTimeOffset LaunchedAt =>
        long.TryParse(Environment.GetEnvironmentVariable("AFTERGLOW_LAUNCHED_MS"), out var milliseconds)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : Process.GetCurrentProcess().StartTime;

    /// <summary>Has to be the first thing that the process does, whose start and memory it counts as the game's.</summary>
    public BenchReport Run()
    {
        TimeFinishedVenue();
        using var smaller = GameDriver.StartIn(VenueStage.HalfBuilt);
        (report.HalfBuiltCharacters, report.HalfBuiltStepMs, _) = TimeSteps(smaller);
        return report;
    }

    private static (int Characters, double Ms, long Bytes) TimeSteps(GameDriver game)
    {
        game.Run(FillingSeconds);
        var (allocated, watch) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
        game.Step(TimedSteps);
        var milliseconds = Math.Round(watch.Elapsed.TotalMilliseconds / TimedSteps, 4);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedSteps;
        return (Cast.Everyone().Count, milliseconds, bytes);
    }

    private static Vector3 ThickestCrowd()
    {
        var places = Cast.Everyone().ConvertAll(character => character.Transform.Position);
        return places.MaxBy(place => places.Count(other => Vector3.Distance(place, other) < CrowdRadius));
    }

    private void TimeFinishedVenue()
    {
        using var window = host = new WindowHost(GlWindow.OpenHidden(Screen.Width, Screen.Height));
        using var game = new GameDriver(new() { Venue = VenueStage.Finished });
        host.RunUntil(() => GameDriver.IsHome || game.Errors.Count > 0);
        report.StartSeconds = Math.Round((DateTimeOffset.UtcNow - LaunchedAt).TotalSeconds, 2);
        report.SoftwareGl = host.Device.IsSoftware;

        (report.Characters, report.StepMs, report.BytesPerStep) = TimeSteps(game);
        if (game.IsShown<SignInView>())
            game.Tap<SignInView>("getBtn");
        game.Run(3);
        TimeFrames(game);
        TimeWindows(game);
        TimePause(game);
        report.PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    private void TimeFrames(GameDriver game)
    {
        game.BringIntoView(ThickestCrowd());
        Frames(game, TimedFrames);
        var cpuBefore = CpuTime;
        report.FrameMs = MedianFrame(game);
        report.FrameCpuMs = Math.Round((CpuTime - cpuBefore).TotalMilliseconds / TimedFrames, 1);
        report.DrawCalls = host.Device.DrawCalls;

        var camera = Camera.Main!;
        var normal = camera.OrthographicSize;
        camera.OrthographicSize = (float)DefaultConfigMgr.m_ins.DefaultConfig.MaxCamera;
        report.ZoomedOutFrameMs = MedianFrame(game);
        camera.OrthographicSize = normal;
    }

    /// <summary>
    /// Every window of the game, but those already on the screen, whose making belongs to the start, and the loading
    /// window, which belongs to the start too. Each opens from the same view of the crowd, so that a window that moves
    /// the camera draws the same venue at its first opening as at its next ones.
    /// </summary>
    private void TimeWindows(GameDriver game)
    {
        var camera = Camera.Main!;
        var view = new View(camera.Transform.Position, camera.OrthographicSize);
        foreach (
            var window in Discovery
                .Windows()
                .Where(window =>
                    window != typeof(LoadingView)
                    && !UIManager.Instance.Windows.Any(open => open.GetType() == window && open.IsVisible())
                )
        )
        {
            report.FirstOpenMs[window.Name] = SlowestOpeningFrame(game, window, view);
            // The same window again, now that everything it needs is made: what its first opening costs beyond this
            // is the hitch. The middle of a few, since one opening's slowest frame can be a frame slowed by the machine.
            report.LaterOpenMs[window.Name] = Enumerable
                .Range(0, LaterOpenings)
                .Select(_ => SlowestOpeningFrame(game, window, view))
                .Order()
                .ElementAt(LaterOpenings / 2);
        }
    }

    /// <summary>
    /// Opens the window, times its first frames with the opening counted in the first, closes it, and glides back to
    /// the view that it opened from.
    /// </summary>
    private double SlowestOpeningFrame(GameDriver game, Type window, View view)
    {
        var shownWith = Discovery.ShownWith(window);
        var watch = Stopwatch.StartNew();
        Discovery.Show(window, shownWith);
        var showing = watch.Elapsed.TotalMilliseconds;
        var frames = Frames(game, OpeningFrames);
        frames[0] += showing;
        if (UIManager.Instance.Windows.Any(open => open.GetType() == window && open.IsVisible()))
            Discovery.Close(window);
        GameMap.Instance.MoveCameraPos(view.Place, view.Size, ReturnSeconds);
        Frames(game, OpeningFrames);
        return Math.Round(frames.Max());
    }

    private readonly record struct View(Vector3 Place, float Size);

    private void TimePause(GameDriver game)
    {
        game.Pause();
        Idle();
        var cpuBefore = CpuTime;
        Idle();
        report.PausedCpuPercent = Math.Round((CpuTime - cpuBefore) / PausedFor * 100, 1);

        void Idle()
        {
            var watch = Stopwatch.StartNew();
            host.RunUntil(() => watch.Elapsed > PausedFor);
        }
    }

    private double MedianFrame(GameDriver game) =>
        Math.Round(Frames(game, TimedFrames).Order().ElementAt(TimedFrames / 2), 1);

    /// <summary>The milliseconds of each of some frames, with the two steps that a frame has at 30 a second.</summary>
    private double[] Frames(GameDriver game, int count)
    {
        var times = new double[count];
        for (var frame = 0; frame < count; frame++)
        {
            var watch = Stopwatch.StartNew();
            game.Step(2);
            host.Draw();
            host.Device.Gl.Finish();
            times[frame] = watch.Elapsed.TotalMilliseconds;
        }
        return times;
    }
}
