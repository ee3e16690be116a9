namespace Afterglow.Game;

/// <summary>The scheduling state of one row of the event table.</summary>
public sealed class EventInfo(int id)
{
    public readonly int Id = id;

    /// <summary>The row's condition held at the latest tick.</summary>
    public bool IsTriggering;

    /// <summary>Failed rolls in a row.</summary>
    public int NotTriggerCnt;

    public EventConfig Config => EventConfigMgr.m_ins.Dic_Datas[Id];
}
