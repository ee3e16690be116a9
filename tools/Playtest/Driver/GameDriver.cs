using System.Runtime.CompilerServices;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>
/// Runs the shipped game without a window, on a simulated clock. Any exception or error line that was not announced
/// with <see cref="ExpectError"/> stops it with a <see cref="GameFault"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    const float LoadingLimit = 20;

    readonly List<LogEntry> errors = [];
    readonly List<LogEntry> expectedErrors = [];
    readonly List<string> expectations = [];
    int errorsReported;
    int starts;
    Launcher? run;

    /// <summary>Launches the game, and leaves it before its first frame.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        DataDir = Options.DataDir ?? Directory.CreateTempSubdirectory("afterglow-").FullName;
        Clock = new(Options.StartTime, Options.Zone);
        Launch();
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; set; }
    public string DataDir { get; }
    public SimulatedClock Clock { get; private set; }

    /// <summary>The steps taken, over all starts.</summary>
    public long Steps { get; private set; }
    public double Seconds => Steps / (double)Time.StepsPerSecond;

    /// <summary>The errors that nobody expected, over all starts.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>The errors that matched an <see cref="ExpectError"/>.</summary>
    public IReadOnlyList<LogEntry> ExpectedErrors => expectedErrors;

    public static bool IsHome => StageManager.Exists && StageManager.Instance.currentStage is HomeModule;

    /// <summary>Launches the game and plays through loading, to the home stage.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var driver = new GameDriver(options);
        try
        {
            driver.RunToHome();
            return driver;
        }
        catch
        {
            driver.Release();
            throw;
        }
    }

    /// <summary>Starts a new player who has no tutorial to go through.</summary>
    public static GameDriver StartPastTutorial(int seed = 1) => Start(new() { Seed = seed, SkipTutorial = true });

    /// <summary>Starts a player past the tutorial whose venue is built this far, with an empty till.</summary>
    public static GameDriver StartIn(VenueStage venue, int seed = 1) =>
        Start(
            new()
            {
                Seed = seed,
                SkipTutorial = true,
                Venue = venue,
            }
        );

    /// <summary>From now on, error lines that contain this text are no fault.</summary>
    public void ExpectError(string part) => expectations.Add(part);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
            Steps++;
            Stepped?.Invoke();
            ThrowOnErrors();
        }
    }

    public void Run(double seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until a condition holds; false when it still doesn't after that many game seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, double limit)
    {
        for (var left = FramesIn(limit); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        double limit = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, limit))
            throw new GameFault($"Still waiting after {limit} s for: {what}");
    }

    public void RunToHome() => RunUntil(() => IsHome, LoadingLimit, "the home stage");

    /// <summary>Lets real time pass without a frame, as it does while the game is minimised or closed.</summary>
    public void MoveClock(TimeSpan span) => Clock.Skip(span);

    public void Pause()
    {
        Runtime.Pause();
        ThrowOnErrors();
    }

    public void Resume()
    {
        Runtime.Resume();
        ThrowOnErrors();
    }

    /// <summary>Minimises the game for a while.</summary>
    public void PauseFor(TimeSpan span)
    {
        Pause();
        MoveClock(span);
        Resume();
    }

    /// <summary>Closes the game as a player does.</summary>
    public void Quit()
    {
        run?.Dispose();
        run = null;
        ThrowOnErrors();
    }

    /// <summary>Ends the game with no warning, as a power cut does.</summary>
    public void Kill()
    {
        if (run != null)
            Runtime.End();
        run = null;
    }

    /// <summary>Quits if need be, stays away for a while, and plays through loading again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        RunToHome();
    }

    /// <summary>Like <see cref="Restart"/>, but leaves the game before its first frame.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Clock = new(Clock.UtcNow + away, Options.Zone);
        Launch();
    }

    /// <summary>Quits, and removes the folder if it was a temporary one.</summary>
    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Release();
        }
    }

    static int FramesIn(double seconds) => (int)Math.Round(seconds * Time.StepsPerSecond);

    void Launch()
    {
        run = Launcher.Start(
            new()
            {
                DataDir = DataDir,
                Seed = Options.Seed + starts++,
                Clock = Clock,
                Scene = Options.Scene,
                Settings = Options.Settings,
                ShippedDir = Options.ShippedDir,
                TrustedRoot = Options.TrustedRoot,
                OnLog = OnLog,
            }
        );
        if ((Options.SkipTutorial || Options.Venue != VenueStage.New) && !Prefs.Current.Has(GameDataKey.ALL_MESSAGE))
            PrepareSave();
        Options.Prepare?.Invoke();
    }

    void PrepareSave()
    {
        var record = RecordPastTutorial();
        if (Options.Venue != VenueStage.New)
            new VenueSave(Options.Venue).Write(record);
        GameDataManager.Instance.Store(GameDataKey.ALL_MESSAGE, record);
    }

    LoginBody RecordPastTutorial()
    {
        var chains = new GuideMainConfigMgr();
        chains.InitDatas(File.ReadAllText(Path.Combine(Folders.Shipped, "DataTable", "GuideMainConfig.json")));
        return new()
        {
            serverTime = Clock.UtcNow.ToUnixTimeMilliseconds(),
            GuideList = chains.List_Datas.ConvertAll(chain => new GuideInfo
            {
                id = chain.Id,
                step = chain.Step.Length,
                finish = true,
            }),
        };
    }

    void Release()
    {
        Kill();
        if (Options.DataDir == null && Directory.Exists(DataDir))
            Directory.Delete(DataDir, recursive: true);
    }

    void OnLog(LogEntry entry)
    {
        if (entry.Severity >= Severity.Error)
            errors.Add(entry);
    }

    void ThrowOnErrors()
    {
        if (errorsReported == errors.Count)
            return;

        // Matched only now, so that an error of the launch itself can still be announced afterwards.
        var fresh = errors[errorsReported..].ToLookup(entry => expectations.Exists(entry.Message.Contains));
        errors.RemoveRange(errorsReported, errors.Count - errorsReported);
        expectedErrors.AddRange(fresh[true]);
        errors.AddRange(fresh[false]);
        errorsReported = errors.Count;
        if (!Options.KeepGoing && fresh[false].Any())
            throw new GameFault($"At {Seconds:F2} s the game logged:\n{string.Join('\n', fresh[false].Distinct())}");
    }
}
