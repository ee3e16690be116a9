namespace Afterglow.Tests;

/// <summary>Ways to put the running club into the state that a test of the world needs.</summary>
static class WorldSetups
{
    /// <summary>A club past its tutorial, with no window in the way, in which no event comes unless the test calls it.</summary>
    public static GameDriver StartCalmClub(int seed = 1)
    {
        var game = GameDriver.StartPastTutorial(seed);
        EventConfigMgr.m_ins.List_Datas.ForEach(row => row.OccurCondition = 0);
        game.Run(1);
        return game;
    }

    public static EventConfig RowOf(RandomEventType type) => EventConfigMgr.m_ins.Dic_Datas[1000 + (int)type];

    public static void OpenArea(this GameDriver game, int areaId)
    {
        BuildingManager.Instance.UnlockArea(MapConfigMgr.m_ins.Dic_Datas[areaId]);
        game.RunUntil(() => BuildingManager.Instance.IsUnlock(areaId), limit: 600);
    }

    /// <summary>Cuts the quiet time of a special event short.</summary>
    public static void LiftGuard(this GameDriver game, RandomEventType type)
    {
        RowOf(type).GuardTime = 1;
        PlayerEventsManager.Instance.GuardTime(type);
        game.Run(1.1);
    }

    /// <summary>Drags the view to a point of the scene, lets it settle, and taps there.</summary>
    public static void GoAndTap(this GameDriver game, Func<Vector3> point)
    {
        game.BringIntoView(point());
        game.Run(1.1);
        game.TapWorld(point());
    }
}
