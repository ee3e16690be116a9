/*
 * Loads assets through a cache keyed by path, takes objects from the pools of ObjectPoolManager,
 * and turns enum values into icon addresses and text ids. The prefab methods put a ResoucesPath
 * prefix before the name and end in Load, which gives every caller the same cached template. The
 * ByPool methods use such prefixes too, but need a pool created beforehand under the full path.
 * Their objects go back through UnLoadPrefabToPool.
 */
namespace Afterglow.Game;

/// <summary>Loads assets by path, takes objects from the pools, and names the icons.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>
    /// The enum value is added to this base: area, which is 2, gives 999101002. An undefined value
    /// counts as Reputation and gives 999101001.
    /// </summary>
    const int RequirementTexts = 999101000;

    readonly Dictionary<string, object?> m_CachedAssets = [];

    /// <summary>The asset, or null. A missing one is logged once.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        // A null is cached too, which keeps a missing path from being searched for and logged
        // again. The key holds no type, so a path cached as one type gives null when asked for as
        // an unrelated one.
        if (m_CachedAssets.TryGetValue(path, out var cached))
            return cached as T;
        var asset = Resources.Load<T>(path);
        if (asset == null)
            Log.Error($"not found : *{path}*");
        m_CachedAssets[path] = asset;
        return asset;
    }

    /// <summary>
    /// After this, a missing path is searched for and logged anew. Pools keep their own reference
    /// to their template.
    /// </summary>
    public override void Destroy() => m_CachedAssets.Clear();

    public Template? LoadModelPrefab(string name) => Load<Template>(ResoucesPath.Roles + name);

    public Template? LoadBulletinPrefab(string name) => LoadModelPrefab(name);

    public Template? LoadGoodsPrefab(string name) => Load<Template>(ResoucesPath.Goods + name);

    public Template? LoadEffectPrefab(string name) => Load<Template>(ResoucesPath.Effects + name);

    /// <summary>An active object at the origin, or null when no pool has that path.</summary>
    public SceneObject? LoadPrefabByPool(string path) => ObjectPoolManager.Instance.GetObject(path, Vector3.Zero);

    public SceneObject? LoadModelPrefabByPool(string name) => LoadPrefabByPool(ResoucesPath.Roles + name);

    public SceneObject? LoadGoodsPrefabByPool(string name) => LoadPrefabByPool(ResoucesPath.Goods + name);

    public SceneObject? LoadEffectPrefabByPool(string name) => LoadPrefabByPool(ResoucesPath.Effects + name);

    public SceneObject? LoadAudioByPool(string name) => LoadPrefabByPool(ResoucesPath.Sounds + name);

    /// <summary>
    /// Null is ignored. A Player on the object is destroyed even when the object has no pool to
    /// return to.
    /// </summary>
    public void UnLoadPrefabToPool(SceneObject? go) => ObjectPoolManager.Instance.RemoveObject(go);

    public static string GetItemIconName(ItemType type) =>
        type switch
        {
            ItemType.Diamond => "icon_diamondw",
            ItemType.Reputation => "icon_reputation",
            ItemType.Building => "icon_keren_01_UI_TEX",
            _ => "icon_money",
        };

    public static string GetItemIconPath(IconType type, string name) =>
        type switch
        {
            IconType.Building => $"ui://{ResoucesPath.BUILDING}/{name}",
            _ when Enum.IsDefined(type) => $"ui://{ResoucesPath.COMPATH}/{name}",
            _ => "",
        };

    public static string GetItemIconPath(IconType type, ItemType item) => GetItemIconPath(type, GetItemIconName(item));

    /// <summary>The text id of an unlock requirement.</summary>
    public static int GetLockStrId(UnlockConditions kind) =>
        RequirementTexts + (int)(Enum.IsDefined(kind) ? kind : UnlockConditions.Reputation);
}
