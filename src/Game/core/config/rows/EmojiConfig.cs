namespace Afterglow.Game;

/// <summary>The emoji bubbles of one situation.</summary>
public sealed class EmojiConfig : IConfigRow
{
    public int Id;

    /// <summary>A bubble shows when a roll of 1 to 100 falls below this.</summary>
    public int Probability;

    /// <summary>For the first participant; Emoji2 is for the second.</summary>
    public int[] Emoji1 = [];
    public int[] Emoji2 = [];
    public string des = "";

    int IConfigRow.Key => Id;
}
