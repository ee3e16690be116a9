/*
 * Keeps two kinds of things on a character. Pooled parts are taken by the first Show call through
 * TakePooled, stay in their field while hidden, and go back to the pool in ReturnPooledParts.
 * Props made by AddProp belong to the character and are destroyed by RemoveProps, on a model
 * change as well as at the end. Both kinds pass through Attach, which hangs them on a holder such
 * as the hand or head.
 */
namespace Afterglow.Game;

/// <summary>What a character holds or wears: pooled parts, made on first use, and props of its own.</summary>
public abstract partial class PlayerBase
{
    public const string HandName = "point_thing";

    const string CuePath = "Building/Other/Prefab/Mesh_Cue";
    const string DizzyPath = "Effect/Parefab/Effect_Head_aint001";
    const string SickPath = "Effect/Parefab/Effect_Head_emesis";

    /// <summary>A visitor's pooled aura.</summary>
    public SceneObject? eff;

    List<SceneObject>? props;
    SceneObject? jiubei;
    SceneObject? qiuGan;
    SceneObject? headEff;
    SceneObject? vomitEff;

    /// <summary>
    /// A failed take leaves the field null, so the next call tries the pool again; a hidden glass
    /// is just switched back on.
    /// </summary>
    public void ShowJiuBei() =>
        (jiubei ??= TakePooled(ResoucesPath.Glass, pointThing, new(270, 0, 0)))?.SetActive(true);

    public void HideJiuBei() => jiubei?.SetActive(false);

    public void ShowQiuGan() => (qiuGan ??= TakePooled(CuePath, pointThing))?.SetActive(true);

    public void HideQiuGan() => qiuGan?.SetActive(false);

    public void ShowHeadEff() => (headEff ??= TakePooled(DizzyPath, Transform.FindDeep("Head")))?.SetActive(true);

    public void HideHeadEff() => headEff?.SetActive(false);

    public void ShowVomitEff() => (vomitEff ??= TakePooled(SickPath, Transform.FindDeep("Head")))?.SetActive(true);

    public void HideVomitEff() => vomitEff?.SetActive(false);

    public void ShowPointingThing() => pointThing?.Object.SetActive(true);

    public void HidePointingThing() => pointThing?.Object.SetActive(false);

    public void HideLittleThing()
    {
        HideJiuBei();
        HideQiuGan();
    }

    /// <summary>
    /// Clears the field along with the hand-back, so that a later Show takes a part anew instead of
    /// reusing one that may have another owner. Null is ignored.
    /// </summary>
    protected static void Return(ref SceneObject? pooled)
    {
        if (pooled != null)
            ResourceManager.Instance.UnLoadPrefabToPool(pooled);
        pooled = null;
    }

    /// <summary>Makes a prop that lasts as long as the present model.</summary>
    protected SceneObject? AddProp(
        string path,
        Transform? holder,
        Vector3 position = default,
        Vector3 eulerAngles = default
    )
    {
        if (ResourceManager.Instance.Load<Template>(path)?.Instantiate() is not { } prop)
            return null;
        Attach(prop, holder, position, eulerAngles);
        (props ??= []).Add(prop);
        return prop;
    }

    SceneObject? TakePooled(string path, Transform? holder, Vector3 eulerAngles = default)
    {
        var part = ResourceManager.Instance.LoadPrefabByPool(path);
        if (part != null)
            Attach(part, holder, Vector3.Zero, eulerAngles);
        return part;
    }

    void Attach(SceneObject part, Transform? holder, Vector3 position, Vector3 eulerAngles)
    {
        // When the hand or head was not found, the part hangs on the character's own transform.
        part.Transform.AttachTo(holder ?? Transform, position);
        part.Transform.LocalEulerAngles = eulerAngles;
    }

    void RemoveProps()
    {
        props?.ForEach(static prop => prop.Destroy());
        props?.Clear();
    }

    /// <summary>
    /// OnDestroy calls this before RemoveModels, because parts hanging under the model would
    /// otherwise leave with it.
    /// </summary>
    void ReturnPooledParts()
    {
        Return(ref headEff);
        Return(ref vomitEff);
        Return(ref qiuGan);
        Return(ref jiubei);
        Return(ref eff);
    }
}
