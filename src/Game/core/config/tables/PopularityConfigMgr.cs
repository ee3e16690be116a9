namespace Afterglow.Game;

/// <summary>The loaded rows of PopularityConfig.json.</summary>
public sealed class PopularityConfigMgr : ConfigTable<PopularityConfigMgr, PopularityConfig>;
