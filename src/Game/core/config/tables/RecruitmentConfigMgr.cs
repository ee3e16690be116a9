namespace Afterglow.Game;

/// <summary>The loaded rows of RecruitmentConfig.json.</summary>
public sealed class RecruitmentConfigMgr : ConfigTable<RecruitmentConfigMgr, RecruitmentConfig>;
