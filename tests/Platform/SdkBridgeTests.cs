/*
 * Checks the bridge between game and device in both directions: calls going out by method name,
 * and messages coming in through a receiver object in the scene. The first two tests start the
 * bare runtime and put a small `ISdkTarget` of their own behind the bridge, so they also have to
 * end the runtime themselves. The others run a whole game on the simulated device, push messages
 * with `Receive`, and look at the SDK manager's state, the event file and the log.
 */
using System.Text;
using System.Text.Json.Nodes;
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class SdkBridgeTests
{
    [Fact]
    public void OperationsReachTheDeviceByNameAndAnswerDefaultsWithoutOne()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        var (bridge, device) = (CVSDK.Instance, new RecordingDevice());
        // Set while there is no device, the listener is not kept: `onExitAction` is still null in
        // the check below.
        bridge.setExitWindowListen(_ => { });
        Assert.Equal(
            ("", false, 0, null),
            (bridge.getConfigKeys(), bridge.checkCanLogout(), bridge.getGameViewWidth(), bridge.onExitAction)
        );

        bridge.Device = device;
        bridge.Init();
        // A second `Init` must not add another receiver; the check on the scene's roots relies on
        // this.
        bridge.Init();
        // Names and arguments change on the way: the login arrives without the role's name, the
        // screenshot as `getCaptureCompleted`, and closing the banner does not reach the device.
        bridge.appLogin(1, "role", 2, 3, 4, "name");
        bridge.screenshot("a.png");
        bridge.closeBannerAd();
        List<string> pushed = [];
        bridge.setPushListener(pushed.Add);
        // All three messages go through the same receiver, but `shareSuccess` is no push message
        // and must not reach the push listener.
        foreach (var message in new[] { "pushMsg", "pushToken", "shareSuccess" })
            SceneObject.Find(CVSDK.ReceiverName)!.SendMessage(message, message);

        Assert.Equal(["login(1,role,2,3,4)", "getCaptureCompleted(a.png)", "setPushListener()"], device);
        Assert.Equal(["pushMsg", "pushToken"], pushed);
        Assert.Single(Scenes.Roots, root => root.Name == CVSDK.ReceiverName);
        Runtime.End();
    }

    /// <summary>
    /// The first three answers are valid JSON but no objects. The last is an object whose known
    /// fields hold values of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("""{"app_id":5,"platform_id":[],"notch_width":"wide","model":{"a":1}}""")]
    public void AQueryAnsweredWithTheWrongShapeOfJsonCountsAsNoAnswer(string answer)
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        CVSDK.Instance.Device = new AnsweringDevice(answer);
        CVSDK.Instance.Init();
        var sdk = new CVSDKManager();

        Assert.Null(sdk.GetUserCenterConfig());
        Assert.Null(sdk.GetCVSDKPhoneNotchInfo());
        // With no usable answer the platform id falls back to 1.
        Assert.Equal(1, sdk.GetPlatformId());
        Assert.DoesNotContain("{", sdk.GetPhoneModel() + sdk.GetVersionNumber());
        Runtime.End();
    }

    [Fact]
    public void TheDeviceLoginKeepsItsOpenIdAndTheConfigurationNamesThisGame()
    {
        using var game = GameDriver.StartPastTutorial();
        var sdk = SdkCenterManager.Instance;
        var openId = sdk.OpenId;
        Assert.Equal(
            (true, DeviceSdk.AppId, DeviceSdk.PlatformId, 1, 1, "1.0.0"),
            (sdk.IsActivity, sdk.AppId, sdk.PlatformId, sdk.AccountType, sdk.GetPlatformId(), sdk.GetVersionNumber())
        );

        // The id has to survive a restart with three days in between.
        game.Restart(TimeSpan.FromDays(3));

        Assert.StartsWith("local-", openId);
        Assert.Equal(openId, SdkCenterManager.Instance.OpenId);
    }

    [Fact]
    public void TheEventsOfAStartCarryTheirFieldsAndNoSecret()
    {
        // Recognisable values, so that the files written can be searched for them at the end.
        var settings = new AppSettings
        {
            cloudLogAccessKeyId = "an-access-id",
            cloudLogAccessKeySecret = "an-access-secret",
        };
        using var game = GameDriver.Start(new() { SkipTutorial = true, Settings = settings });
        game.Run(1);

        // The order is that of reporting, not of the numbers: 20005 comes before 20004.
        Assert.Equal(
            [20001, 20002, 20003, 20005, 20004, 20006, 20007, 20008],
            game.Sent(AliCloudEvent.loginevent).Select(sent => (int)sent["log_data"]!["event_type"]!)
        );
        var login = Assert.Single(game.Sent(AliCloudEvent.logininfo));
        Assert.Equal(
            "topic source app_id distributor_id platform_id channel_id event_id event_date event_time open_id server_id role_id role_name role_level log_data is_test version_number",
            string.Join(' ', Keys(login))
        );
        Assert.Equal(
            "level_type diamond cash role_create_time version_number active_day register_day only_label",
            string.Join(' ', Keys(login["log_data"]!))
        );
        Assert.Equal(SdkCenterManager.Instance.OpenId, (string?)login["open_id"]);
        Assert.StartsWith("2026-03-06 17:00", (string?)login["event_time"]);
        // Both sides are sorted here, so only the set of fields counts. For the login record
        // above, their order counts too.
        Assert.Equal(
            "session_duration event_id server_id server_name role_create_time role_id role_name role_level party_id vip_type vip_level vip_remain svip_remain history_recharge from_share_point_id origin_open_id origin_register_time currency_balance_info"
                .Split(' ')
                .Order(),
            Keys(Assert.Single(game.Sent(CorvelSdkEvent.EnterGame))).Order()
        );

        var written = game.ReadFile(EventFile.Name) + game.ReadFile("game.log");
        Assert.DoesNotContain("an-access", written);
        Assert.DoesNotContain(DeviceSdk.Current.AccessToken, written);

        static IEnumerable<string> Keys(JsonNode record) => record.AsObject().Select(field => field.Key);
    }

    [Fact]
    public void ErrorsAreForwardedCutToSizeAndNotTwiceRunning()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, KeepGoing = true });

        // Four equal errors leave two records and the empty one leaves none. So just one of the
        // two messages in between, the empty error or the warning, ends a run of repeats.
        Log.Error("same");
        Log.Error("same");
        Log.Error("");
        Log.Error("same");
        Log.Warning("between");
        Log.Error("same");
        Log.Exception(new InvalidOperationException(new string('x', 20_000)));

        var sent = game.Events("error").ConvertAll(line => (string)line["text"]!);
        Assert.Equal(["Error: same\nstack trace: ", "Error: same\nstack trace: "], sent[..^1]);
        Assert.StartsWith("nException: ", sent[^1]);
        // The limit is in UTF-8 bytes and includes the prefix, so 20,000 letters are cut to fill
        // exactly 10240.
        Assert.Equal(10240, Encoding.UTF8.GetByteCount(sent[^1]));
    }

    [Fact]
    public void NoMessageHoweverBadStopsTheGameOrItsVideos()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, KeepGoing = true });
        // Finds the handlers by reflection, through the name of their one parameter. A new handler
        // is covered by itself, but one whose parameter has another name drops out of the test
        // unnoticed.
        var messages = typeof(CVSDKBehaviour)
            .GetMethods()
            .Where(method => method.GetParameters() is [{ Name: "text" or "fileName" }]);
        foreach (var message in messages.Select(method => method.Name).Append("unheardOf"))
        foreach (
            var text in new[] { null, "", "null", "<html>", "[1]", "{}", """{"code":"x","data":7,"ad_status":null}""" }
        )
            game.Receive(message, text);
        // Bad messages may log errors. The count is taken here so that the video afterwards can be
        // shown to add none.
        var errors = game.Errors.Count;
        Assert.NotEmpty(game.Events("error"));

        var paid = false;
        SdkCenterManager.Instance.ShowAd(ADPositon.sign, () => paid = true);
        game.Run(20);

        Assert.True(paid && GameDriver.IsHome);
        Assert.Equal(errors, game.Errors.Count);
    }

    [Fact]
    public void ACaptureStaysInThePlayersFolderAndOffTheSavedGame()
    {
        using var game = GameDriver.StartPastTutorial();
        game.ExpectError("refused the name");
        // Names that lead out of the folder, the name `prefs.json` and an empty name must all be
        // refused before a capture is asked for.
        foreach (var name in new[] { "../out.png", "/tmp/out.png", @"..\out.png", "C:out.png", "prefs.json", "" })
            game.Receive("getCapture", name);
        Assert.False(ScreenCapture.IsWanted);

        game.Receive("getCapture", "shot-1.png");
        // Hands over plain text as the picture's bytes, so the file can be compared as text.
        ScreenCapture.Deliver("pixels"u8.ToArray());

        Assert.Equal("pixels", game.ReadFile("shot-1.png"));
    }

    [Fact]
    public void TheRealNameStateKeepsWhatAMessageLeavesOut()
    {
        using var game = GameDriver.StartPastTutorial();
        var sdk = SdkCenterManager.Instance;
        game.ExpectError("FormatException");

        game.Receive(
            "verifyResultCallback",
            """{"verification_open":true,"verified":true,"age":17,"day_type":2,"underage_service_time":{"start_time":20,"end_time":"21:00"}}"""
        );
        // Leaves out the day type and the service times, which must stay as they were. The age of
        // 30 comes with `verified` false, and the age stays 17.
        game.Receive(
            "verifyResultCallback",
            """{"verification_open":true,"verified":false,"age":30,"limit_open":true}"""
        );
        game.Receive("remainingTimeCallback", "90");
        // Not a number: it logs the expected `FormatException` and leaves the 90 in place.
        game.Receive("remainingTimeCallback", "soon");

        // The start time was sent as the number 20 and is kept as the text "20".
        Assert.Equal(
            (false, 17, 2, true, "20", "21:00", 90),
            (sdk.isVerified, sdk.Age, sdk.day_type, sdk.limit_open, sdk.start_time, sdk.end_time, sdk.remainTime)
        );
    }

    private sealed class AnsweringDevice(string answer) : ISdkTarget
    {
        /// <summary>
        /// Gives the same answer whatever method is called, so one row tests several queries.
        /// </summary>
        public object? Call(string method, object?[] arguments) => answer;
    }

    /// <summary>
    /// Is itself the list of calls, so a test can compare it directly with the expected lines. It
    /// returns null, which the bridge has to take as no answer.
    /// </summary>
    private sealed class RecordingDevice : List<string>, ISdkTarget
    {
        public object? Call(string method, object?[] arguments)
        {
            Add($"{method}({string.Join(',', arguments)})");
            return null;
        }
    }
}
