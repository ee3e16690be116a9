namespace Afterglow.Game;

/// <summary>Whether a securer can be sent to a drunk customer.</summary>
public enum SecurerState
{
    Free = 0,
    Busy = 1,
}
