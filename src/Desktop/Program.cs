using System.CommandLine;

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
            using var run = Launcher.Start(options with { Clock = host.Clock, OnLog = ShowErrors });
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is MissingRequirementException or FolderInUseException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void ShowErrors(LogEntry line)
    {
        if (line.Severity >= Severity.Error)
            Console.Error.WriteLine(line);
    }
}
