namespace Afterglow.Game;

/// <summary>The loaded rows of BulletinConfig.json.</summary>
public sealed class BulletinConfigMgr : ConfigTable<BulletinConfigMgr, BulletinConfig>;
