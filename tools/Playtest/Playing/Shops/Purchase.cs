namespace Afterglow.Playtest;

/// <summary>Something whose conditions hold, its price, and the next move towards buying it.</summary>
sealed record Purchase(string Name, int Currency, int Price, Action Advance)
{
    /// <summary>Whether the current task, or a red dot, asks for it.</summary>
    public bool IsAskedFor { get; init; }
}
