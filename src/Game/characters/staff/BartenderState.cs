namespace Afterglow.Game;

/// <summary>Whether a bartender is at work.</summary>
public enum BartenderState
{
    Free = 0,
    Busy = 1,
}
