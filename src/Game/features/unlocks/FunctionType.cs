namespace Afterglow.Game;

/// <summary>The features that are closed in a new game.</summary>
public enum FunctionType
{
    Sign = 1,
    Bulletin = 2,
}
