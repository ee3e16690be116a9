/*
 * Passes account, role and real-name requests to the SDK and keeps the callbacks for its answers.
 * Forward is given only the arguments, while Call also names the SDK's method. Yes-or-no questions
 * are answered by the call itself; other answers come later, through the callback fields. Each
 * field holds one callback, so setting it again replaces the last, and it is set before the call
 * goes out.
 */
namespace Afterglow.Game;

// The player's account, real name and play time.
public partial class CVSDKBase
{
    public Action<string>? onloginSuccessAction;
    public Action<string>? onlogoutSuccessAction;
    public Action<string>? onloginErrorAction;
    public Action<string>? onCancelAccountDataCallback;
    /// <summary>
    /// Shared by isRealNameVerifyUseCache and isRealNameVerify, so the later of the two calls
    /// decides who gets the answer.
    /// </summary>
    public Action<string>? onVerifyResultAction;
    public Action<string>? onStartVerify_Success;
    public Action<string>? onStartVerify_Failed;
    public Action<string>? onVerifyIDCardCallback;
    public Action<string>? onVerifyIDCardFailed;
    public Action<string>? onRealNameResultCallback;
    public Action<string>? onRemainingTimeCallback;

    public void SetListener(Action<string> onLoginSuccess, Action<string> onLogoutSuccess, Action<string> onError)
    {
        // Stored before the SDK is told to listen, so that an answer given during the call already
        // finds them.
        onloginSuccessAction = onLoginSuccess;
        onlogoutSuccessAction = onLogoutSuccess;
        onloginErrorAction = onError;
        Call("setLoginListener", []);
    }

    public void showLogin() => Forward([]);

    public void logout() => Forward([]);

    /// <summary>
    /// Only a returned true counts as yes; null, which CVSDK's Call gives when no SDK is bound,
    /// becomes false, as in the other questions here.
    /// </summary>
    public bool checkCanLogout() => Forward([]) is true;

    /// <summary>
    /// The SDK's method has another name than this one, so it is spelled out.
    /// </summary>
    public void appLogin(int serverId, string roleId, int roleLevel, int vipLevel, int partyId, string roleName) =>
        Call("login", [serverId, roleId, roleLevel, vipLevel, partyId]);

    public void appRegister(int serverId, string roleId, int roleLevel, int vipLevel, int partyId, string roleName) =>
        Call("signUp", [serverId, roleId, roleLevel, vipLevel, partyId]);

    /// <summary>
    /// The values go out by position, and most are plain integers, so two that were swapped would
    /// still compile. The balances travel as text.
    /// </summary>
    public void roleLogin(
        int serverId,
        string roleId,
        string roleName,
        int roleCreateTime,
        int roleLevel,
        int vipRemain,
        int vipLevel,
        int svipRemain,
        int historyRecharge,
        int partyId,
        string currencyBalanceInfo,
        int vipType
    ) =>
        Forward([
            serverId,
            roleId,
            roleName,
            roleCreateTime,
            roleLevel,
            vipRemain,
            vipLevel,
            svipRemain,
            historyRecharge,
            partyId,
            currencyBalanceInfo,
            vipType,
        ]);

    /// <summary>
    /// Takes the same twelve values as roleLogin, in the same order; a change to one list needs a
    /// look at the other.
    /// </summary>
    public void roleRegister(
        int serverId,
        string roleId,
        string roleName,
        int roleCreateTime,
        int roleLevel,
        int vipRemain,
        int vipLevel,
        int svipRemain,
        int historyRecharge,
        int partyId,
        string currencyBalanceInfo,
        int vipType
    ) =>
        Forward([
            serverId,
            roleId,
            roleName,
            roleCreateTime,
            roleLevel,
            vipRemain,
            vipLevel,
            svipRemain,
            historyRecharge,
            partyId,
            currencyBalanceInfo,
            vipType,
        ]);

    public void roleLogout(int serverId, string roleId, int roleLevel, int vipLevel, int partyId) =>
        Forward([serverId, roleId, roleLevel, vipLevel, partyId]);

    public void cancelAccountData(Action<string> onCancelled)
    {
        onCancelAccountDataCallback = onCancelled;
        Forward([]);
    }

    public void showPrivacyAgreement(string privacyName) => Forward([privacyName]);

    public void setPermissionsManagement() => Forward([]);

    public void accountAuthToGameTime() => Forward([]);

    public bool isSupportPushVerify() => Forward([]) is true;

    /// <summary>
    /// Uses the same callback slot as isRealNameVerify, so await one answer before asking for the
    /// other.
    /// </summary>
    public void isRealNameVerifyUseCache(Action<string> onVerifyResult)
    {
        onVerifyResultAction = onVerifyResult;
        Forward([]);
    }

    public void isRealNameVerify(Action<string> onVerifyResult)
    {
        onVerifyResultAction = onVerifyResult;
        Forward([]);
    }

    /// <summary>
    /// Both callbacks are replaced together, so a failure can't reach the handler of an earlier
    /// attempt.
    /// </summary>
    public void startVerifyActivity(Action<string> onSuccess, Action<string> onFailed)
    {
        onStartVerify_Success = onSuccess;
        onStartVerify_Failed = onFailed;
        Forward([]);
    }

    public bool supportCustomWindow() => Forward([]) is true;

    /// <summary>
    /// The name goes first and the card number second; both are text, so the compiler wouldn't
    /// notice an exchange.
    /// </summary>
    public void idCardVerification(string name, string IdCard, Action<string> onSuccess, Action<string> onFailed)
    {
        onVerifyIDCardCallback = onSuccess;
        onVerifyIDCardFailed = onFailed;
        Forward([name, IdCard]);
    }

    public bool isShowIDCardView() => Forward([]) is true;

    public void showIDCardView() => Forward([]);

    public void setRealNameSuccessListener(Action<string> onResult)
    {
        onRealNameResultCallback = onResult;
        Forward([]);
    }

    /// <summary>
    /// Only registers the callback; showRemainTimeView is a separate call, and the caller supplies
    /// its time.
    /// </summary>
    public void setRemainingTimeListener(Action<string> onRemainingTime)
    {
        onRemainingTimeCallback = onRemainingTime;
        Forward([]);
    }

    public void showRemainTimeView(int remainTime) => Forward([remainTime]);
}
