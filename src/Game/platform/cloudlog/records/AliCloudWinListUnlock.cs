namespace Afterglow.Game;

/// <summary>A drink was unlocked.</summary>
public sealed class AliCloudWinListUnlock(int levelRowId) : AliCloudLogBase
{
    public int name_type = levelRowId;
}
