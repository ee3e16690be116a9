namespace Afterglow.Desktop;

/// <summary>
/// A clock that is read once a frame. After the machine has slept, it still shows the moment before, so the game
/// can be told of a pause that began then.
/// </summary>
public sealed class FrameClock(IClock source) : IClock
{
    public DateTimeOffset UtcNow { get; private set; } = source.UtcNow;
    public double SinceStartup { get; private set; } = source.SinceStartup;
    public TimeZoneInfo Zone => source.Zone;

    /// <summary>The real seconds since the last reading.</summary>
    public double Lag => Math.Max(0, source.SinceStartup - SinceStartup);

    public void Read() => (UtcNow, SinceStartup) = (source.UtcNow, source.SinceStartup);

    public void OnStep() { }
}
