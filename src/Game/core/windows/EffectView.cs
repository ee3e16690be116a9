/*
 * Each show clears the previous effect, loads the one named in its payload and moves the shared
 * holder from start to end in half a second.
 */
namespace Afterglow.Game;

/// <summary>A trail that flies across the screen and burns out. The window stays up, empty, for the next one.</summary>
public sealed class EffectView() : UIBase("Common", "EffectView", UIType.Effect)
{
    const float FlightSeconds = 0.5f;
    const float Depth = 1000;

    ModelView holderModel = null!;
    SceneObject? effectObj;
    Tween? flight;

    public override void OnInit() => holderModel = Get<ModelView>("effect");

    public override void OnShown()
    {
        // A new show can arrive in mid-flight, when the old tween would still be moving the
        // holder.
        ClearEffect();
        var data = (EffectData)mData!;
        // When no prefab is found the holder stays empty, yet still makes its flight.
        holderModel.Content = effectObj = ResourceManager.Instance.LoadEffectPrefab(data.effectName)?.Instantiate();
        effectObj?.Transform.LocalPosition = new(0, 0, Depth);
        effectObj?.Transform.LocalRotation = Quaternion.Identity;
        effectObj?.Transform.LocalScale = Vector3.One;
        holderModel.Position = new(data.startX, data.startY);
        flight = holderModel.MoveTo(new(data.endX, data.endY), FlightSeconds);
    }

    public override void OnHide() => ClearEffect();

    void ClearEffect()
    {
        flight?.Kill();
        effectObj?.Destroy();
    }
}
