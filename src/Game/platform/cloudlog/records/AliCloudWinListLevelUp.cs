namespace Afterglow.Game;

/// <summary>A drink rose a level.</summary>
public sealed class AliCloudWinListLevelUp(int drinkId) : AliCloudLogBase
{
    public int name_type = drinkId;
}
