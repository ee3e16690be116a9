namespace Afterglow.Game;

/// <summary>The loaded rows of GameStringConfig.json.</summary>
public sealed class GameStringConfigMgr : ConfigTable<GameStringConfigMgr, GameStringConfig>;
