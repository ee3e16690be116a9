namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    public const float WaveSeconds = 60;

    const float CrowdScatterMin = -4f;
    const float CrowdScatterMax = 1.5f;

    /// <summary>How many customers the current wave brings.</summary>
    public int CreateNum { get; private set; }

    /// <summary>How many of them have come.</summary>
    public int AddNum { get; private set; }

    int TimeId;

    /// <summary>Starts the waves, the first of them at once.</summary>
    public void CreatePlayer()
    {
        GameMap.Instance.LoadDrinkModel();
        BuildingManager.Instance.UpdateMapBuildIng();
        TimerManager.Instance.DoTimer(WaveSeconds, CreatePlayerTimer, TimerManager.Forever);
        CreatePlayerTimer(0);
    }

    /// <summary>Starts a wave in place of any that is unfinished.</summary>
    public void CreatePlayerTimer(float elapsed)
    {
        AddNum = 0;
        CreateNum = BuildingManager.Instance.GetGuestCount();
        var spacing = DefaultConfigMgr.m_ins.DefaultConfig.CustomerConstant / (float)CreateNum;
        TimeId = TimerManager.Instance.DoTimer(spacing, CreatePlayerTimer1, TimerManager.Forever);
        CreatePlayerTimer1(0);
    }

    public void CreatePlayerTimer1(float elapsed)
    {
        if (AddNum >= CreateNum)
        {
            TimerManager.Instance.Remove(TimeId);
            return;
        }
        AddNum++;
        CreateDrinker();
    }

    public void CreateDrinker()
    {
        if (GuideManager.Instance.GuideIng)
            return;
        var guest = NewDrinker(RandomSide());
        guest.BornPos = GetBornPos(guest.teamType);
        Map.AddDrinkerData(guest);
    }

    public DrinkerData CreateGuideDrinker(Vector2 bornPos)
    {
        var guest = NewDrinker(RandomSide());
        guest.BornPos = bornPos;
        guest.state = DrinkerState.Guide;
        Map.AddDrinkerData(guest);
        return guest;
    }

    /// <summary>Brings the star's fans, each bound for the shorter queue, and returns the first of them.</summary>
    public DrinkerData? CreateManyDrinker(int count)
    {
        var leftLead = QueueLength(TeamType.Left) - QueueLength(TeamType.Right);
        DrinkerData? first = null;
        for (var i = 0; i < count; i++)
        {
            var fan = NewDrinker(leftLead < 0 ? TeamType.Left : TeamType.Right);
            leftLead += fan.teamType == TeamType.Left ? 1 : -1;
            var offset = i == 0 ? Vector2.Zero : new Vector2(Scatter(), Scatter());
            fan.BornPos = NavGrid.OnOpenFloor(GetManyDrinkerBorn() + offset);
            Map.AddDrinkerData(fan);
            first ??= fan;
        }
        return first;
    }

    DrinkerData NewDrinker(TeamType side)
    {
        var destination = GetRandonId();
        return new DrinkerData
        {
            areaNum = destination,
            targetArea = CreatAreaType(destination),
            teamType = side,
        };
    }

    static TeamType RandomSide() => Chance.Rules.Range(0, 100) % 2 == 0 ? TeamType.Left : TeamType.Right;

    static int QueueLength(TeamType side) => Map.GetTeamDataByType(side)?.GetTeamCount() ?? 0;

    static float Scatter() => Chance.Rules.Range(CrowdScatterMin, CrowdScatterMax);
}
