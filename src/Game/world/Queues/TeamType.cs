namespace Afterglow.Game;

/// <summary>The side of an entrance queue.</summary>
public enum TeamType
{
    None = 0,
    Left = 1,
    Right = 2,
}
