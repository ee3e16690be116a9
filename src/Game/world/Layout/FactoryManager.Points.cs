namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    /// <summary>The bar counter is tall from this level on, and has other stand points.</summary>
    public const int HighBarLevel = 4;

    /// <summary>How far behind the last queue spot everyone beyond it stands.</summary>
    static readonly Vector2 QueueOverflow = new(0.5f, 0);

    /// <summary>How far from a seat one may stand to serve it: from the far seats of a booth to its front.</summary>
    const float ServingReach = 2;

    /// <summary>A point by furniture may lie this far from the floor that is walked on.</summary>
    const float OnFloorTolerance = 0.3f;

    /// <summary>The areas whose opening adds the second, third and fourth group of bulletin points.</summary>
    static readonly int[] BulletinAreas = [AreaIds.Tables, AreaIds.LongBar, AreaIds.Bowling];

    /// <summary>The areas of the four groups of beer-girl posts.</summary>
    static readonly int[] BeerGirlAreas = [AreaIds.MainBar, AreaIds.TapRoom, AreaIds.LongBar, AreaIds.Bowling];

    readonly Dictionary<AreaType, PointList> pointLists = Enum.GetValues<AreaType>()
        .ToDictionary(kind => kind, _ => new PointList());

    public PointList PointsOf(AreaType kind) => pointLists[kind];

    public void InitPos(IEnumerable<MapInfo>? records)
    {
        foreach (var record in records ?? [])
        {
            if (IsPointKind((AreaType)record.Type))
                PointsOf((AreaType)record.Type).Add(new Vector2(record.Xpos, record.Zpos));
        }
    }

    // The street

    public Vector2 GetBornPos(TeamType side) => BySide(side, AreaType.born1, AreaType.born2).Any();

    public Vector2 GetWaitingPoint(TeamType side) =>
        BySide(side, AreaType.leftWaiting, AreaType.rightWaiting).AnyButLast();

    /// <summary>Spot <paramref name="index"/> of a queue, 0 being its head. The right one is listed tail first.</summary>
    public Vector2 GetWaitingPos(TeamType side, int index)
    {
        var spots = QueueSpots(side);
        if (side == TeamType.Left)
            return index < spots.Count ? spots[index] : spots.Last + QueueOverflow;
        return index < spots.Count ? spots[spots.Count - 1 - index] : spots.First - QueueOverflow;
    }

    public int GetBornLen(TeamType side) => QueueSpots(side).Count;

    public int MaxTeamcount() => GetBornLen(TeamType.Left) + GetBornLen(TeamType.Right);

    public Vector2 GetLeftMListPoint() => PointsOf(AreaType.LeftM).AnyButLast();

    /// <summary>Where those who leave by that side vanish; <see cref="TeamType.None"/> draws a side.</summary>
    public Vector2 GetDisposePoint(TeamType side)
    {
        if (side == TeamType.None)
            side = Chance.Rules.Range(0, 2) == 0 ? TeamType.Left : TeamType.Right;
        return BySide(side, AreaType.left1, AreaType.left2).First;
    }

    // Stand points

    public Vector2 GetNearPos(Vector2 to) => PointsOf(AreaType.barcounter).Nearest(to);

    public Vector2 GetNearPosBarCount(Vector2 to, int level) =>
        PointsOf(level < HighBarLevel ? AreaType.lowBarCountNearPos : AreaType.highBarCountNearPos).Nearest(to);

    public Vector2 GetNearSeatsWaiterOrderPos(Vector2 to) => PointsOf(AreaType.seatserver1).Nearest(to);

    public Vector2 GetNearSofaWaiterOrderPos(Vector2 to) => PointsOf(AreaType.safaserver1).Nearest(to);

    public Vector2 GetNearAllSellPos(Vector2 to) => PointsOf(AreaType.allSellPoint).Nearest(to);

    /// <summary>
    /// Where a waiter or beer girl stands to serve the seat at <paramref name="to"/>: the nearest point of the kind
    /// that is a body clear of where the others serve, or the nearest when no other is within reach of the seat.
    /// </summary>
    public Vector2 GetNearServingPos(AreaType kind, Vector2 to, IReadOnlyCollection<Vector2> taken) =>
        PointsOf(kind).NearestClearOf(to, taken, ServingReach);

    // Staff posts and patrols

    public Vector2 BartenderBorn() => PointsOf(AreaType.btbartender).TakeLast();

    public Vector2 LongBartenderBorn() => PointsOf(AreaType.cbtbartender).TakeLast();

    public Vector2 ShortBartenderBorn() => PointsOf(AreaType.dbtbartender).TakeLast();

    public Vector2 DanceBartenderBorn() => PointsOf(AreaType.wtbartender).TakeLast();

    public Vector2 GetSeatsWaiterBorn() => PointsOf(AreaType.seatserver).InTurn();

    public Vector2 GetSofa1WaiterBorn() => PointsOf(AreaType.shafa1WaiterBorn).InTurn();

    public Vector2 GetSofa2WaiterBorn() => PointsOf(AreaType.shafa2WaiterBorn).InTurn();

    public Vector2 GetSofa3WaiterBorn() => PointsOf(AreaType.shafa3WaiterBorn).InTurn();

    public Vector2 GetSofa4WaiterBorn() => PointsOf(AreaType.shafa4WaiterBorn).InTurn();

    public Vector2 GetSecurerBornPos() => PointsOf(AreaType.SecurityStandby).InTurn();

    public Vector2 GetSecurerDonePos() => PointsOf(AreaType.Throwout).AnyButLast();

    public Vector2 GetBeerGirlBorn(int areaId) =>
        Array.IndexOf(BeerGirlAreas, areaId) is >= 0 and var group ? BeerGirlPosts(group).NextUnused() : Vector2.Zero;

    public List<Vector2> GetSecurityPathway() => PointsOf(AreaType.SecurityPathWay).TakePath();

    /// <summary>The rounds are taken in turn, not by area, so one that runs through a closed area waits for it to open.</summary>
    public List<Vector2> GetAllBeerGirlPathWay() => PointsOf(AreaType.allBeerGirlPathWay).TakePath(IsOnFloor);

    public List<Vector2> GetWaiterPathWay(AreaType served) =>
        served switch
        {
            AreaType.seat => PointsOf(AreaType.seatWaiterPathWay).TakePath(),
            AreaType.safa1 => PointsOf(AreaType.shafa1WaiterPathWay).TakePath(),
            AreaType.shafa2 => PointsOf(AreaType.shafa2WaiterPathWay).TakePath(),
            AreaType.shafa3 => PointsOf(AreaType.shafa3WaiterPathWay).TakePath(),
            AreaType.safa4 => PointsOf(AreaType.shafa4WaiterPathWay).TakePath(),
            _ => [],
        };

    // Performers and visitors

    public Vector2 GetLeadDancerBirth() => PointsOf(AreaType.LeaddancerBirth).First;

    public Vector2 GetPoleBorn() => PointsOf(AreaType.SteelDacne).Last;

    public Vector2 GetAirBorn() => PointsOf(AreaType.qfz).Last;

    public Vector2 GetAirDancerDancePos() => PointsOf(AreaType.qfz1).InTurn();

    public int GetAirDancerDanceCount() => PointsOf(AreaType.qfz1).Count;

    public Vector2 GetRichManBirth() => PointsOf(AreaType.richManBirth).First;

    public Vector2 GetRichManWork() => PointsOf(AreaType.richManWork).First;

    public Vector2 GetStarBirth() => PointsOf(AreaType.starBirth).First;

    public Vector2 GetStarWork() => PointsOf(AreaType.starWork).First;

    public Vector2 GetManyDrinkerBorn() => PointsOf(AreaType.manyDrinkerBorn).First;

    public Vector2 GetGoodsRefreshPoint() => AnyButFirst(BulletinPoints(AreaType.bulletinGoods1));

    public Vector2 GetThiefRefreshPoint() => AnyButFirst(BulletinPoints(AreaType.bulletinThief1));

    public List<Vector2> GetThiefMovingV2() => BulletinPoints(AreaType.bulletinThiefMove1);

    /// <summary>The first of four consecutive groups, and each later one whose area is open.</summary>
    List<Vector2> BulletinPoints(AreaType firstGroup)
    {
        List<Vector2> points = [.. PointsOf(firstGroup).Points];
        for (var i = 0; i < BulletinAreas.Length; i++)
        {
            if (BuildingManager.Instance.IsUnlock(BulletinAreas[i]))
                points.AddRange(PointsOf(firstGroup + 1 + i).Points);
        }
        return points;
    }

    PointList BeerGirlPosts(int group) => PointsOf(AreaType.beerGirlBorn1 + group);

    PointList QueueSpots(TeamType side) => BySide(side, AreaType.waiting1, AreaType.waiting2);

    PointList BySide(TeamType side, AreaType left, AreaType right) => PointsOf(side == TeamType.Left ? left : right);

    static Vector2 AnyButFirst(List<Vector2> points) =>
        points.Count < 2 ? points.FirstOrDefault() : points[Chance.Rules.Range(1, points.Count)];

    static bool IsOnFloor(Vector2 point) => Vector2.Distance(NavGrid.OnOpenFloor(point), point) <= OnFloorTolerance;

    /// <summary>The other area types name only seat groups.</summary>
    static bool IsPointKind(AreaType kind) =>
        Enum.IsDefined(kind)
        && kind
            is not (
                (>= AreaType.stage and <= AreaType.game)
                or AreaType.left3
                or (>= AreaType.logistics and <= AreaType.office)
                or AreaType.steeldance1
            );
}
