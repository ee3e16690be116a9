/*
 * Starts the game as a child process and learns how far it is from the analytics events it writes
 * into the data folder. WaitForHome has to succeed before the first Click, because it finds the
 * window and the size that clicks are scaled to. Kill ends the process and hands back its error
 * lines, and Dispose ends it when an exception came first.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>The game as ./play runs it, in a process of its own, and worked from outside with xdotool.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly string eventsPath;
    string window = "";
    Vector2 windowSize;

    public RealGame(string dataDir)
    {
        eventsPath = Path.Combine(dataDir, "events.jsonl");
        // Events left from an earlier start would be counted for this one, and WaitForHome could
        // return too soon.
        File.Delete(eventsPath);
        var command = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", dataDir])
        {
            RedirectStandardError = true,
        };
        process = Process.Start(command)!;
    }

    /// <summary>How often this start has sent an analytics event so far.</summary>
    public int Count(AliCloudEvent kind)
    {
        if (!File.Exists(eventsPath))
            return 0;
        // The game may still have the file open for writing, so the reader has to share it.
        using var reader = new StreamReader(
            new FileStream(eventsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd().Split('\n').Count(line => line.Contains(kind.ToString()));
    }

    public void WaitForHome()
    {
        for (var waited = Stopwatch.StartNew(); Count(AliCloudEvent.logininfo) == 0; Thread.Sleep(100))
        {
            if (process.HasExited || waited.Elapsed > StartLimit)
                throw new GameFault($"The game did not start. {Kill()}");
        }
        window = Xdotool("search", "--onlyvisible", "--name", "^Afterglow$").Trim();
        var size = Regex.Match(Xdotool("getwindowgeometry", window), @"(\d+)x(\d+)").Groups;
        windowSize = new(int.Parse(size[1].Value), int.Parse(size[2].Value));
    }

    /// <summary>Clicks a point of the stage.</summary>
    public void Click(Vector2 point)
    {
        // A point a quarter of the way across the stage lands on pixel 320 of a window 1280 wide.
        var pixel = point / Stage.Size * windowSize;
        Xdotool("mousemove", "--window", window, $"{pixel.X:F0}", $"{pixel.Y:F0}", "click", "--delay", "0", "1");
    }

    /// <summary>Ends the process with no warning, and gives the errors that it had printed.</summary>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        // The process has ended by now, so its output has an end to read to. KillRun takes an
        // empty result as no fault.
        return string.Join('\n', process.StandardError.ReadToEnd().Split('\n').Where(IsError));
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    static bool IsError(string line) =>
        line.Contains("Error: ") || line.Contains("Exception") || line.Contains("display");

    static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end waits until xdotool closes its output, which keeps clicks in order.
        return tool.StandardOutput.ReadToEnd();
    }
}
