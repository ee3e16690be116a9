namespace Afterglow.Game;

/// <summary>The loaded rows of FunctionOpenConfig.json.</summary>
public sealed class FunctionOpenConfigMgr : ConfigTable<FunctionOpenConfigMgr, FunctionOpenConfig>;
