using System.Security.Cryptography.X509Certificates;
using Afterglow.Game;

namespace Afterglow.Desktop;

/// <summary>Everything that decides how a run starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>The player's folder; the system's usual place for application data when null.</summary>
    public string? DataDir { get; init; }
    public int Seed { get; init; }

    /// <summary>The machine's clock when null.</summary>
    public IClock? Clock { get; init; }

    /// <summary>The first scene; the boot scene when null.</summary>
    public string? Scene { get; init; }

    /// <summary>Another folder of tables and layout files than the one beside the program.</summary>
    public string? ShippedDir { get; init; }

    /// <summary>Used in place of the folder's settings.json.</summary>
    public AppSettings? Settings { get; init; }

    /// <summary>The root that servers' certificates are checked against, in place of the system's.</summary>
    public X509Certificate2? TrustedRoot { get; init; }

    /// <summary>Hears every log line, from the very first.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
