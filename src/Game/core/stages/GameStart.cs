namespace Afterglow.Game;

/// <summary>The last step of loading. The order matters: each system stands on those before it.</summary>
public static class GameStart
{
    static readonly LoadingInfoEvent[] ReportedSteps =
    [
        LoadingInfoEvent.preloadRes,
        LoadingInfoEvent.initSdk,
        LoadingInfoEvent.initManager,
        LoadingInfoEvent.loginSdk,
        LoadingInfoEvent.enter_LoadingView,
        LoadingInfoEvent.connetSever,
        LoadingInfoEvent.initPool,
        LoadingInfoEvent.enterGame,
    ];

    public static void Run()
    {
        StageManager.Instance.ChangToStage<HomeModule>();
        BuildingManager.Instance.InitData();
        Main.Instance.InitSystemMgr();
        TaskModuleData.Instance.CatchUpWith(BuildingManager.Instance.BuildingAreaList);
        GameModuleData.Instance.InitStaffDatas();
        // The market's offers are read from the save now, rather than in the frame in which the market first opens.
        _ = MarketModuleData.Instance;
        GameMap.Instance.InitInfo();
        GuideManager.Instance.EnterGame();
        OfflineEarManager.Instance.JudgeOfflineTime();
        WineUnlockManager.Instance.StarListener();
        FactoryManager.Instance.CreatePlayer();
        PlayerEventsManager.Instance.Start();
        BuildingManager.Init = true;
        Report();
        Main.Instance.InitMain = true;
    }

    static void Report()
    {
        var sdk = SdkCenterManager.Instance;
        foreach (var step in ReportedSteps)
            sdk.ReportAliCloudEvent(AliCloudEvent.loginevent, new AliCloudLoginEvent(step));
        sdk.ReportSdkEvent177(CorvelSdkEvent.BeforeLogin, new CorvelSdkLoginState(1, "登录", 0));
    }
}
