namespace Afterglow.Game;

/// <summary>The loaded rows of GameTipsConfig.json.</summary>
public sealed class GameTipsConfigMgr : ConfigTable<GameTipsConfigMgr, GameTipsConfig>;
