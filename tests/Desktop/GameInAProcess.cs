using System.Diagnostics;
using Afterglow.Desktop;

namespace Afterglow.Tests;

/// <summary>The game started as ./play starts it, in a process of its own, with no window to see.</summary>
public static class GameInAProcess
{
    public const string Playing = "playing";

    /// <summary>Stuck in a read that never ends while loading, as on a disk or a network folder that hangs.</summary>
    public const string Stuck = "stuck";

    public const string StartedLine = "started";

    public static void Run(string how, string dataDir)
    {
        using var host = new WindowHost(GlWindow.OpenHidden(Screen.Width, Screen.Height));
        using var run = Launcher.Start(new() { DataDir = dataDir, Clock = host.Clock });
        Console.WriteLine(StartedLine);
        if (how == Stuck)
            File.ReadAllText(Path.Combine(dataDir, "never-written"));
        host.Run();
    }

    /// <summary>Starts a game, and waits until it has started. What it prints on its error stream comes at its end.</summary>
    public static (Process Game, Task<string> Errors) Start(string how, string dataDir)
    {
        if (how == Stuck && !File.Exists(Path.Combine(dataDir, "never-written")))
            Process.Start("mkfifo", [Path.Combine(dataDir, "never-written")])!.WaitForExit();
        var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameInAProcess).Assembly.Location, how, dataDir])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        while (game.StandardOutput.ReadLine() is { } line && line != StartedLine) { }
        _ = game.StandardOutput.ReadToEndAsync();
        return (game, game.StandardError.ReadToEndAsync());
    }
}
