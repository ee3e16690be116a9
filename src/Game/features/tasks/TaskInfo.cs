namespace Afterglow.Game;

/// <summary>The saved progress of one task.</summary>
public sealed class TaskInfo
{
    public int Id;
    public int Progress;
    public int Target;

    /// <summary>1 once the reward has been claimed.</summary>
    public int GetAward;

    public TaskConfig Row() => TaskConfigMgr.m_ins.Dic_Datas[Id];

    public bool IsComplete() => Progress >= Target;

    public bool IsClaimed() => GetAward != 0;
}
