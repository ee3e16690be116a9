namespace Afterglow.Game;

/// <summary>The loaded rows of GuideStepConfig.json.</summary>
public sealed class GuideStepConfigMgr : ConfigTable<GuideStepConfigMgr, GuideStepConfig>;
