namespace Afterglow.Game;

/// <summary>The loaded rows of EmojiConfig.json.</summary>
public sealed class EmojiConfigMgr : ConfigTable<EmojiConfigMgr, EmojiConfig>;
