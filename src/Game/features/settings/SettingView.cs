namespace Afterglow.Game;

/// <summary>The switches for music, sound and vibration, each stored as it is flipped.</summary>
public sealed class SettingView() : PopupView("Setting", "SettingView")
{
    const int TestGrant = 50_000_000;

    readonly List<(Button Toggle, string Key)> switches = [];

    public override void OnInit()
    {
        base.OnInit();
        BindButton("closeBtn", () => Dismiss(UIManager.Instance.Close<SettingView>));
        BindSwitch("musicBtn", GameDataKey.Music, isOn => AudioManager.Instance.SetMusicMute(!isOn));
        BindSwitch("soundBtn", GameDataKey.Sound, isOn => Stage.SoundVolume = isOn ? 1 : 0);
        BindSwitch("vibrationBtn", GameDataKey.Vibration);

        var loginBtn = BindButton("loginBtn", ClickLogin);
        loginBtn.Visible = !AppConst.IsRelease;
        loginBtn.SetText("text", FeatureText.TestGrant);

        View.SetText("title", FeatureText.SettingsTitle);
        View.SetText("musicText", FeatureText.Music);
        View.SetText("soundText", FeatureText.Sound);
        View.SetText("vibrationText", FeatureText.Vibration);
    }

    public override void OnShown()
    {
        base.OnShown();
        foreach (var (toggle, key) in switches)
            toggle.Selected = GameDataManager.Instance.P_StorageGetBool(key);
    }

    void BindSwitch(string name, string key, Action<bool>? apply = null)
    {
        var toggle = View.Get<Button>(name);
        switches.Add((toggle, key));
        toggle.Changed.Add(() =>
        {
            GameDataManager.Instance.P_StorageSetBool(key, toggle.Selected);
            apply?.Invoke(toggle.Selected);
        });
    }

    static void ClickLogin()
    {
        foreach (var type in new[] { ItemType.Reputation, ItemType.Money, ItemType.Diamond })
            Main.Instance.ItemMgr.AddCurrency(type, TestGrant, GameItemChangedReason.GM);
    }
}
