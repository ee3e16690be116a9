namespace Afterglow.Game;

/// <summary>A window or list cell with a button that takes a price, so that the tutorial can see to it.</summary>
public interface ISeller
{
    Widget BuyButton { get; }

    /// <summary>Null when money will not buy it: it is bought already, or a condition is not met.</summary>
    ItemInfo? Price { get; }
}
