namespace Afterglow.Game;

/// <summary>Which side of a toilet door opens for a customer.</summary>
public enum WcState
{
    WcIn = 0,
    WcOut = 1,
}
