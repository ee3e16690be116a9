namespace Afterglow.Game;

/// <summary>A request to count the income up from <paramref name="Earnings"/>.</summary>
public sealed record RollMoneyInfo(ItemType Type, int Earnings, int AddEarnings);
