namespace Afterglow.Playtest;

// Short cuts for setting a test or a picture up. The bot uses none of them.
public sealed partial class GameDriver
{
    public static EventConfig EventRow(RandomEventType type) =>
        EventConfigMgr.m_ins.List_Datas.First(row => row.Type == (int)type);

    /// <summary>From now on, no event comes unless it is called for.</summary>
    public void StopRandomEvents() => EventConfigMgr.m_ins.List_Datas.ForEach(row => row.OccurCondition = 0);

    /// <summary>Opens an area for nothing, and plays through its countdown.</summary>
    public void OpenArea(int areaId)
    {
        var row = MapConfigMgr.m_ins.Dic_Datas[areaId];
        BuildingManager.Instance.UnlockArea(row);
        RunUntil(() => BuildingManager.Instance.IsUnlock(areaId), row.UnlockTime + ReachLimit);
    }

    /// <summary>Cuts the quiet time of a special event to a second, for good, and waits it out.</summary>
    public void LiftGuard(RandomEventType type)
    {
        EventRow(type).GuardTime = 1;
        PlayerEventsManager.Instance.GuardTime(type);
        Run(1.1);
    }

    /// <summary>Calls a special event and plays until it is on offer.</summary>
    public void BringOffer(RandomEventType type)
    {
        LiftGuard(type);
        PlayerEventsManager.Instance.DoAction(type);
        RunUntil(() => PlayerEventsManager.Instance.ShowEventList.Contains(type));
    }
}
