/*
 * Links a puddle's scene object to its record and to a pooled marker, which the puddle must hand
 * back itself.
 */
namespace Afterglow.Game;

/// <summary>A puddle in the scene, with its tap marker.</summary>
public sealed class Vomit : Component
{
    static readonly Vector3 MarkerOffset = new(-0.1f, 0.6f, 0);

    public VomitData? vomitData;
    public SceneObject? TouchEventItemObj;

    public void SetData(VomitData data) => vomitData = data;

    public void PlayVomTouchEventItem() =>
        TouchEventItemObj = TouchEventItem.Show(RandomEventType.Vomit, Transform.Position + MarkerOffset);

    public void DestroyTouchEventItem()
    {
        if (TouchEventItemObj != null)
            ResourceManager.Instance.UnLoadPrefabToPool(TouchEventItemObj);
        // Forgetting the marker keeps a second call from pooling it again.
        TouchEventItemObj = null;
    }
}
