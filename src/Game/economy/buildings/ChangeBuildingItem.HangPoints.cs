namespace Afterglow.Game;

public sealed partial class ChangeBuildingItem
{
    const string PointHolder = "hp";

    /// <summary>Registers the seats and posts on a model and on its direct children, or moves those already there.</summary>
    public void SetHpInfo(SceneObject go, int areaId, SceneObject buidingItem)
    {
        Register(go, areaId, buidingItem.Name);
        for (int k = 0; k < go.Transform.ChildCount; k++)
            Register(go.Transform.GetChild(k).Object, areaId, buidingItem.Name + k);
    }

    static void Register(SceneObject carrier, int areaId, string namePrefix)
    {
        if (carrier.Get<HangPoint>() is not { } points || BuildingManager.FindNumbered(areaId) is not { } areaObject)
            return;

        var kind = KindInArea(points.AreaType, areaId);
        var area = GameMap.Instance.GetArea(kind);
        if (!area.AreaTypeList.TryGetValue(kind, out var registered))
            area.AreaTypeList[kind] = registered = new HangPointTransform();

        var holder = areaObject.Child(PointHolder) ?? areaObject.AddChild(PointHolder);
        int index = 0;
        foreach (var point in points.HangPointList)
        {
            // A post that has been handed out is off the list but still in the holder, with someone standing on it.
            string name = namePrefix + index++;
            var marker = holder.Child(name);
            if (marker is null)
            {
                marker = holder.AddChild(name);
                registered.list.Add(new TransformInfo { name = name, obj = marker });
            }
            marker.Transform.Position = point.Position;
            marker.Transform.Rotation = point.Rotation;
        }
        area.UpdateAreaType();
    }

    /// <summary>The booth areas share their models, whose seats are all of the first booth area's kind.</summary>
    static AreaType KindInArea(AreaType kind, int areaId) =>
        kind == AreaType.safa1 && areaId is > AreaIds.RoseBooths and <= AreaIds.RoyalBooths
            ? kind + (areaId - AreaIds.RoseBooths)
            : kind;
}
