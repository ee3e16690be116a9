namespace Afterglow.Playtest;

/// <summary>What a <see cref="KillRun"/> found.</summary>
public sealed class KillReport
{
    public int Kills { get; set; }

    /// <summary>Those after which the save showed that guests had been paying.</summary>
    public int KillsWhileEarning { get; set; }

    /// <summary>Further kills, in the first seconds of a start.</summary>
    public int KillsWhileStarting { get; set; }

    /// <summary>The purchases that the game reported, and those that the next start still had.</summary>
    public int Bought { get; set; }
    public int Kept { get; set; }
    public double MostSecondsLost { get; set; }
    public List<string> Faults { get; } = [];
}
