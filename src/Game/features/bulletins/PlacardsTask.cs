namespace Afterglow.Game;

/// <summary>Whether a bulletin's target has been found.</summary>
public enum PlacardsTask
{
    UnFinished = 1,
    Fulfil = 2,
}
