namespace Afterglow.Game;

/// <summary>The loaded rows of RoleLvConfig.json.</summary>
public sealed class RoleLvConfigMgr : ConfigTable<RoleLvConfigMgr, RoleLvConfig>;
