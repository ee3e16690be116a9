/*
 * Turns the command line into LaunchOptions and runs the game in a window. Main only describes the
 * options and invokes the command; Play is that command's action, and the number it returns
 * becomes the exit code. Play opens the host, starts a run on the host's clock and stays in the
 * host's loop until that returns. A missing requirement or a folder in use ends in a printed
 * message and exit code 1.
 */
using System.CommandLine;
using SDL;

namespace Afterglow.Desktop;

/// <summary>The entry point of ./play.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = $"The player's folder, in place of {Launcher.DefaultDataDir}.",
        };
        var seed = new Option<int?>("--seed") { Description = "Fixes the game's luck." };
        var scene = new Option<string?>("--scene") { Description = "Starts in the mixing game, or in its hub." };
        scene.AcceptOnlyFromAmong("mixing", "mixing-hub");

        var command = new Command("play", "Afterglow: run a night club.")
        {
            dataDir,
            seed,
            scene,
            new System.CommandLine.Help.HelpOption(),
        };
        // Runs only from Invoke below. Without a seed each start draws a random one, while a
        // missing folder or scene is passed on as null.
        command.SetAction(arguments =>
            Play(
                new LaunchOptions
                {
                    DataDir = arguments.GetValue(dataDir),
                    Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
                    Scene = arguments.GetValue(scene),
                }
            )
        );
        return command.Parse(args).Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            using var host = new WindowHost();
            // The host comes first because the run takes its clock. Disposal goes in reverse, so
            // the run ends while the window host still exists.
            using var run = Launcher.Start(options with { Clock = host.Clock, OnLog = ShowErrors });
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is MissingRequirementException or FolderInUseException)
        {
            Console.Error.WriteLine(failure.Message);
            if (failure is FolderInUseException)
                Refuse(options.DataDir ?? Launcher.DefaultDataDir);
            return 1;
        }
    }

    /// <summary>Tells a player who started the game twice, perhaps from a launcher and with no terminal to read.</summary>
    private static unsafe void Refuse(string folder) =>
        SDL3.SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            "Afterglow",
            // The game is already running. Only one game at a time can play from the same save folder.
            $"游戏已在运行。同一个存档文件夹只能由一个游戏使用。\n\n{Path.GetFullPath(folder)}",
            null
        );

    private static void ShowErrors(LogEntry line)
    {
        // Lines below Error are dropped here, which keeps the terminal quiet in ordinary play.
        if (line.Severity >= Severity.Error)
            Console.Error.WriteLine(line);
    }
}
