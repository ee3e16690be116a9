namespace Afterglow.Game;

/// <summary>
/// One area of the venue. It maps the seats of its groups onto points: the scene's own at first, and the hang points
/// of furniture once there is any.
/// </summary>
public sealed class Area : Component
{
    const int ItemIdLength = 6;
    const int TutorialStageSeat = 2;

    /// <summary>The scene's seat points, parallel to <see cref="areaType"/>.</summary>
    public SitPosTransform[] sitPos = [];
    public AreaType[] areaType = [];
    public readonly Dictionary<AreaType, HangPointTransform> AreaTypeList = [];
    public readonly List<AreaData> areaData = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < areaType.Length; i++)
        {
            var group = new AreaData(areaType[i]);
            group.SetMaxPos(sitPos[i].sitPos.Length);
            MapData.Current.AddAreaData(group);
            areaData.Add(group);
        }
    }

    /// <summary>Sizes each seat group to the hang points that its furniture now has.</summary>
    public void UpdateAreaType()
    {
        foreach (var group in areaData)
        {
            if (HangPoints(group.areaType) is not { } points)
                continue;
            group.SetMaxPos(points.Count);
            MapData.Current.UpdateAreaData(group);
        }
    }

    /// <summary>A post for a staff member. A hang point is handed out only once.</summary>
    public Transform? GetBornPos(AreaType type)
    {
        if (HangPoints(type) is not { } points)
            return GetEmptySitPos(type);
        if (points.Count == 0)
            return null;
        var post = points[^1];
        points.RemoveAt(points.Count - 1);
        return post.obj.Transform;
    }

    public Transform? GetEmptySitPos(AreaType type) => SeatPoint(type, areaData[GroupIndex(type)].GetEmptyPos());

    public Transform? GetSelfSitPos(PlayerData data, AreaType type)
    {
        var isTutorialDance = type == AreaType.stage && GuideManager.Instance.GuideIng;
        return SeatPoint(type, isTutorialDance ? TutorialStageSeat : SeatOf(data, type));
    }

    /// <summary>The id of the furniture item that the character sits at, which serves as its table id.</summary>
    public string? GetSelfSitPosID(PlayerData data, AreaType type) =>
        HangPoints(type)?.ElementAtOrDefault(SeatOf(data, type))?.name[..ItemIdLength];

    public int GetMaxHangPoint() => areaData.Count == 0 ? 0 : areaData[0].allPos.Length;

    /// <summary>Where one stands to step onto the seat at (x, z).</summary>
    public Vector2 GetOutPos(float x, float z) => FactoryManager.Instance.GetNearPos(new Vector2(x, z));

    public Vector2 GetOutPosBarCount(float x, float z, int level) =>
        FactoryManager.Instance.GetNearPosBarCount(new Vector2(x, z), level);

    List<TransformInfo>? HangPoints(AreaType type) => AreaTypeList.GetValueOrDefault(type)?.list;

    int GroupIndex(AreaType type) => Math.Max(0, Array.IndexOf(areaType, type));

    int SeatOf(PlayerData data, AreaType type) => areaData[GroupIndex(type)].GetEmptyPosByData(data);

    Transform? SeatPoint(AreaType type, int seat) =>
        HangPoints(type) is { } points
            ? points.ElementAtOrDefault(seat)?.obj.Transform
            : sitPos[GroupIndex(type)].sitPos.ElementAtOrDefault(seat);
}
