namespace Afterglow.Engine;

/// <summary>Where a run gets real time from.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }
    TimeZoneInfo Zone { get; }
    double SinceStartup { get; }

    void OnStep();
}
