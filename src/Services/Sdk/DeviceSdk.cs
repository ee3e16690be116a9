/*
 * Takes the game's SDK calls by method name and answers them in one of two ways. Call first looks
 * up the fault set for the method, then tries Query, whose text is returned at once. If Query has
 * no answer, Perform does the work, and its results reach the game later through Send, as messages
 * to the object named CVSDK.ReceiverName. Install has to run before Current is used, since it
 * binds the instance to the bridge.
 */
using System.Security.Cryptography;
using System.Text;

namespace Afterglow.Services;

/// <summary>
/// Stands in for the publisher's SDK. Like that, it is called by method name and answers by message on a later frame.
/// What it is given to report goes to events.jsonl, and no further.
/// </summary>
public sealed partial class DeviceSdk : Component, ISdkTarget
{
    public const string AppId = "7001";
    public const string PlatformId = "1";

    /// <summary>
    /// LogIn keeps the open id under this key. Under another key it would find nothing and store an
    /// id made from Installation.Id again.
    /// </summary>
    private const string OpenIdKey = "sdk_open_id";
    /// <summary>
    /// Must stay unreadable as JSON, because SdkFault.Nonsense stands for just that.
    /// </summary>
    private const string NonsenseText = "<html>502";

    /// <summary>
    /// Opened with the component and disposed by the handler that Install registers for the end of
    /// the run.
    /// </summary>
    private readonly EventFile events = new(Folders.Player);

    /// <summary>The stand-in that this run's bridge is bound to.</summary>
    public static DeviceSdk Current => (DeviceSdk)CVSDK.Instance.Device!;

    /// <summary>How methods go wrong, by name.</summary>
    public Dictionary<string, SdkFault> Faults { get; } = [];

    public bool HasNotch { get; set; }

