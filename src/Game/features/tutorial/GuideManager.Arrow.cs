namespace Afterglow.Game;

public sealed partial class GuideManager
{
    const float BoxOffset = 200;
    const float BoxSize = 300;
    const float BoxSizeAfterCameraMove = 400;

    /// <summary>What the arrow points at, while it is shown.</summary>
    public Transform? ArrowTarget { get; private set; }

    /// <summary>The arrow is shown, and the camera may not be dragged.</summary>
    public bool OutControl => ArrowTarget != null;

    /// <summary>The arrow that stands on the spot of the venue to tap.</summary>
    public SceneObject GuideArrow => GameMap.Instance.GetGuideTransform();

    /// <summary>
    /// Puts the arrow and the lit box on the step's spot, and returns what is there: the object that the step's UIObject
    /// names, or any when it names none. Null while there is no such thing, or the map would not get the tap.
    /// </summary>
    Transform? PointAtModel(GuideStepConfig step)
    {
        var spot = new Vector3(
            (float)step.ModelPos[0],
            (float)step.ModelPos[1],
            (float)step.ModelPos.ElementAtOrDefault(2)
        );
        var onScreen = Camera.Main!.WorldToScreen(spot).AsVector2();
        var onStage = Stage.Flip(onScreen);
        if (GameMap.Instance.isShowBuildView || Overlay.HitTestBelow(onStage) != null)
            return null;
        var ray = Camera.Main.ScreenToRay(onScreen);
        if (!Physics.Raycast(ray, out var hit, layerMask: MapLayers.TapMask) || !IsPartOf(hit.Transform, step.UIObject))
            return null;

        GuideArrow.Transform.Position = spot;
        float size = cameraMoved ? BoxSizeAfterCameraMove : BoxSize;
        Overlay.ShowUI(onStage.X - BoxOffset, onStage.Y - BoxOffset, size, size, false);
        return hit.Transform;
    }

    static bool IsPartOf(Transform? part, string name) =>
        name == "" || (part != null && (part.Name == name || IsPartOf(part.Parent, name)));

    void ShowArrow(Transform? target)
    {
        ArrowTarget = target;
        GuideArrow.SetActive(OutControl);
    }
}
