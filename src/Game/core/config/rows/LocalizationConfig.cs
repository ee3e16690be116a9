namespace Afterglow.Game;

/// <summary>A text shown to the player, with its English as the remark.</summary>
public sealed class LocalizationConfig : IConfigRow
{
    public int Id;
    public string ChineseText = "";
    public string 备注 = "";

    int IConfigRow.Key => Id;
}
