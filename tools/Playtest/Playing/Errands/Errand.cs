namespace Afterglow.Playtest;

/// <summary>Something that the bot sees to, a move at a time, for as long as it is due.</summary>
abstract class Errand
{
    public abstract bool IsDue();

    /// <summary>Makes the next move, from whatever is on screen.</summary>
    public abstract void Advance();

    public override string ToString() => GetType().Name;
}
