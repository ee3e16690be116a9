/*
 * Lets the player switch music, sound and vibration, with the stored values as the source of
 * truth. OnShown copies them into the switches, and a flip writes the new value back. Music and
 * sound also take effect at once through the audio manager and the stage volume. A further button,
 * hidden in release builds, grants currency for testing.
 */
namespace Afterglow.Game;

/// <summary>The switches for music, sound and vibration, each stored as it is flipped.</summary>
public sealed class SettingView() : PopupView("Setting", "SettingView")
{
    const int TestGrant = 50_000_000;

    Button musicBtn = null!;
    Button soundBtn = null!;
    Button vibrationBtn = null!;
    Button loginBtn = null!;

    static GameDataManager Store => GameDataManager.Instance;

    public override void OnInit()
    {
        base.OnInit();
        BindButton("closeBtn", CloseView);
        musicBtn = BindSwitch("musicBtn", ClickMusic);
        soundBtn = BindSwitch("soundBtn", ClickSound);
        vibrationBtn = BindSwitch("vibrationBtn", ClickVibration);
        loginBtn = BindButton("loginBtn", ClickLogin);
        // AppConst.IsRelease decides whether the test grant can be reached, so this line keeps it
        // out of a release build's window.
        loginBtn.Visible = !AppConst.IsRelease;
    }

    public override void OnShown()
    {
        base.OnShown();
        RefreshView();
    }

    Button BindSwitch(string name, Action flipped)
    {
        var toggle = View.Get<Button>(name);
        // Listens to Changed and not Clicked, because the handlers read Selected and need the
        // value after the flip.
        toggle.Changed.Add(flipped);
        return toggle;
    }

    void RefreshView()
    {
        View.SetText("title", FeatureText.SettingsTitle);
        View.SetText("musicText", FeatureText.Music);
        View.SetText("soundText", FeatureText.Sound);
        View.SetText("vibrationText", FeatureText.Vibration);
        loginBtn.SetText("text", FeatureText.TestGrant);
        musicBtn.Selected = Store.P_StorageGetBool(GameDataKey.Music);
        soundBtn.Selected = Store.P_StorageGetBool(GameDataKey.Sound);
        vibrationBtn.Selected = Store.P_StorageGetBool(GameDataKey.Vibration);
    }

    void ClickMusic()
    {
        Store.P_StorageSetBool(GameDataKey.Music, musicBtn.Selected);
        // Stored as "music on" but applied as "mute", hence the negation.
        AudioManager.Instance.SetMusicMute(!musicBtn.Selected);
    }

    void ClickSound()
    {
        Store.P_StorageSetBool(GameDataKey.Sound, soundBtn.Selected);
        Stage.SoundVolume = soundBtn.Selected ? 1 : 0;
    }

    /// <summary>
    /// Storing is all that happens here; nothing is switched on or off at once.
    /// </summary>
    void ClickVibration() => Store.P_StorageSetBool(GameDataKey.Vibration, vibrationBtn.Selected);

    static void ClickLogin()
    {
        // Adds 50,000,000 of each of the three currencies, booked under the GM reason.
        foreach (var type in new[] { ItemType.Reputation, ItemType.Money, ItemType.Diamond })
            Main.Instance.ItemMgr.AddCurrency(type, TestGrant, GameItemChangedReason.GM);
    }

    /// <summary>
    /// The close is handed over as a method, so it runs after the panel has scaled out.
    /// </summary>
    void CloseView() => Dismiss(UIManager.Instance.Close<SettingView>);
}
