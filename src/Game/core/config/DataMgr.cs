/*
 * Starts one routine per data table and counts those that have finished. Each goes through
 * ReqData, which reads the text from the path that PathOf picks and fills a new manager with it.
 * No table waits for another, so InitDatas must not rely on a different table being there;
 * IsLoaded tells when all of them are.
 */
using System.Collections;

namespace Afterglow.Game;

/// <summary>Reads the data tables, once, into their managers.</summary>
public sealed class DataMgr : Component
{
    const string Folder = "DataTable";

    /// <summary>
    /// Zero until StartLoad runs; IsLoaded tests for that, since 0 == 0 would otherwise pass for a
    /// finished load.
    /// </summary>
    int started;
    int loaded;

    /// <summary>Every table is there. It never comes true after a table has failed.</summary>
    public bool IsLoaded => started > 0 && loaded == started;

    protected override void OnStart() => StartLoad();

    /// <summary>A routine that reads one table into a new manager.</summary>
    public static IEnumerator ReqData<T>(string jsonName, Action? onLoaded = null)
        where T : IDataAble, new() =>
        ShippedFile.Read(
            PathOf(jsonName),
            text =>
            {
                // A ConfigMgr registers itself in its constructor, so it replaces the former
                // manager before its rows are read. If InitDatas throws, onLoaded is skipped and
                // the table is not counted.
                new T().InitDatas(text);
                onLoaded?.Invoke();
            }
        );

    void StartLoad()
    {
        Load<LocalizationConfigMgr>("LocalizationConfig.json");
        Load<BulletinConfigMgr>("BulletinConfig.json");
        Load<EmojiConfigMgr>("EmojiConfig.json");
        Load<DefaultConfigMgr>("DefaultConfig.json");
        Load<MapConfigMgr>("MapConfig.json");
        Load<FunctionOpenConfigMgr>("FunctionOpenConfig.json");
        Load<BuildingConfigMgr>("BuildingConfig.json");
        Load<RoleConfigMgr>("RoleConfig.json");
        Load<RoleLvConfigMgr>("RoleLvConfig.json");
        Load<RecruitmentConfigMgr>("RecruitmentConfig.json");
        Load<WineStepConfigMgr>("WineStepConfig.json");
        Load<WineConfigMgr>("WineConfig.json");
        Load<WineMaterialConfigMgr>("WineMaterialConfig.json");
        Load<SignConfigMgr>("SignConfig.json");
        Load<TaskConfigMgr>("TaskConfig.json");
        Load<EventConfigMgr>("EventConfig.json");
        Load<PopularityConfigMgr>("PopularityConfig.json");
        Load<GuideMainConfigMgr>("GuideMainConfig.json");
        Load<GuideStepConfigMgr>("GuideStepConfig.json");
    }

    void Load<T>(string jsonName)
        where T : IDataAble, new()
    {
        started++;
        StartRoutine(ReqData<T>(jsonName, () => loaded++));
    }

    static string PathOf(string jsonName)
    {
        // The switch and the stored mark must both be on. Each table is then looked up by itself,
        // so one that is missing from the player's folder still comes from the shipped files.
        if (AppConst.IsSeverJson && GameDataManager.Instance.P_StorageGetString(GameDataKey.FinishDown) == "1")
        {
            var downloaded = Path.Combine(Folders.Player, Folder, jsonName);
            if (File.Exists(downloaded))
                return downloaded;
        }
        return Path.Combine(Folders.Shipped, Folder, jsonName);
    }
}
