using System.Diagnostics;

namespace Afterglow.Engine;

// Everything else reads the time through Clock and Time; this is the clock they read when the game runs for real.
#pragma warning disable RS0030

/// <summary>The machine's own clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly DateTimeOffset started = DateTimeOffset.UtcNow;
    private readonly Stopwatch running = Stopwatch.StartNew();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    // The stopwatch misses system sleep, and the calendar can be set back: the larger of the two is the truth.
    public double SinceStartup => Math.Max(running.Elapsed.TotalSeconds, (UtcNow - started).TotalSeconds);

    public void OnStep() { }
}
