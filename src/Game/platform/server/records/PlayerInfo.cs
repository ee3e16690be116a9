namespace Afterglow.Game;

/// <summary>The player's name and icon, which only travel between the server and the saved record.</summary>
public sealed class PlayerInfo
{
    public int ChangeNum;
    public string? HeadId;
    public string? NameStr;
    public int VeskStage;
}
