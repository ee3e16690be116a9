namespace Afterglow.Game;

/// <summary>What a bulletin asks the player to find.</summary>
public enum PlacardsType
{
    FindPeople = 1,
    FindGoods = 2,
}
