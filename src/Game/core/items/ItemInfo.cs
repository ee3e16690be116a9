namespace Afterglow.Game;

/// <summary>An amount of one currency: what the player owns, or a price.</summary>
public sealed class ItemInfo
{
    /// <summary>An <see cref="ItemType"/>.</summary>
    public int Id;

    /// <summary>For reputation, the points gathered within the current level.</summary>
    public int Count;
}
