namespace Afterglow.Game;

/// <summary>The loaded rows of WineConfig.json.</summary>
public sealed class WineConfigMgr : ConfigTable<WineConfigMgr, WineConfig>;
