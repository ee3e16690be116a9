namespace Afterglow.Game;

public sealed partial class GuideManager
{
    const float BoxOffset = 200;
    const float BoxSize = 300;
    const float BoxSizeAfterCameraMove = 400;

    /// <summary>The arrow is shown, and the camera may not be dragged.</summary>
    public bool OutControl { get; private set; }

    /// <summary>The arrow that stands on the spot of the venue to tap.</summary>
    public SceneObject GuideArrow => GameMap.Instance.GetGuideTransform();

    /// <summary>
    /// Whether the map may act on a tap. During a step only the thing under the arrow counts: the object that the
    /// step's UIObject names, or anything when it names none.
    /// </summary>
    public bool AllowsTap(Transform tapped) => !IsPlaying || (OutControl && IsTarget(tapped, Step!.UIObject));

    /// <summary>False while a tap on the spot would not reach the step's target.</summary>
    bool PointAtModel(GuideStepConfig step)
    {
        var spot = new Vector3(
            (float)step.ModelPos[0],
            (float)step.ModelPos[1],
            (float)step.ModelPos.ElementAtOrDefault(2)
        );
        var onScreen = Camera.Main!.WorldToScreen(spot).AsVector2();
        var onStage = Stage.Flip(onScreen);
        bool isReachable =
            !GameMap.Instance.isShowBuildView
            && Overlay.HitTestBelow(onStage) is null
            && Physics.Raycast(Camera.Main.ScreenToRay(onScreen), out var hit, layerMask: MapLayers.TapMask)
            && IsTarget(hit.Transform, step.UIObject);
        if (!isReachable)
            return false;

        GuideArrow.Transform.Position = spot;
        float size = cameraMoved ? BoxSizeAfterCameraMove : BoxSize;
        Overlay.ShowUI(onStage.X - BoxOffset, onStage.Y - BoxOffset, size, size, false);
        return true;
    }

    static bool IsTarget(Transform? tapped, string name) =>
        name == "" || (tapped != null && (tapped.Name == name || IsTarget(tapped.Parent, name)));

    void ShowArrow(bool shown) => GuideArrow.SetActive(OutControl = shown);
}
