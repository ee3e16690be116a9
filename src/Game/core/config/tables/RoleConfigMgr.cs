namespace Afterglow.Game;

/// <summary>The loaded rows of RoleConfig.json.</summary>
public sealed class RoleConfigMgr : ConfigTable<RoleConfigMgr, RoleConfig>;
