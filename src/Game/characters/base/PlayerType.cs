namespace Afterglow.Game;

/// <summary>The broad kind of a character.</summary>
public enum PlayerType
{
    None = 0,
    Drinker = 1,
    Waiter = 2,
    Bartender = 3,
    Securer = 4,
}
