namespace Afterglow.Game;

/// <summary>The commit of the seconds spent online, which this game's server doesn't keep.</summary>
public sealed class totalOnlineTimeTemp
{
    public int totalOnlineTime;
}
