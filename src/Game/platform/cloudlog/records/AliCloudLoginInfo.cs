namespace Afterglow.Game;

/// <summary>What the player owns on reaching the home screen.</summary>
public sealed class AliCloudLoginInfo(int level, int diamonds, int money) : AliCloudLogBase
{
    public int level_type = level;
    public int diamond = diamonds;
    public int cash = money;
}
