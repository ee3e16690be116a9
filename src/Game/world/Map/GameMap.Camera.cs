namespace Afterglow.Game;

public sealed partial class GameMap
{
    const float GlideSeconds = 0.5f;
    const float CloseUpSize = 8;

    /// <summary>The camera's Euler angles, which play never changes. Panels in the scene take them too, to face it.</summary>
    public static readonly Vector3 ViewAngles = new(45, 135, 0);

    // From a subject to the camera, on the floor plane. They leave the subject a little above the middle.
    static readonly Vector2 FocusOffset = new(-8.4f, 8.6f);
    static readonly Vector2 FollowOffset = new(-8.6f, 8.4f);
    static readonly Vector2 DjOffset = new(-7.4f, 9);

    /// <summary>The stage's big pieces are framed from farther off, and to one side.</summary>
    static readonly IReadOnlyDictionary<int, (Vector2 Shift, float Size)> StageFraming = new Dictionary<
        int,
        (Vector2, float)
    >
    {
        [108001] = (new(-2, -3.8f), 13),
        [108002] = (new(-4, -1.4f), 13),
        [108003] = (new(0, -6.8f), 12),
    };

    /// <summary>What the camera follows, if anything.</summary>
    public Transform? MoveTransForm;

    /// <summary>The view size to go back to when a window closes; 0 for none.</summary>
    float beforeClickViewSize;

    Tween? glide;
    Tween? zoom;

    static Camera View => Camera.Main!;

    /// <summary>Glides to a position and a view size, taking over from any glide or fling.</summary>
    public void MoveCameraByTween(Vector3 pos, float size, float time)
    {
        touchMoveSpeed = Vector2.Zero;
        glide?.Kill();
        glide = View.Transform.MoveLocalTo(pos, time);
        ZoomTo(size, time);
    }

    /// <summary>Focuses on a furniture item.</summary>
    public void MoveCameraPos(BuildingInfo info)
    {
        mapData.CancelFollowDrinker();
        if (BuildingManager.Instance.GetClickItem(info) is not { } slot)
            return;
        if (beforeClickViewSize == 0)
            SaveCameraViewSize();
        var areaSize = (float)MapConfigMgr.m_ins.Dic_Datas[info.AreaId].Size;
        var (shift, size) = StageFraming.GetValueOrDefault(info.BuildingId, (Vector2.Zero, areaSize));
        GlideTo(slot.Transform.Position.OnFloor() + FocusOffset + shift, size);
    }

    /// <summary>Moves the camera itself to a point's x and z.</summary>
    public void MoveCameraPos(Vector3 info, float size, float time)
    {
        mapData.CancelFollowDrinker();
        GlideTo(info.OnFloor(), size, time);
    }

    /// <summary>Focuses on a special event; for the star, <paramref name="twiceMove"/> picks her fans instead.</summary>
    public void MoveCameraToPlayer(RandomEventType eventType, bool twiceMove = false)
    {
        var place = eventType switch
        {
            RandomEventType.DJ => PlaceOf(allDJs, mapData.GetDJ()) + DjOffset,
            RandomEventType.SuperStar when twiceMove => Factory.GetManyDrinkerBorn() + FocusOffset,
            RandomEventType.SuperStar => PlaceOf(allStars, mapData.GetStarData()) + FocusOffset,
            RandomEventType.Richer => Factory.GetRichManBirth() + FocusOffset,
            _ => null,
        };
        if (place != null)
            GlideTo(place.Value, CloseUpSize);
    }

    public void LockViewToPlayer(StaffData staffData) =>
        MoveTransForm = GetStaff(staffData)?.Transform ?? MoveTransForm;

    public void SaveCameraViewSize() => beforeClickViewSize = View.OrthographicSize;

    /// <summary>Goes back to the saved view size, and stops following.</summary>
    public void ResetCameraViewSize()
    {
        if (beforeClickViewSize > 0)
            ZoomTo(beforeClickViewSize, GlideSeconds);
        MoveTransForm = null;
    }

    void Follow()
    {
        if (MoveTransForm is { Object.IsDestroyed: false } subject)
            GlideTo(subject.Position.OnFloor() + FollowOffset, CloseUpSize);
    }

    void GlideTo(Vector2 place, float size, float time = GlideSeconds) =>
        MoveCameraByTween(place.AtHeight(View.Transform.Position.Y), size, time);

    void ZoomTo(float size, float time)
    {
        zoom?.Kill();
        zoom = Tween.To(View.OrthographicSize, size, time, static value => View.OrthographicSize = value, View);
    }

    static Vector2? PlaceOf<TData, TView>(Dictionary<TData, TView> views, TData? data)
        where TData : class
        where TView : Player => data == null ? null : views.GetValueOrDefault(data)?.Transform.Position.OnFloor();
}
