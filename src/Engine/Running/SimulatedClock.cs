namespace Afterglow.Engine;

/// <summary>A clock that moves only with the game's steps, or when it is told to.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : IClock
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 6, 9, 0, 0, TimeSpan.Zero);

    private long steps;
    private double skipped;
    private TimeSpan correction;

    public SimulatedClock()
        : this(DefaultStart) { }

    public DateTimeOffset UtcNow => start.AddSeconds(SinceStartup) + correction;
    public TimeZoneInfo Zone { get; } = zone ?? TimeZoneInfo.Utc;
    public double SinceStartup => skipped + steps / (double)Time.StepsPerSecond;

    public void OnStep() => steps++;

    /// <summary>Lets real time pass without any step, as it does while the game is minimised.</summary>
    public void Skip(TimeSpan span) => skipped += span.TotalSeconds;

    /// <summary>Sets the calendar forward or back, as its owner or a time server may. No time passes.</summary>
    public void Adjust(TimeSpan span) => correction += span;
}
