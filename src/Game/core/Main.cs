namespace Afterglow.Game;

/// <summary>The root of the main scene: it sets up the services, and drives them every frame.</summary>
public sealed class Main : SceneSingleton<Main>
{
    public const string ObjectName = "Main";
    public const string SceneName = "Main";

    public ItemMgr ItemMgr { get; } = new();
    public AudioManager AudioManager { get; } = new();
    public DataMgr DataMgr { get; } = new();

    /// <summary>Loading has ended, and every system has its share of the saved record.</summary>
    public bool InitMain { get; internal set; }

    public static bool IsPlaying => Exists && Instance.InitMain;

    public void InitSystemMgr() => ItemMgr.Init();

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Add(DataMgr);
        Object.Add(AudioManager);
        _ = UIManager.Instance;
        NetMgr.Instance.InitNet();
    }

    protected override void OnStart()
    {
        Object.SurvivesSceneLoads = true;
        StageManager.Instance.ChangToStage<LoadingModule>();
    }

    protected override void OnFrame()
    {
        TimerManager.Instance.Update();
        if (!InitMain)
            return;
        GameDataManager.Instance.WarnOfFailedSaves();
        BuildingManager.Instance.Update();
        GuideManager.Instance.Update();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnAppPause();
        else if (InitMain)
            OnAppResume();
    }

    void OnAppPause()
    {
        // While loading, the stamp still measures the absence that is about to be paid for.
        if (InitMain)
            OfflineEarManager.Instance.SetOfflineTime();
        GameDataManager.Instance.Flush();
        if (InitMain)
            TimeDateManager.Instance.OnAppPause();
    }

    static void OnAppResume()
    {
        OfflineEarManager.Instance.JudgeOfflineTime();
        TimeDateManager.Instance.OnAppResume();
        SdkCenterManager.Instance.ReportSdkEvent(CorvelSdkEvent.OpenApp, new CorvelSdkEnterGame());
    }
}
