namespace Afterglow.Game;

/// <summary>The currencies. Building is none: it only picks an icon.</summary>
public enum ItemType
{
    Money = 1,
    Diamond = 2,
    Reputation = 3,
    Building = 4,
}
