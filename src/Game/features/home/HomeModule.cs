namespace Afterglow.Game;

/// <summary>The stage in which the whole game is played.</summary>
public sealed class HomeModule : Singleton<HomeModule>, IStage
{
    public void StageInit() { }

    public void StageStart()
    {
        UIManager.Instance.Show<HomeView>();
        var home = UIManager.Instance.GetWindow<HomeView>()!;
        EventBus.Instance.AddListener(TimerEvents.OPENDOUBLEPROFITTIMER, home.ShowDoubleProfitLeftTime);
        EventBus.Instance.AddListener(TimerEvents.OPENDJBUFFTIMER, home.ShowDjBuffTime);
        if (GuideManager.Instance.GuideIng)
            UIManager.Instance.Close<HomeView>();
        ReportArrival();
        PlacardsManager.Instance.OfferUnclaimedAward();

        // The two windows with the most to build are built now, with the rest of the start, rather than in the
        // middle of play, where the frame in which they first opened would stutter.
        UIManager.Instance.Prepare<ManageView>();
        UIManager.Instance.Prepare<StaffView>();
    }

    public void StageUpdate() { }

    public void StageExit() => UIManager.Instance.Close<HomeView>();

    static void ReportArrival()
    {
        var (sdk, purse) = (SdkCenterManager.Instance, Main.Instance.ItemMgr);
        var standing = new AliCloudLoginInfo(
            NetMgr.Instance.Body.reputationLv,
            purse.GetCurrency(ItemType.Diamond),
            purse.GetCurrency(ItemType.Money)
        );
        sdk.ReportAliCloudEvent(AliCloudEvent.logininfo, standing);
        sdk.ReportSdkEvent(CorvelSdkEvent.EnterGame, new CorvelSdkEnterGame());
        sdk.ReportSdkEvent(CorvelSdkEvent.OpenApp, new CorvelSdkEnterGame());
        sdk.ReportClick(AliCloudClickEvent.enter_homescene);
    }
}
