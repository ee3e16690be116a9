namespace Afterglow.Game;

/// <summary>The marker over a puddle or a drunk customer. A tap on it says that the staff will see to it.</summary>
public sealed class TouchEventItem : Component
{
    const int VomitPage = 0;
    const int DrunkPage = 1;
    const int TappedPage = 2;
    const int HintText = 10004;

    Controller? c1;

    /// <summary>Takes a marker from its pool and puts it at a place. The caller returns it.</summary>
    public static SceneObject? Show(RandomEventType type, Vector3 position)
    {
        var marker = ResourceManager.Instance.LoadPrefabByPool(ResoucesPath.EventItem);
        if (marker?.Child("UI") is { } face)
        {
            face.Get<TouchEventItem>()?.Init(face, type);
            face.Transform.EulerAngles = GameMap.ViewAngles;
        }
        marker?.Transform.Position = position;
        return marker;
    }

    public void Init(SceneObject? gameObject, RandomEventType type)
    {
        if (gameObject?.Get<ScenePanel>() is not { } panel)
            return;
        c1 = panel.Root.Controller("c1");
        panel.Root.Clicked.Add(ClickCallBack);
        if (type is RandomEventType.Vomit or RandomEventType.Drunk)
            c1.Page = type == RandomEventType.Vomit ? VomitPage : DrunkPage;
    }

    public void ClickCallBack()
    {
        if (c1 == null)
            return;
        c1.Page = TappedPage;
        WarningView.Toast(LanguageManager.GetStringById(HintText));
    }
}
