namespace Afterglow.Game;

/// <summary>A text in both languages.</summary>
public sealed class GameStringConfig : IConfigRow
{
    public int Id;
    public string ChineseText = "";
    public string EnglishText = "";

    int IConfigRow.Key => Id;
}
