namespace Afterglow.Bake;

/// <summary>The emoji of each situation.</summary>
public sealed class EmojiTable : Table<EmojiConfig>
{
    public override IEnumerable<EmojiConfig> Rows() => [];
}