    /// <summary>Made up anew for each run, and never written anywhere.</summary>
    public string AccessToken { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// The object survives scene loads because the bridge keeps pointing at this one component for
    /// the whole run.
    /// </summary>
    public static void Install()
    {
        var sdk = new SceneObject(nameof(DeviceSdk)) { SurvivesSceneLoads = true }.Add<DeviceSdk>();
        Runtime.AtEnd(sdk.events.Dispose);
        CVSDK.Instance.Device = sdk;
    }

    public object? Call(string method, object?[] arguments)
    {
        // A method without an entry gets SdkFault.None, the enum's zero value.
        var fault = Faults.GetValueOrDefault(method);
        if (fault == SdkFault.Silence)
            return null;
        // An answered query never reaches Perform, even when its fault turns the answer into null.
        // A method that neither of the two knows also returns null, without a message.
        if (Query(method, arguments) is { } answer)
            return fault switch
            {
                SdkFault.Fail => null,
                SdkFault.Nonsense => NonsenseText,
                _ => answer,
            };
        Perform(method, arguments, fault);
        return null;
    }

    /// <summary>Sends the game a message, on the next frame at the soonest.</summary>
    public void Send(string message, string? text, float delay = Time.Delta) =>
        CallLater(delay, () => SceneObject.Find(CVSDK.ReceiverName)?.SendMessage(message, text));

    /// <summary>
    /// Only the text is spoilt by Nonsense. The message name is chosen by the caller, so the game
    /// still hears "loginSuccess", for instance, but can't parse what comes with it.
    /// </summary>
    private static string Text(object record, SdkFault fault) =>
        fault == SdkFault.Nonsense ? NonsenseText : Json.Write(record);

    /// <summary>Nobody is asked for a real name here: everybody passes, unless the check is made to fail.</summary>
    private static string Verdict(SdkFault fault) =>
        Text(new { verification_open = false, verified = fault != SdkFault.Fail }, fault);

    // The cloud log asks for its requests to be signed with HMAC-SHA1, and says so by name ("HmacSHA1").
#pragma warning disable CA5350
    private static string Sign(string message, string key) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
#pragma warning restore CA5350

    /// <summary>
    /// The patterns match the name together with the number and types of the arguments, so a known
    /// name with other arguments gives null and falls through to Perform. PlatformId stands
    /// unquoted in the text for "getPhoneMessages", where it becomes the JSON number 1, so it has
    /// to remain a plain number for that text to parse. Without a notch its width and height are 0;
    /// with one, a screen 1200 wide reports a notch of 400.
    /// </summary>
    private string? Query(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("getConfigKeys", []) => Json.Write(
                new CVSDKUserCenterConfig
                {
                    app_id = AppId,
                    app_key = "",
                    platform_id = PlatformId,
                    store_name = "desktop",
                    channel_id = "1",
                    single = "1",
                    distributor_id = "1",
                }
            ),
            ("getPhoneNotchInfo", []) => Json.Write(
                new CVSDKPhoneNotchInfo
                {
                    brand = "desktop",
                    screen_width = Screen.Width,
                    screen_height = Screen.Height,
                    is_notch_screen = HasNotch,
                    notch_width = HasNotch ? Screen.Width / 3 : 0,
                    notch_height = HasNotch ? Screen.Height / 24 : 0,
                }
            ),
            ("getPhoneMessages", []) =>
                $$"""{"android_version_name":"1.0.0","platform_id":{{PlatformId}},"model":"desktop"}""",
            ("GetSignature", [string message, string key, "HmacSHA1"]) => Sign(message, key),
            _ => null,
        };

    /// <summary>
    /// Calls that match no case are ignored. The reporting cases at the end carry a condition on
    /// the fault, so under Fail or Nonsense they match nothing and write no event.
    /// </summary>
    private void Perform(string method, object?[] arguments, SdkFault fault)
    {
        switch (method, arguments)
        {
            case ("showLogin", []):
                LogIn(fault);
                break;
            // Logging out has no failure message here, so it succeeds under Fail and Nonsense as
            // well.
            case ("logout", []):
                Send("logoutSuccess", "{}");
                break;
            case ("isRealNameVerifyUseCache" or "isRealNameVerify", []):
                Send("verifyResultCallback", Verdict(fault));
                break;
            // Under Fail both the message name and the verdict change, while Nonsense keeps the
            // callback's name and spoils its text.
            case ("startVerifyActivity", []):
                Send(
                    fault == SdkFault.Fail ? "startVerifyActivityFailed" : "startVerifyActivityCallback",
                    Verdict(fault)
                );
                break;
            case ("idCardVerification", _):
                Send(fault == SdkFault.Fail ? "verifyIDCardFailed" : "verifyIDCardCallback", Verdict(fault));
                break;
            case ("initAd", _):
                ConfigureAds(fault);
                break;
            case ("fetchRewardAd", [string placement, _]):
                FetchVideo(placement, fault);
                break;
            case ("showRewardAd", [string placement]):
                ShowVideo(placement, fault);
                break;
            // The four names become fields of the event, and the JSON goes under its "data".
            case ("sendAliyun", [var project, var logstore, var topic, var source, string json])
                when fault == SdkFault.None:
                events.Write(
                    "cloudLog",
                    new
                    {
                        project,
                        logstore,
                        topic,
                        source,
                    },
                    json
                );
                break;
            // Only the first argument after the id is kept, and only if it is a string: [7, "{}",
            // 3] writes id 7 with an empty object as data, and [7] writes no data.
            case ("customizeEvent", [int id, .. var rest]) when fault == SdkFault.None:
                events.Write("custom", new { id }, rest.FirstOrDefault() as string);
                break;
            case ("postErrorLog" or "postCrashLog", [string text]) when fault == SdkFault.None:
                events.Write("error", new { text });
                break;
        }
    }

    private void LogIn(SdkFault fault)
    {
        // A refused login returns before the open id is touched, so it stores nothing.
        if (fault == SdkFault.Fail)
        {
            Send("loginError", Json.Write(new CVSDKLoginErrorInfo { code = 1, message = "The login was refused." }));
            return;
        }

        // Kept with the saved game, so that it outlasts a change of the machine's name.
        if (!Prefs.Current.Has(OpenIdKey))
            Prefs.Current.SetString(OpenIdKey, "local-" + Installation.Id);
        // Read back from the preferences rather than taken from Installation.Id, so that an id
        // stored earlier wins. It serves as both open_id and user_id.
        var openId = Prefs.Current.GetString(OpenIdKey);
        var account = new CVSDKLoginSuccessInfo
        {
            message = "ok",
            mode = "device",
            account_name = "",
            account_type = 1,
            open_id = openId,
            user_id = openId,
            access_token = AccessToken,
        };
        Send("loginSuccess", Text(account, fault));
    }
}
