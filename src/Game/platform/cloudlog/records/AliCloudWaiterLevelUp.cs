namespace Afterglow.Game;

/// <summary>A staff member rose a level.</summary>
public sealed class AliCloudWaiterLevelUp(int levelRowId) : AliCloudLogBase
{
    public int name_type = levelRowId;
}
