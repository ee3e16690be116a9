namespace Afterglow.Game;

/// <summary>The loading stage: the device login, then the game-server login, while the bar fills.</summary>
public sealed class LoadingModule : Singleton<LoadingModule>, IStage
{
    const float LoginPatience = 5;
    const int TimedOutCode = -1;

    public void StageStart()
    {
        UIManager.Instance.Show<LoadingView>();
        if (!AppConst.IsSdk)
        {
            StartEnterGameProcess();
            return;
        }

        var sdk = SdkCenterManager.Instance;
        sdk.OnLoginSuccessCallBack += StartEnterGameProcess;
        sdk.OnLoginErrorCallBack += ErrorEnter;
        TimerManager.Instance.DoTimer(LoginPatience, GiveUpOnLogin, 1);
        sdk.Login();
    }

    public void StageExit() => UIManager.Instance.Close<LoadingView>();

    /// <summary>Also runs for every later answer of the device login.</summary>
    public void StartEnterGameProcess()
    {
        TimerManager.Instance.Remove(GiveUpOnLogin);
        if (NetMgr.Instance.Login())
            UIManager.Instance.GetWindow<LoadingView>()?.SpeedUp();
    }

    /// <summary>The game plays without a device account.</summary>
    public void ErrorEnter(int code, string? message) => StartEnterGameProcess();

    void GiveUpOnLogin(float elapsed) => SdkCenterManager.Instance.OnLoginError(TimedOutCode, "no answer");
}
