namespace Afterglow.Game;

/// <summary>
/// The game's one entry to the device SDK. Until the SDK is initialised and logged in, whatever is gated answers a
/// neutral value and sends nothing, so the game plays the same without it.
/// </summary>
public sealed partial class SdkCenterManager : Singleton<SdkCenterManager>
{
    readonly CVSDKManager m_Cv = new();
    bool _islogining;

    public event Action? OnLoginSuccessCallBack;
    public event Action<int, string?>? OnLoginErrorCallBack;

    public bool IsInit { get; private set; }
    public bool IsLogined { get; private set; }
    public bool IsActivity => IsInit && IsLogined;

    public void InitSdk()
    {
        if (IsInit)
            return;
        Log.Info("SDK: Init SDK");
        m_Cv.InitSdk();
        m_Cv.OnLoginSuccessCallBack = OnLoginSuccess;
        m_Cv.OnLoginErrorCallBack = OnLoginError;
        IsInit = true;
    }

    public void Login()
    {
        Log.Info("SDK: Start Login");
        if (IsLogined || _islogining)
            return;
        _islogining = true;
        m_Cv.Login();
    }

    public void Logout() => m_Cv.Logout();

    public void OnLoginSuccess()
    {
        Log.Info("SDK: Login Success");
        IsLogined = true;
        _islogining = false;
        OnLoginSuccessCallBack?.Invoke();
    }

    public void OnLoginError(int code, string? message)
    {
        Log.Info("SDK: Login Error message=" + message);
        _islogining = false;
        OnLoginErrorCallBack?.Invoke(code, message);
    }
}
