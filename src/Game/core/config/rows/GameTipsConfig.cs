namespace Afterglow.Game;

/// <summary>A hint for the player.</summary>
public sealed class GameTipsConfig : IConfigRow
{
    public int Id;
    public string Content = "";

    int IConfigRow.Key => Id;
}
