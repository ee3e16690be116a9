namespace Afterglow.Game;

/// <summary>The commit of the player's name and icon.</summary>
public sealed class PlayerInfoTmp
{
    public PlayerInfo? PlayerInfo;
}
