namespace Afterglow.Game;

/// <summary>The loaded rows of SignConfig.json.</summary>
public sealed class SignConfigMgr : ConfigTable<SignConfigMgr, SignConfig>;
