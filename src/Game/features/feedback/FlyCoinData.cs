namespace Afterglow.Game;

/// <summary>A request for a burst of coins. They always fly to the top bar's icon of their type.</summary>
/// <param name="Value">The amount on the label; below 1 there is no label.</param>
public sealed record FlyCoinData(ItemType Type, Vector2 StartPoint, Vector2 EndPoint, int Value, int CoinCount)
{
    /// <summary>The burst starts from a place in the venue, so its label belongs under the home screen's controls.</summary>
    public bool FromVenue { get; init; }
}
