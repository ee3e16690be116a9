namespace Afterglow.Game;

/// <summary>What an unlock can wait for: a reputation level, an area, a furniture row or mini-game rounds.</summary>
public enum UnlockConditions
{
    Reputation = 1,
    area = 2,
    facility = 3,
    game = 4,
}
