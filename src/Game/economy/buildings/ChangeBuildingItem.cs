namespace Afterglow.Game;

/// <summary>Puts the model of an item's level into its slot, and hands the model's seats to the scene's areas.</summary>
public sealed partial class ChangeBuildingItem : Singleton<ChangeBuildingItem>
{
    /// <summary>An item's id and this name the spot that marks its place until it is bought.</summary>
    const string PlaceholderSuffix = "_a";

    /// <summary>Replaces whatever stands in a slot by the model of a row.</summary>
    /// <param name="buidingItem">The item's slot.</param>
    /// <param name="config">The row of the item's level.</param>
    /// <param name="buildingType">The type of the item's area.</param>
    /// <param name="areaId">The item's area.</param>
    /// <param name="unlock">A locked item's slot is only emptied.</param>
    /// <param name="init">Whether the whole area is being furnished, which happens without smoke.</param>
    public void ChangeModel(
        SceneObject buidingItem,
        BuildingConfig config,
        BuildingType buildingType,
        int areaId,
        BuildingUnlock unlock,
        bool init
    )
    {
        Log.Info(
            $"buidingItem.name : {buidingItem.Name}   config.Model : {config.Model}    buildingType : {buildingType}"
        );
        if (config.Model == "")
            return;
        if (unlock == BuildingUnlock.None)
        {
            ClearSlot(buidingItem, showGames: false);
            return;
        }

        SceneObject.Find(config.Type + PlaceholderSuffix)?.SetActive(false);
        if (LoadModel(config, buildingType) is not { } template)
            return;

        ClearSlot(buidingItem, showGames: true);
        var model = Place(template, buidingItem, config);
        MovePieces(config, areaId, init);
        if (buildingType == BuildingType.BarCounter)
            AlignSignWith(model, config.Type);
        if (!init)
            FactoryManager.Instance.CreateForgsEff3(new(model.Transform.Position.X, model.Transform.Position.Z), 0, 1);
        SetHpInfo(model, areaId, buidingItem);
    }

    /// <summary>For the developer console: shows an item at any level, and changes nothing else.</summary>
    public void UpdateModel(int id, int Lv)
    {
        var row = BuildingConfigMgr.m_ins.List_Datas.FindLast(row => row.Type == id && row.Level[0] == Lv);
        var type = (BuildingType)(
            MapConfigMgr.m_ins.List_Datas.FindLast(area => area.ContainItem.Contains(id))?.Type ?? 0
        );
        if (row is null || LoadModel(row, type) is not { } template || BuildingManager.FindNumbered(id) is not { } slot)
            return;

        ClearSlot(slot, showGames: true);
        var model = Place(template, slot, row);
        if (type == BuildingType.BarCounter)
            AlignSignWith(model, id);
    }

    public static Vector3 GetPosition(int[] pos) =>
        pos.Length < 2 ? Vector3.Zero : new(pos[0], pos[1], pos.ElementAtOrDefault(2));

    public static Quaternion GetRotation(int[] rot) => Rotations.Euler(GetPosition(rot));

    internal static Template? LoadModel(BuildingConfig config, BuildingType type) =>
        ResourceManager.Instance.Load<Template>(ResoucesPath.GetBuidingItemPath(config.Model, type));

    internal static SceneObject Place(Template template, SceneObject slot, BuildingConfig config)
    {
        var model = template.Instantiate(slot.Transform);
        model.Transform.LocalPosition = GetPosition(config.Pos);
        model.Transform.LocalRotation = GetRotation(config.Rot);
        return model;
    }

    // The world keeps hold of bowling lanes and billiard tables, so they outlive the models around them.
    static void ClearSlot(SceneObject slot, bool showGames)
    {
        foreach (var child in slot.Transform.Children.ToArray())
        {
            if (child.Object.Get<BowlingController>() is null && child.Object.Get<BilliardController>() is null)
                child.Object.Destroy();
            else
                child.Object.SetActive(showGames);
        }
    }

    static SceneObject? ModelIn(SceneObject? slot) => slot?.Transform.Children is [var model, ..] ? model.Object : null;
}
