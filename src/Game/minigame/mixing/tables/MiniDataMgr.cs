using System.Collections;
using System.Text.Json;

namespace Afterglow.Game;

/// <summary>Reads the mixing game's six tables when its scene starts. The loads run side by side.</summary>
public sealed class MiniDataMgr : Component
{
    const string Folder = "DataTable";

    public int m_LoadConfigTotal;
    public int m_LoadedConfigCnt;
    public bool m_Callback;

    /// <summary>Loads that have ended, well or not.</summary>
    int settled;

    /// <summary>Every load has ended; the tables that failed stay unloaded.</summary>
    public bool IsSettled => m_LoadConfigTotal > 0 && settled == m_LoadConfigTotal;

    /// <summary>Every table has loaded.</summary>
    public bool IsLoaded => m_LoadConfigTotal > 0 && m_LoadedConfigCnt == m_LoadConfigTotal;

    protected override void OnStart() => StartLoad(false);

    public void Callback() => StartLoad(true);

    public void StartLoad(bool callback)
    {
        m_Callback = callback;
        (m_LoadConfigTotal, m_LoadedConfigCnt, settled) = (0, 0, 0);
        StartRoutine(ReqData<MiniWineConfigMgr>("MiniWineConfig.json"));
        StartRoutine(ReqData<MiniWineStepConfigMgr>("MiniWineStepConfig.json"));
        StartRoutine(ReqData<MiniWineMaterialConfigMgr>("MiniWineMaterialConfig.json"));
        StartRoutine(ReqData<MiniRoleConfigMgr>("MiniRoleConfig.json"));
        StartRoutine(ReqData<MiniRoleLvConfigMgr>("MiniRoleLvConfig.json"));
        StartRoutine(ReqData<MiniRecruitmentConfigMgr>("MiniRecruitmentConfig.json"));
    }

    /// <summary>A routine that reads one table into a new manager. A missing or unreadable file leaves it as it was.</summary>
    public IEnumerator ReqData<T>(string jsonName)
        where T : IDataAble, new()
    {
        m_LoadConfigTotal++;
        var request = Web.ReadFile(Path.Combine(Folders.Shipped, Folder, jsonName));
        yield return request;
        settled++;
        if (request.Reply.Error != null)
            yield break;
        var manager = new T();
        try
        {
            manager.InitDatas(request.Reply.Text);
        }
        catch (JsonException)
        {
            yield break;
        }
        m_LoadedConfigCnt++;
        if (!m_Callback)
            CheckReqConfig();
    }

    /// <summary>Called after each table that loads; there is nothing to do then.</summary>
    public void CheckReqConfig() { }
}
