namespace Afterglow.Game;

/// <summary>A drink was unlocked.</summary>
public sealed class AliCloudWinListUnlock(int drinkId) : AliCloudLogBase
{
    public int name_type = drinkId;
}
