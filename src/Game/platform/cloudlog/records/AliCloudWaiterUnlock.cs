namespace Afterglow.Game;

/// <summary>A staff member was hired.</summary>
public sealed class AliCloudWaiterUnlock(int levelRowId) : AliCloudLogBase
{
    public int name_type = levelRowId;
}
