/*
 * Sets up what windows stand on: a full-screen panel for each layer, the classes bound to
 * component addresses, the packages loaded early, and the sound settings. The panels go into the
 * dictionary through which the rest of the class attaches window panes, so this must run before a
 * window is shown.
 */
namespace Afterglow.Game;

public sealed partial class UIManager
{
    static readonly string[] EarlyPackages =
    [
        "Common",
        "Loading",
        "Home",
        "Building",
        "OfflineEar",
        "Wine",
        "Setting",
        "Staff",
        "Manage",
        "Event",
        "Guide1",
    ];

    public override void Init()
    {
        // Panels are added in enum order, so a higher layer covers a lower one. A layer outside
        // this range would get no panel, and panes sent to it would be silently left unattached.
        for (var layer = UIType.Base; layer <= UIType.Guide; layer++)
            layers[layer] = Stage.Root.Add(FillScreen(new Panel()));
        InitUIExtension();
        foreach (var package in EarlyPackages)
            Packages.Load(Packages.Folder + package);
        InitSound();
    }

    static void InitUIExtension()
    {
        // Bindings go by address, so they can cover packages outside the early list, such as
        // SignIn and MiniGame.
        Packages.Bind<MarkeItem>("ui://Staff/markeItem");
        Packages.Bind<StaffItem>("ui://Staff/roleitem");
        Packages.Bind<StaffTag>("ui://Staff/type");
        Packages.Bind<ManageItem>("ui://Manage/ManageItem");
        Packages.Bind<SignInElement>("ui://SignIn/signInElement1");
        Packages.Bind<SignInElement>("ui://SignIn/signInElement2");
        Packages.Bind<HomeTaskInfo>("ui://Home/taskInfo");
        Packages.Bind<HomeEventInfo>("ui://Home/EventItem");
        Packages.Bind<WarningItem>("ui://Warning/WarningItem");
        Packages.Bind<TipsMsgItem>("ui://Tips/MsgItem");
        Packages.Bind<FlyCoinItem>("ui://Effect/coinItem");
        Packages.Bind<MiniGameBeginView>("ui://MiniGame/MiniGameBegin");
        Packages.Bind<MiniGamePlayingView>("ui://MiniGame/MiniGamePlaying");
        Packages.Bind<MiniGameAwardView>("ui://MiniGame/MiniGameAward");
        Packages.Bind<MiniGameStepsItem>("ui://MiniGame/Steps");
    }

    static void InitSound()
    {
        var store = GameDataManager.Instance;
        if (!store.P_StorageGetBool(GameDataKey.FIRST_BEGIN))
        {
            string[] switches = [GameDataKey.Music, GameDataKey.Sound, GameDataKey.Vibration];
            // Only switches with no stored value are turned on: if Music is stored as off and
            // Sound is missing, Music stays off and Sound becomes on.
            foreach (var key in switches.Where(key => !Prefs.Current.Has(key)))
                store.P_StorageSetBool(key, true);
            store.P_StorageSetBool(GameDataKey.FIRST_BEGIN, true);
        }
        Stage.ClickSoundUrl = Packages.Url(ResoucesPath.COMPATH, AudioCofig.Button_Click);
        // Read after the defaults are written, so a first run without a stored Sound switch starts
        // at volume 1.
        Stage.SoundVolume = store.P_StorageGetBool(GameDataKey.Sound) ? 1 : 0;
    }
}
