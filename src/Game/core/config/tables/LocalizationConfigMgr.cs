namespace Afterglow.Game;

/// <summary>The loaded rows of LocalizationConfig.json.</summary>
public sealed class LocalizationConfigMgr : ConfigTable<LocalizationConfigMgr, LocalizationConfig>;
