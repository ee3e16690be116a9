namespace Afterglow.Game;

/// <summary>The pool of figures that stand in the staff and market windows.</summary>
public sealed class StaffModelMgr : Singleton<StaffModelMgr>
{
    readonly Dictionary<string, Stack<SceneObject>> ObjDic = [];

    /// <summary>An idle figure of that model, or a new one; null when the model can't be loaded.</summary>
    public SceneObject? GetObj(string model, StaffType type) =>
        ObjDic.TryGetValue(model, out var idle) && idle.TryPop(out var figure) ? figure : CreateObj(model, type);

    public void AddObj(SceneObject obj, string model)
    {
        obj.SetActive(false);
        if (!ObjDic.TryGetValue(model, out var idle))
            ObjDic[model] = idle = [];
        idle.Push(obj);
    }

    public override void Destroy() => ObjDic.Clear();

    static SceneObject? CreateObj(string model, StaffType type)
    {
        if (ResourceManager.Instance.LoadModelPrefab(model)?.Instantiate() is not { } figure)
            return null;

        figure.Child("HeadItem")?.SetActive(false);
        if (
            PropOf(type) is { } path
            && figure.Transform.FindDeep(PlayerBase.HandName) is { } hand
            && ResourceManager.Instance.Load<Template>(path)?.Instantiate() is { } prop
        )
            prop.Transform.AttachTo(hand);
        return figure;
    }

    static string? PropOf(StaffType type) =>
        type switch
        {
            StaffType.waiter or StaffType.beerGirl => Staff.TrayPath,
            StaffType.bartender => Staff.ShakerPath,
            _ => null,
        };
}
