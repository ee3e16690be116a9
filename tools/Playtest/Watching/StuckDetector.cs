namespace Afterglow.Playtest;

/// <summary>
/// Watches a driven game for characters who wait for what can no longer come, and for seats, table marks and queue
/// places whose holder is gone. It keeps watching across restarts.
/// </summary>
public sealed class StuckDetector
{
    /// <summary>Handing over between two steps takes a frame or two; being stuck lasts.</summary>
    const int ChecksToConfirm = 3;

    readonly GameDriver game;
    readonly StuckCharacters characters = new();
    readonly List<string> findings = [];
    Dictionary<Suspicion, int> suspicions = [];

    public StuckDetector(GameDriver game)
    {
        this.game = game;
        game.Stepped += OnStep;
    }

    /// <summary>One line for each thing found stuck, with the time at which it was found.</summary>
    public IReadOnlyList<string> Findings => findings;
    public int Count => findings.Count;

    /// <summary>Adds what only a player can tell, such as a screen that no input will leave.</summary>
    public void Report(string finding) => findings.Add($"{game.Seconds:F0} s: {finding}");

    void OnStep()
    {
        if (game.Steps % Time.StepsPerSecond != 0 || !GameDriver.IsHome || !GameMap.Exists)
            return;

        suspicions = characters
            .Find()
            .Concat(AbandonedPlaces.Find())
            .Distinct()
            .ToDictionary(suspicion => suspicion, suspicion => suspicions.GetValueOrDefault(suspicion) + 1);
        foreach (var (suspicion, checks) in suspicions)
        {
            if (checks == ChecksToConfirm)
                Report(suspicion.Complaint);
        }
    }
}
