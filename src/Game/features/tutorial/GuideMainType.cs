namespace Afterglow.Game;

/// <summary>What starts a guide.</summary>
public enum GuideMainType
{
    EnterGame = 1,
    Task = 2,
    Event = 3,
    Diamond = 4,
}
