/*
 * Routes the SDK's incoming messages to the callbacks that the game registered on the bridge. A
 * method looks up its field on CVSDK.Instance when the message arrives, so the callback registered
 * last gets the text, unparsed. If none is registered, the message is dropped and not kept for
 * later. The method names are the contract with the SDK: renaming one cuts off its message, though
 * the compiler may find no caller to complain about.
 */
namespace Afterglow.Game;

// Each method is a message that the SDK sends by name.
public sealed partial class CVSDKBehaviour
{
    public void onLoginSuccess(string text) => Bridge.onloginSuccessAction?.Invoke(text);

    /// <summary>
    /// A second message name for the same event; both lead to the one login callback.
    /// </summary>
    public void loginSuccess(string text) => onLoginSuccess(text);

    public void loginError(string text) => Bridge.onloginErrorAction?.Invoke(text);

    public void logoutSuccess(string text) => Bridge.onlogoutSuccessAction?.Invoke(text);

    /// <summary>
    /// Does nothing, so only logoutSuccess reaches the registered logout callback.
    /// </summary>
    public void onLogoutSuccess(string text) { }

    public void onLogoutFailed(string text) { }

    public void adStatus(string text) => Bridge.onadFeedBackAction?.Invoke(text);

    public void load_ad_config_success(string text) => Bridge.onLoad_ad_config_success?.Invoke(text);

    public void load_ad_config_fail(string text) => Bridge.onLoad_ad_config_fail?.Invoke(text);

    public void isExitWindow(string text) => Bridge.onExitAction?.Invoke(text);

    public void verifyResultCallback(string text) => Bridge.onVerifyResultAction?.Invoke(text);

    public void remainingTimeCallback(string text) => Bridge.onRemainingTimeCallback?.Invoke(text);

    public void startVerifyActivityCallback(string text) => Bridge.onStartVerify_Success?.Invoke(text);

    public void startVerifyActivityFailed(string text) => Bridge.onStartVerify_Failed?.Invoke(text);

    public void verifyIDCardCallback(string text) => Bridge.onVerifyIDCardCallback?.Invoke(text);

    public void verifyIDCardFailed(string text) => Bridge.onVerifyIDCardFailed?.Invoke(text);

    public void realNameResultCallback(string text) => Bridge.onRealNameResultCallback?.Invoke(text);

    public void cancelAccountDataCallback(string text) => Bridge.onCancelAccountDataCallback?.Invoke(text);

    public void shareSuccess(string text) => Bridge.onshareSuccess?.Invoke(text);

    public void shareCancel(string text) => Bridge.onshareCancel?.Invoke(text);

    public void shareError(string text) => Bridge.onshareError?.Invoke(text);

    /// <summary>
    /// Answers the callback given to share, whereas shareSuccess, shareCancel and shareError answer
    /// those given to SetShareListener.
    /// </summary>
    public void shareCallBack(string text) => Bridge.onShareCallBack?.Invoke(text);

    public void loaderSuccess(string text) => Bridge.onloaderSuccess?.Invoke(text);

    public void loaderFail(string text) => Bridge.onloaderFail?.Invoke(text);

    public void getFriendsList(string text) => Bridge.ongetFriendsListAction?.Invoke(text);

    public void gravityMsg(string text) => Bridge.onGravityMsgListion?.Invoke(text);

    public void gyroscopeMsg(string text) => Bridge.onGyroscopeMsgListion?.Invoke(text);

    public void locationMsg(string text) => Bridge.onLocationData?.Invoke(text);

    public void photoAlbumSuccess(string text) => Bridge.onPHOTO_Msg_Action?.Invoke(text);

    /// <summary>
    /// Goes to the same callback as photoAlbumSuccess, so the listener sees an error only through
    /// its text.
    /// </summary>
    public void photoAlbumError(string text) => Bridge.onPHOTO_Msg_Action?.Invoke(text);

    public void pushMsg(string text) => Bridge.PUSH_MSG?.Invoke(text);

    /// <summary>
    /// Push tokens and push errors share the callback of ordinary push messages, with nothing added
    /// to mark which message brought the text.
    /// </summary>
    public void pushToken(string text) => Bridge.PUSH_MSG?.Invoke(text);

    public void pushErrorMsg(string text) => Bridge.PUSH_MSG?.Invoke(text);

    public void is_first_run(string text) => Bridge.onIs_first_run?.Invoke(text);

    public void getHotUpdateConfigCallback(string text) => Bridge.OnGetHotUpdateConfig?.Invoke(text);

    public void getABTestVersionCallBack(string text) => Bridge.onGetABTestVersionCallBack?.Invoke(text);
}
