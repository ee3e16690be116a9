namespace Afterglow.Game;

/// <summary>What the drink-mixing game keeps between runs.</summary>
public sealed class MiniGameStamina
{
    public int Count;

    /// <summary>When the next point comes back, in seconds since 1970.</summary>
    public int Time;
    public int CurrentId;
    public int CompleteNumber;
}
