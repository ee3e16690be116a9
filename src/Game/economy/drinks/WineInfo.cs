namespace Afterglow.Game;

/// <summary>One drink of the menu, as it is saved.</summary>
public sealed class WineInfo
{
    public int Id;

    /// <summary>0 while the drink is locked.</summary>
    public int Level;

    /// <summary>1 once the drink is unlocked, else 0.</summary>
    public int NextUnlock;

    public WineInfo() { }

    public WineInfo(int id, int level)
    {
        Id = id;
        Level = level;
        NextUnlock = level == 0 ? 0 : 1;
    }

    public bool IsUnlocked() => NextUnlock != 0;

    public void Unlock()
    {
        Level = 1;
        NextUnlock = 1;
        WineManager.Instance.SortDatas();
    }

    public void UpdateLevel()
    {
        Level++;
        NextUnlock = 1;
        if (WineManager.Instance.GetWineConfig(this) is { } row)
            SdkCenterManager.Instance.ReportAliCloudEvent(
                AliCloudEvent.winlist_levelup,
                new AliCloudWinListLevelUp(row.Id)
            );
    }
}
