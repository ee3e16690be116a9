namespace Afterglow.Game;

/// <summary>The loaded rows of GuideMainConfig.json.</summary>
public sealed class GuideMainConfigMgr : ConfigTable<GuideMainConfigMgr, GuideMainConfig>;
