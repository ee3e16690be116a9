/*
 * Hands calls on to the start, drink list and mix windows, finding each component on its scene
 * object at first use and keeping it, so that object must be set by then.
 */
namespace Afterglow.Game;

/// <summary>The one way in to the mixing game's four overlay windows.</summary>
public sealed class DrinkMixUI : Component
{
    public SceneObject? TrainWindow;
    public SceneObject? DrinkListWindow;
    public SceneObject? TipsWindow;
    public SceneObject? MixWindow;

    TrainWindow? TrainWin;
    DrinkListWindow? DrinkListWin;
    MixWindow? MixWin;

    public void OnShowStartBtn(Action callback)
    {
        var window = TrainWin ??= TrainWindow!.Require<TrainWindow>();
        window.OnShowStartBtn();
        // A later call replaces a callback still waiting; the window drops it once a click has run
        // it.
        window.StartGameCallBack = callback;
    }

    public void OnUpdateDrinkListWineContent(string value, float percent) =>
        (DrinkListWin ??= DrinkListWindow!.Require<DrinkListWindow>()).OnUpdateTipsTxt(value, percent);

    /// <summary>Hides the amount poured, if it was ever shown.</summary>
    public void OnHideDrinkListWine() => DrinkListWin?.OnHideTipsTxt();

    public void OnShowMixTips(string percent) => (MixWin ??= MixWindow!.Require<MixWindow>()).OnShowWindow(percent);

    public void OnHideMixTips() => (MixWin ??= MixWindow!.Require<MixWindow>()).OnHideWindow();
}
