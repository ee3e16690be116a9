namespace Afterglow.Game;

/// <summary>Whether a cleaner can be sent to a puddle.</summary>
public enum CleanerState
{
    Free = 0,
    Clean = 1,
    Back = 2,
}
