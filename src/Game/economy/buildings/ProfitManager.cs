namespace Afterglow.Game;

/// <summary>How fast an area's seats turn over.</summary>
public sealed class ProfitManager : Singleton<ProfitManager>
{
    const int DefaultConsumeSeconds = 10;

    /// <summary>The customers that one seat of the area serves in a minute.</summary>
    public float GetMinutePeople(int id)
    {
        int seconds = MapConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(id)?.ConsumeTime ?? 0;
        return 60f / (seconds == 0 ? DefaultConsumeSeconds : seconds);
    }
}
