namespace Afterglow.Game;

/// <summary>What the player can do with a staff slot; the page its button shows.</summary>
public enum StaffItemState
{
    /// <summary>Hired, and the next level is out of reach for now.</summary>
    Normal = 0,

    /// <summary>Nobody is hired.</summary>
    Add = 1,

    /// <summary>The next level can be bought.</summary>
    Upgrade = 2,

    /// <summary>At the top level.</summary>
    Full = 3,
    Lock = 4,
}
