namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    public const float WaveSeconds = 60;

    const float CrowdScatterMin = -4f;
    const float CrowdScatterMax = 1.5f;

    /// <summary>Enough tries to find room for a fan while the scatter has room left, and few enough to be cheap.</summary>
    const int CrowdTries = 24;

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
        // The crowd lands by the queues and the star, and all at once: each on a spot of its own.
        List<Vector2> taken =
        [
            .. GameMap.Instance.allPlayers.Values.Select(guest => guest.Transform.Position.OnFloor()),
            .. GameMap.Instance.allStars.Values.Select(star => star.Transform.Position.OnFloor()),
        ];
        for (var i = 0; i < count; i++)
        {
            var fan = NewDrinker(leftLead < 0 ? TeamType.Left : TeamType.Right);
            leftLead += fan.teamType == TeamType.Left ? 1 : -1;
            fan.BornPos = CrowdSpot(taken, i == 0);
            taken.Add(fan.BornPos);
            Map.AddDrinkerData(fan);
            first ??= fan;
        }
        return first;
    }

    /// <summary>
    /// A spot in the crowd's scatter a body away from everyone there, or the roomiest of the tries. The first fan
    /// stands on the crowd's point itself when there is room.
    /// </summary>
    Vector2 CrowdSpot(List<Vector2> taken, bool onThePoint)
    {
        var (best, room) = (Vector2.Zero, float.MinValue);
        for (var tries = 0; tries < CrowdTries && room < PlayerBase.BodyWidth; tries++)
        {
            var offset = onThePoint && tries == 0 ? Vector2.Zero : new Vector2(Scatter(), Scatter());
            var spot = NavGrid.OnOpenFloor(GetManyDrinkerBorn() + offset);
            var nearest = taken.Count == 0 ? float.MaxValue : taken.Min(other => Vector2.Distance(other, spot));
            if (nearest > room)
                (best, room) = (spot, nearest);
        }
        return best;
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
