/*
 * Runs the home screen in two stages: OnInit starts the music, brings up the currency bar and
 * binds the buttons, and OnShown subscribes to events and starts a repeating timer. Showing also
 * calls the event handlers directly, so the screen is current before the first event arrives. Most
 * buttons go through Open, which reports the click and then shows a window. OnInit must come
 * first, because OnShown uses taskInfo and eventList.
 */
namespace Afterglow.Game;

/// <summary>The controls that lie over the venue and lead to every feature.</summary>
public sealed partial class HomeView() : UIBase("Home", "HomeView", UIType.Base)
{
    HomeTaskInfo taskInfo = null!;
    ListView eventList = null!;

    public override void OnInit()
    {
        AudioManager.Instance.PlayBgm(AudioCofig.Bgm_normal);
        UIManager.Instance.Show<TopView>();

        taskInfo = Get<HomeTaskInfo>("taskInfo");
        eventList = Get<ListView>("n18");
        // Set before RefreshEvent gives the list a count, since the cells are filled through this
        // callback.
        eventList.Renderer = ItemRenderer;
        BindButtons();
        SetBulletinVisible(false);
        InitBadges();
        Notch.Avoid(ContentPane(), "settingsBtn", "n18", "noticeBtn");
    }

    public override void OnShown()
    {
        var bus = EventBus.Instance;
        bus.AddListener(CommonEvents.PLAYER_INFO, RefreshBtnState);
        bus.AddListener(RedPointEvents.REDPOINT_UPDATELEVELWINE, RefreshBtnState);
        bus.AddListener(CommonEvents.TASK_UPDATA, taskInfo.Refresh);
        bus.AddListener(CommonEvents.PLAYER_EVENT, RefreshEvent);
        bus.AddListener(CommonEvents.PLACARDS_UPDATA, RefreshPlacardsData);

        // Events raised while the screen was hidden did not reach these handlers, so they are run
        // once by hand; RefreshBtnState and RefreshEvent ignore their argument, hence the null.
        taskInfo.Refresh(null);
        RefreshBtnState(null);
        // Unlike its neighbours, this handler is given real data: the bulletin the manager holds
        // now.
        RefreshPlacardsData(PlacardsManager.Instance.placardsData);
        TimerManager.Instance.DoTimer(1, Timer, TimerManager.Forever);
        RefreshEvent(null);

        GuideManager.Instance.Diamond(Main.Instance.ItemMgr.GetCurrency(ItemType.Diamond));
        GuideManager.Instance.RetryPendingEvents();
    }

    /// <summary>A hidden home screen still takes the newest bulletin, and its badges count on.</summary>
    public override void OnHide()
    {
        var bus = EventBus.Instance;
        bus.RemoveListener(CommonEvents.PLAYER_INFO, RefreshBtnState);
        bus.RemoveListener(RedPointEvents.REDPOINT_UPDATELEVELWINE, RefreshBtnState);
        bus.RemoveListener(CommonEvents.TASK_UPDATA, taskInfo.Refresh);
        bus.RemoveListener(CommonEvents.PLAYER_EVENT, RefreshEvent);
        TimerManager.Instance.Remove(Timer);
    }

    public void CloseFinger() => taskInfo.CloseFinger();

    /// <summary>The mixing game is not reached from the bar, so this leads nowhere.</summary>
    public void OpenMixedDrinkView() { }

    void BindButtons()
    {
        Bind("settingsBtn", () => Open<SettingView>(AliCloudClickEvent.setting_view));
        Bind("earningsBtn", () => Open<ManageView>(AliCloudClickEvent.manage_view_open));
        Bind("staffBtn", () => Open<StaffView>(AliCloudClickEvent.recruit_view_open));
        Bind("videoBtn", () => Open<DoubleProfitView>(AliCloudClickEvent.income_view_open));
        Bind("noticeBtn", () => Open<PlacardsView>(AliCloudClickEvent.bulletin_IconClick));
        Bind("wineBtn", OpenWineView);
        Bind("mixedDrinkBtn", OpenMixedDrinkView);
    }

    void Bind(string button, Action clicked) => Get<Widget>(button).Clicked.Add(clicked);

    static void Open<T>(AliCloudClickEvent click)
        where T : UIBase, new()
    {
        SdkCenterManager.Instance.ReportClick(click);
        UIManager.Instance.Show<T>();
    }

    static void OpenWineView()
    {
        Open<WineView>(AliCloudClickEvent.wine_view);
        // Besides opening its window, this button moves the camera to the main bar's counter,
        // which is why it has a method of its own.
        GameMap.Instance.MoveCameraPos(new BuildingInfo(AreaIds.MainBar, FurnitureIds.MainCounter));
    }

    void RefreshBtnState(object? data) =>
        Get<Panel>("wineBtn").Controller("state").Page = WineManager.Instance.GetWineRedTip();

    /// <summary>
    /// ItemRenderer reads the same ShowEventList by index, so the count has to be set again
    /// whenever that list changes; an empty list sets it to 0.
    /// </summary>
    void RefreshEvent(object? data) => eventList.Count = PlayerEventsManager.Instance.ShowEventList.Count;

    static void ItemRenderer(int index, Panel cell) =>
        ((HomeEventInfo)cell).Refresh(PlayerEventsManager.Instance.ShowEventList[index]);
}
