namespace Afterglow.Game;

/// <summary>How far the star's visit has come.</summary>
public enum StarState
{
    DoAction = 0,
    Wait = 1,
    Leave = 2,
}
