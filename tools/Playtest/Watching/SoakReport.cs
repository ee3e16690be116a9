namespace Afterglow.Playtest;

/// <summary>What a <see cref="SoakRun"/> found.</summary>
public sealed record SoakReport
{
    public int Errors { get; init; }
    public required IReadOnlyList<string> Stuck { get; init; }
    public required IReadOnlyList<string> Missteps { get; init; }
    public int Busiest { get; init; }
    public int Payments { get; init; }
    public long MoneyGained { get; init; }
    public long MoneyExpected { get; init; }
    public required IReadOnlyList<AreaType> AreasUnused { get; init; }
    public required IReadOnlyList<RandomEventType> EventsUnseen { get; init; }

    /// <summary>The most that there was in the second quarter of the run.</summary>
    public Census MostEarly { get; init; }

    /// <summary>The least that there was in the last quarter.</summary>
    public Census LeastLate { get; init; }

    public bool Leaks => LeastLate.Exceeds(MostEarly);

    public bool Passed =>
        Errors + Stuck.Count + Missteps.Count + AreasUnused.Count + EventsUnseen.Count == 0
        && MoneyGained == MoneyExpected
        && !Leaks;
}
