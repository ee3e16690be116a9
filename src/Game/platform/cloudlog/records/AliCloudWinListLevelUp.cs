namespace Afterglow.Game;

/// <summary>A drink rose a level.</summary>
public sealed class AliCloudWinListLevelUp(int levelRowId) : AliCloudLogBase
{
    public int name_type = levelRowId;
}
