namespace Afterglow.Game;

/// <summary>The table rows of one drink, by level.</summary>
public sealed class WineLevelInfo(int id, int maxLevel) : LevelTable<WineConfig>(id, maxLevel);
