namespace Afterglow.Game;

/// <summary>The loaded rows of BuildingConfig.json.</summary>
public sealed class BuildingConfigMgr : ConfigTable<BuildingConfigMgr, BuildingConfig>;
