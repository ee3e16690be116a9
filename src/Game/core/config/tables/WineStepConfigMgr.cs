namespace Afterglow.Game;

/// <summary>The loaded rows of WineStepConfig.json.</summary>
public sealed class WineStepConfigMgr : ConfigTable<WineStepConfigMgr, WineStepConfig>;
