using System.Security.Cryptography.X509Certificates;

namespace Afterglow.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts its game. Restarts use the same.</summary>
public sealed record DriverOptions
{
    /// <summary>The player's folder. When null, a temporary one is made, and removed at the end.</summary>
    public string? DataDir { get; init; }
    public int Seed { get; init; } = 1;
    public DateTimeOffset StartTime { get; init; } = SimulatedClock.DefaultStart;
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The first scene; the boot scene when null.</summary>
    public string? Scene { get; init; }

    /// <summary>Used in place of the folder's settings.json.</summary>
    public AppSettings? Settings { get; init; }
    public string? ShippedDir { get; init; }
    public X509Certificate2? TrustedRoot { get; init; }

    /// <summary>A new player starts with every tutorial chain marked as finished.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>A new player starts with a venue built this far, and then without the tutorial.</summary>
    public VenueStage Venue { get; init; }

    /// <summary>Errors in the log are only gathered, in <see cref="GameDriver.Errors"/>, and don't stop the run.</summary>
    public bool KeepGoing { get; init; }

    /// <summary>Runs at each start, when everything is registered and before the first frame.</summary>
    public Action? Prepare { get; init; }
}
