/*
 * Brings up a whole run in a fixed order and takes it down again. Start begins the runtime, locks
 * the player's folder, opens the log, settings and services, registers the content and asks for
 * the first scene. Several steps hand their clean-up to Runtime.AtEnd as they go, so Dispose only
 * has to save and end the runtime.
 */
using System.Security.Cryptography;
using System.Text;
using Afterglow.Content;
using Afterglow.Game;
using Afterglow.Services;

namespace Afterglow.Desktop;

/// <summary>Puts a run of the game together: the same way for the window, the playtests and the tests.</summary>
public sealed class Launcher : IDisposable
{
    const long LogBytes = 1 << 20;

    bool ended;

    /// <summary>
    /// Set however the run ends, so a Dispose that comes after the end, or a second one, does
    /// nothing.
    /// </summary>
    Launcher() => Runtime.AtEnd(() => ended = true);

    public static string DefaultDataDir =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Afterglow"
        );

    /// <summary>Starts a run, whose first <see cref="Runtime.Step"/> builds the first scene.</summary>
    /// <exception cref="FolderInUseException">Another game is running on the same folder.</exception>
    public static Launcher Start(LaunchOptions options)
    {
        Runtime.Start(options.Seed, options.Clock ?? new SystemClock());
        var folder = Path.GetFullPath(options.DataDir ?? DefaultDataDir);
        // Taken before the log and the settings are opened, so a folder that another game holds
        // stops the start before this run writes to that game's log.
        var held = new FolderLock(folder);
        Runtime.AtEnd(held.Dispose);
        Folders.PlayerLock = held;
        OpenLog(folder, options.OnLog);
        OpenFolders(folder, options);
        ConnectServices(folder, options);
        ContentCatalog.Register();
        LiquidShader.Register();
        Scenes.Load(options.Scene ?? @test.SceneName);
        return new();
    }

    /// <summary>Quits: the game is paused, which saves it, and the run ends.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        // Pausing and flushing come before the end, which releases the folder's lock and closes
        // the log.
        Runtime.Pause();
        Log.Guard(GameDataManager.Instance.Flush);
        Runtime.End();
    }

    static void OpenLog(string folder, Action<LogEntry>? listener)
    {
        var file = new BoundedFile(Path.Combine(folder, "game.log"), LogBytes);
        Runtime.AtEnd(file.Dispose);
        Log.Written += entry => file.WriteLine($"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss} {entry}");
        if (listener != null)
            Log.Written += listener;
    }

    static void OpenFolders(string folder, LaunchOptions options)
    {
        Folders.Player = folder;
        if (options.ShippedDir != null)
            Folders.Shipped = options.ShippedDir;
        AppSettings.Current = options.Settings ?? AppSettings.Read(folder);
        Prefs.Current = new(folder, GameDataKey.ALL_MESSAGE);
        Runtime.AtEnd(Prefs.Current.WaitForDisk);
    }

    static void ConnectServices(string folder, LaunchOptions options)
    {
        var owner = Encoding.UTF8.GetBytes($"{Environment.UserName}@{Environment.MachineName}");
        // The first 16 bytes of the hash become 32 hexadecimal digits. The same user on the same
        // machine gets the same id in every run, without it being stored.
        Installation.Id = Convert.ToHexStringLower(SHA256.HashData(owner), 0, 16);

        Web.Current = new(options.TrustedRoot);
        Runtime.AtEnd(Web.Current.Dispose);
        Web.Current.Serve(NetMgr.BuiltInUrl, new BuiltInServer(folder));
        DeviceSdk.Install();
    }
}
