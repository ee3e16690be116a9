namespace Afterglow.Game;

/// <summary>The loaded rows of MapConfig.json.</summary>
public sealed class MapConfigMgr : ConfigTable<MapConfigMgr, MapConfig>;
