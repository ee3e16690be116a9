namespace Afterglow.Game;

/// <summary>The table rows of one furniture item type, by level.</summary>
public sealed class BuildingLevelInfo(int id, int maxLevel) : LevelTable<BuildingConfig>(id, maxLevel);
