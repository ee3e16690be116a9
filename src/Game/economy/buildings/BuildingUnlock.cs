namespace Afterglow.Game;

/// <summary>Whether a furniture item has been bought.</summary>
public enum BuildingUnlock
{
    None = 0,
    Unlocked = 1,
}
