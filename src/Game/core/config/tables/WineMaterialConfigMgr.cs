namespace Afterglow.Game;

/// <summary>The loaded rows of WineMaterialConfig.json.</summary>
public sealed class WineMaterialConfigMgr : ConfigTable<WineMaterialConfigMgr, WineMaterialConfig>;
