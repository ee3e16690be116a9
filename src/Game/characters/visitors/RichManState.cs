namespace Afterglow.Game;

/// <summary>How far the rich man's visit has come.</summary>
public enum RichManState
{
    DoAction = 0,
    DropMoney = 1,
    Wait = 2,
    Leave = 3,
}
