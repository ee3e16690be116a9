/*
 * Covers sharing, the friend list, push messages and the SDK's web, float and tip views. Methods
 * that expect news store the callback first and then call the SDK; CVSDKBehaviour invokes it when
 * the matching message comes. The other methods only forward their arguments and report no result
 * to the caller.
 */
namespace Afterglow.Game;

// Sharing, friends, push messages and the SDK's own windows.
public partial class CVSDKBase
{
    public Action<string>? onshareSuccess;
    public Action<string>? onshareCancel;
    public Action<string>? onshareError;
    public Action<string>? onShareCallBack;
    public Action<string>? ongetFriendsListAction;
    public Action<string>? PUSH_MSG;

    /// <summary>
    /// The name sent is "setOnShareListener", which differs from this method's, so it uses Call
    /// directly instead of Forward.
    /// </summary>
    public void SetShareListener(
        Action<string> onShareSuccess,
        Action<string> onShareCancel,
        Action<string> onShareError
    )
    {
        onshareSuccess = onShareSuccess;
        onshareCancel = onShareCancel;
        onshareError = onShareError;
        Call("setOnShareListener", []);
    }

    /// <summary>
    /// onShared is kept here and left out of the eight values sent. There is one slot, so a second
    /// share before the first has answered takes over its callback.
    /// </summary>
    public void share(
        int wechatType,
        string title,
        string qqTitleUrl,
        string content,
        string imagePath,
        string url,
        string site,
        string siteUrl,
        Action<string> onShared
    )
    {
        onShareCallBack = onShared;
        Forward([wechatType, title, qqTitleUrl, content, imagePath, url, site, siteUrl]);
    }

    public void googleShare(string text, string imagePath, string url) => Forward([text, imagePath, url]);

    public void facebookShare(string imagePath) => Forward([imagePath]);

    public void facebookShare(string text, string url) => Forward([text, url]);

    public void twitterShare(string text, string imagePath, string url) => Forward([text, imagePath, url]);

    public void getFriendList(Action<string> onFriends)
    {
        ongetFriendsListAction = onFriends;
        Forward([]);
    }

    public void initPush() => Forward([]);

    /// <summary>
    /// Three messages end in this callback: pushMsg, pushToken and pushErrorMsg.
    /// </summary>
    public void setPushListener(Action<string> onPush)
    {
        PUSH_MSG = onPush;
        Forward([]);
    }

    public void goToWeb(string url, int ratio) => Forward([url, ratio]);

    public void goToWebDialog(string url, int ratio) => Forward([url, ratio]);

    public void showFloatView() => Forward([]);

    public void hiddenFloatView() => Forward([]);

    public void setFloatViewLocation(int location) => Forward([location]);

    public void showTipView() => Forward([]);
}
