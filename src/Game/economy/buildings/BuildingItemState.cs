namespace Afterglow.Game;

/// <summary>What the player can do with a furniture item or a drink; the page its button shows.</summary>
public enum BuildingItemState
{
    /// <summary>Owned, and the next level is too dear.</summary>
    Normal = 0,

    /// <summary>Not owned, and can be bought.</summary>
    Add = 1,

    /// <summary>Owned, and the next level can be bought.</summary>
    Upgrade = 2,

    /// <summary>At its top level.</summary>
    Full = 3,

    /// <summary>A condition of the next level is not met.</summary>
    Lock = 4,

    /// <summary>Not owned, and too dear or a condition is not met.</summary>
    AddNot = 5,
}
