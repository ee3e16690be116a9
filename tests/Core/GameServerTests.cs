/*
 * Runs the game against loopback servers and checks what it sends, what it takes from replies and
 * how it goes on when none is usable. Each test sets the server's reply, launches a game through
 * Configured, and lets Await step it until a reply, a request or a log line has arrived. Game time
 * moves only when the game is stepped, while the network takes real time, so results must be
 * awaited and not assumed after a fixed run. The messages logged are collected in one list, which
 * also serves to show that secrets stay out of them.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Afterglow.Tests;

/// <summary>The game-server client, against a real HTTPS server.</summary>
public sealed class GameServerTests : IDisposable
{
    /// <summary>
    /// The role id of 77 marks the server's record, as a game that has taken none shows 0. Times
    /// are in milliseconds, so the server's clock reads 1,800,000,000 in seconds. It is a constant
    /// because the attributes of a theory use it.
    /// </summary>
    const string Accepted = """
        {"code":0,"msg":"succ","body":{"roleId":77,"createTime":1700000000000,"serverTime":1800000000000,
         "reputationLv":3,"PlayerInfo":{"NameStr":"小明"},"unknown":1}}
        """;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's requests or log.
    /// </summary>
    readonly LoopbackServer server = new() { Reply = (200, Accepted) };
    readonly List<string> log = [];

    /// <summary>
    /// Tests that take the server down have already disposed of it, so it has to bear a second
    /// call.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void ANewDeviceTakesTheServersRecordAndPostsOnlyItsActivity()
    {
        using var game = Launch();
        game.RunUntil(() => NetMgr.Instance.HasBody);
        // Loading is held still so that the reply arrives before play begins, which lets the
        // server's level and name be taken over.
        Await(game, () => game.Record.roleId == 77, holdLoading: true);
        game.RunToHome();
        Assert.Equal((3, "小明"), (game.Record.reputationLv, game.Record.PlayerInfo?.NameStr));
        Assert.InRange(TimeDateManager.Instance.GetNowTimeSpan(true), 1_800_000_000, 1_800_000_010);

        Await(game, () => server.Requests.Count >= 2);
        var id = NetMgr.Instance.GetUniquenessUUID();
        var (login, commit) = (server.Requests.First(), server.Requests.ElementAt(1));
        Assert.Equal((Protocol.Login, "application/json"), (login.Path, login.Headers["Content-Type"]));
        Assert.Equal(
            $$$"""{"c":{"cvOpenId":"{{{id}}}","cvOtherOpenId":null,"cvPlatformId":0,"isCvEnable":false,"clientTime":1577691867,"sourceInfo":null}}""",
            login.Body
        );
        Assert.Equal(Protocol.CommitInfo, commit.Path);
        // Four dollar signs are needed because the JSON ends in three braces, which would close a
        // hole in a string with three. The update holds only the activity, so nothing that came
        // from the server is sent back.
        Assert.Equal($$$$"""{"c":{"cvOpenId":"{{{{id}}}}","update":{"activityDay":1},"del":{}}}""", commit.Body);
    }

    /// <summary>
    /// The reply is held back until the player is home and has earned something. From then on it
    /// may fill in the server's identity, but not replace the record in play.
    /// </summary>
    [Fact]
    public void ASlowReplyOrARepeatedLoginLeavesTheLiveRecordInPlace()
    {
        var gate = new TaskCompletionSource();
        server.Delay = gate.Task;
        using var game = Launch();
        game.RunToHome();
        // Keeps the object itself, so the checks below can tell whether the game still uses it or
        // has swapped it for another.
        var live = game.Record;
        game.Grant(ItemType.Diamond, 9);

        gate.SetResult();
        Await(game, () => game.Record.roleId == 77);
        // The level stays at the local 1 and not the server's 3, while the creation time is taken
        // from the reply.
        Assert.Equal((1, 1_700_000_000_000), (live.reputationLv, live.createTime));
        Await(game, () => server.Requests.Any(request => request.Body.Contains("\"PlayerInfo\":null")));

        game.Grant(ItemType.Diamond, 1);
        LoadingModule.Instance.StartEnterGameProcess();
        Assert.Same(live, game.Record);
        game.Restart();
        Assert.Equal((10, 77), (game.Diamonds, game.Record.roleId));
    }

    /// <summary>
    /// Whatever goes wrong, the log must name the reason, the player must reach home, and what is
    /// earned must survive a restart. Several replies carry the role id 77, so the final 0 shows
    /// that nothing was taken from a refused one.
    /// </summary>
    [Theory]
    [InlineData("down", 200, Accepted, "did not answer")]
    [InlineData("untrusted", 200, Accepted, "certificate")]
    [InlineData("up", 503, Accepted, "status 503")]
    [InlineData(
        "up",
        200,
        """{"code":0,"msg":"succ","body":{"serverTime":9000,"wineList":[null]}}""",
        "no usable record"
    )]
    [InlineData("up", 200, "<html>", "unreadable")]
    [InlineData(
        "up",
        200,
        """{"code":0,"msg":"succ","body":{"roleId":77,"serverTime":1800000000000,"PlayerInfo":{"NameStr":"\ud800"}}}""",
        "unreadable"
    )]
    [InlineData("up", 200, """{"code":0,"msg":"succ","body":[1]}""", "no usable record")]
    [InlineData("up", 200, """{"code":0,"msg":"succ","body":{"roleId":77,"serverTime":-5}}""", "no usable record")]
    public void TheGamePlaysAndSavesWhateverTheServerDoes(string state, int status, string reply, string logged)
    {
        server.Reply = (status, reply);
        if (state == "down")
            server.Dispose();
        using var game = Launch(trusted: state != "untrusted");
        Await(game, () => log.Exists(line => line.Contains(logged)));
        game.RunToHome();
        // A reply with status 200 is not an HTTP error even when its body is useless; only a
        // failed connection or another status is.
        Assert.Equal(state != "up" || status != 200, GameDataManager.Instance.HttpError);
        // With an untrusted certificate the connection fails before a request is sent, so the
        // server has recorded none.
        Assert.Equal(state == "up", !server.Requests.IsEmpty);

        game.Grant(ItemType.Diamond, 4);
        game.Restart();
        Assert.Equal((4, 0), (game.Diamonds, game.Record.roleId));
    }

    [Theory]
    [InlineData("a huge answer", "larger than 1024 KB")]
    [InlineData("a redirect to plain http elsewhere", "redirected to an address that is not an https URL")]
    [InlineData("a redirect to https", null)]
    public void AnAnswerTooLargeOrOneSentInTheClearIsNoAnswer(string what, string? refusal)
    {
        using var elsewhere = new LoopbackServer(isPlain: true) { Reply = (200, Accepted) };
        // 0.0.0.0 reaches this machine, but it is not a loopback address, so nothing may go there in the clear.
        var inTheClear = $"http://0.0.0.0:{elsewhere.Host.Split(':')[1]}{Protocol.Login}";
        // A 307 makes the client repeat the same post at the new address, so a followed redirect
        // would take the login's body there.
        using var front = new LoopbackServer(isPlain: true)
        {
            Reply = (307, ""),
            Location = what.EndsWith("https") ? server.Url + Protocol.Login : inTheClear,
        };
        // A million or so leading spaces are valid JSON and fill the 1024 KB alone, so with the
        // record behind them only the size can be the reason for the refusal.
        if (what == "a huge answer")
            server.Reply = (200, new string(' ', 1 << 20) + Accepted);

        using var game = Launch(new() { gameServer = what == "a huge answer" ? server.Url : front.Url });
        Await(
            game,
            () =>
                refusal == null
                    ? NetMgr.Instance.HasBody && game.Record.roleId == 77
                    : log.Exists(line => line.Contains(refusal))
        );
        game.RunToHome();
        Assert.Equal(
            (refusal == null ? 77 : 0, refusal != null),
            (game.Record.roleId, GameDataManager.Instance.HttpError)
        );
        // Looks at the other server itself, because a refusal in the log wouldn't prove that
        // nothing had been sent.
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void OnlyAServerElsewhereIsReachedThroughTheSystemsProxy()
    {
        // It stands in for the system's proxy, and turns every tunnel down, so that nothing goes further.
        using var proxy = new LoopbackServer(isPlain: true) { Reply = (502, "") };
        using var web = new Web(server.Certificate, new WebProxy(proxy.Url));
        var headers = new Dictionary<string, string>();

        Assert.Equal(200, web.Post(server.Url + Protocol.Login, "{}", headers).Reply.Status);
        // The proxy answers the request for a tunnel with 502, so the post fails there and the
        // name never has to exist.
        Assert.False(web.Post("https://game-server.example" + Protocol.Login, "{}", headers).Reply.Succeeded);

        Assert.Single(server.Requests);
        // A tunnel request names a host and port instead of a path. Being the only one, it shows
        // that the post to the loopback server went around the proxy.
        Assert.Equal("game-server.example:443", Assert.Single(proxy.Requests).Path);
    }

    [Fact]
    public void WhileTheServerIsDownItsClockRunsOnFromTheLastTimeItGaveAndItsNextAnswerWins()
    {
        using var game = FeatureSetups.StartEmptyClub(Configured());
        Await(game, () => game.Record.roleId == 77 && LoginReplyHandled());
        var clock = TimeDateManager.Instance;
        // How far the server's clock is ahead of the device's, in seconds. It should stay the same
        // while both run on, however long the server is silent.
        int Ahead() => clock.GetNowTimeSpan(true) - clock.GetNowTimeSpan(false);
        var ahead = Ahead();
        Assert.InRange(clock.GetNowTimeSpan(true), 1_800_000_000, 1_800_000_010);
        // Signing in and doubling the income both depend on the day, so they show in the loop
        // below whether the game sees a new day without the server.
        game.OpenFeature(FunctionType.Sign);
        SignInManager.Instance.OpenSignInView();
        game.Hammer<SignInView>("getBtn");
        game.Tap<HomeView>("videoBtn");
        game.Run(0.5);
        game.Tap<DoubleProfitView>("getBtn");
        game.WatchVideo();
        game.Tap<DoubleProfitView>("cloBtn");
        Assert.Equal(2, FactoryManager.Instance.mRate);

        server.Dispose();
        for (var days = 1; days <= 3; days++)
        {
            game.Restart(TimeSpan.FromDays(days));
            Await(game, () => GameDataManager.Instance.HttpError);
            // The two clocks are read one after the other in whole seconds, so the difference may
            // be off by one.
            Assert.InRange(Ahead(), ahead - 1, ahead + 1);
            // The doubled income has run out by the next start, and its daily allowance is full
            // again.
            Assert.Equal(1, FactoryManager.Instance.mRate);
            Assert.Equal(FeatureSetups.Defaults.DoubleIncomeDayTime, DoubleIncome.GetInfo().doubleProfitLeftTime);
            game.Tap<OfflineEarView>("getBtn");
            game.Run(0.5);
            Assert.True(game.IsShown<SignInView>());
            game.Hammer<SignInView>("getBtn");
        }

        using var later = new LoopbackServer { Reply = (200, Accepted.Replace("1800000000000", "1900000000000")) };
        // A restart uses the driver's options, so the address and certificate of the new server
        // must be in place before it.
        game.Options = game.Options with
        {
            Settings = new() { gameServer = later.Url },
            TrustedRoot = later.Certificate,
        };
        game.Restart(TimeSpan.FromHours(1));
        Await(game, LoginReplyHandled);
        Assert.False(GameDataManager.Instance.HttpError);
        Assert.InRange(clock.GetNowTimeSpan(true), 1_900_000_000, 1_900_000_010);
    }

    [Fact]
    public void ARecordFromBeforeTheDevicesTimeWasKeptGoesByTheDeviceClockWhileTheServerIsDown()
    {
        server.Dispose();
        var firstStart = true;
        // This Prepare replaces the one from Configured, so the log isn't collected in this test.
        var options = Configured() with
        {
            Prepare = () =>
            {
                // The record is changed at the first start only; later ones must find it as the
                // game saved it.
                if (!firstStart)
                    return;
                firstStart = false;
                var record = JsonNode.Parse(Prefs.Current.GetString(GameDataKey.ALL_MESSAGE))!.AsObject();
                // Puts the saved server time three days back and removes the device time that went
                // with it. Going on from the old server time would leave the clock days behind,
                // which the range below would show.
                record["serverTime"] = (long)record["serverTime"]! - (long)TimeSpan.FromDays(3).TotalMilliseconds;
                record.Remove("deviceTime");
                Prefs.Current.SetString(GameDataKey.ALL_MESSAGE, record.ToJsonString());
            },
        };
        using var game = FeatureSetups.StartEmptyClub(options);
        var clock = TimeDateManager.Instance;
        // The server's clock is read first, so if a second passes between the two readings the
        // difference is -1, otherwise 0.
        Assert.InRange(clock.GetNowTimeSpan(true) - clock.GetNowTimeSpan(false), -1, 0);
        game.Restart(TimeSpan.FromDays(1));
        Assert.InRange(clock.GetNowTimeSpan(true) - clock.GetNowTimeSpan(false), -1, 0);
    }

    [Fact]
    public void AfterAFailureSavesPostLoginsUntilOneGetsThrough()
    {
        server.Reply = (500, "");
        using var game = Launch();
        game.RunUntil(() => NetMgr.Instance.HasBody);
        // Held still, the game saves nothing before it knows that the login failed.
        Await(game, () => GameDataManager.Instance.HttpError, holdLoading: true);
        game.RunToHome();
        Await(game, () => server.Requests.Count >= 2);
        // As no login has succeeded, a save must try to log in again and not post an update.
        Assert.All(server.Requests, request => Assert.Equal(Protocol.Login, request.Path));

        server.Reply = (200, Accepted);
        game.Grant(ItemType.Diamond, 1);
        Await(game, () => game.Record.roleId == 77 && LoginReplyHandled());
    }

    /// <summary>
    /// Lists saved close together are gathered by type and go out in one post, and a later list
    /// replaces an earlier one of its type: [1] gives way to [2,3].
    /// </summary>
    [Fact]
    public void ListsGoOutTogetherOnceAndAnEventPostCarriesItsHeaders()
    {
        using var game = Launch();
        game.RunToHome();
        Await(game, () => game.Record.roleId == 77);
        bool IsListCommit(LoopbackServer.Request post) => post.Body.Contains(nameof(UpdateType.SignIn));

        NetMgr.Instance.SaveToServer(UpdateType.SignIn, new List<int> { 1 });
        NetMgr.Instance.SaveToServer(UpdateType.GuideInfo, new List<string> { "a" });
        NetMgr.Instance.SaveToServer(UpdateType.SignIn, new List<int> { 2, 3 });
        game.Run(7);
        var headers = new Dictionary<string, string> { ["x-sign"] = "a secret" };
        // The event post is a routine that moves on only while the game is stepped, so the wait
        // below both drives it and looks for its result.
        Main.Instance.StartRoutine(NetLoginMgr.PostEvent(server.Url + "/event", "{}", headers));
        Await(game, () => server.Requests.Any(IsListCommit) && log.Exists(line => line.StartsWith("Post Event: ")));

        Assert.Contains(
            """
            "update":{"SignIn":[2,3],"GuideInfo":["a"]}
            """,
            Assert.Single(server.Requests, IsListCommit).Body
        );
        Assert.Equal("a secret", Assert.Single(server.Requests, post => post.Path == "/event").Headers["x-sign"]);
        // The header has to reach the server, as checked above, but its value may not appear in
        // any log line.
        Assert.DoesNotContain(log, line => line.Contains("a secret"));
    }

    [Fact]
    public void TheLogoutEventIsSignedAndItsSecretsStayOutOfTheLog()
    {
        const string Key = "a key that only this test knows";
        using var game = Launch(new() { logApiHost = server.Host, signingKey = Key });
        game.RunToHome();
        // The visit and the run of 2 give the one entry expected in the body: Home, seen once,
        // with a time of 2.
        SdkUiVisitManager.Instance.SwitchUi(SdkUiVisitType.Home);
        game.Run(2);

        SdkCenterManager.Instance.OnAppPause();

        // The server takes requests on its own, so the test waits for it before looking at the
        // list.
        server.AwaitRequests(1);
        var post = Assert.Single(server.Requests);
        var (app, signature) = (post.Headers["x-dbsv1-appId"], post.Headers["x-dbsv1-sign"]);
        Assert.Equal($"/v2/logs/common/{app}/roleLogout", post.Path);
        Assert.Equal(CVSDK.Instance.GetSignature(app + post.Headers["x-dbsv1-timestamp"], Key, "HmacSHA1"), signature);
        Assert.Contains("""[{"sys_id":1,"num":1,"sys_name":"Home","cost_time":2}]""", post.Body);
        Assert.DoesNotContain(log, line => line.Contains(Key) || line.Contains(signature));
        // The signature above was checked against the game's own GetSignature, so this compares
        // that method with a fixed digest.
        Assert.Equal(
            Convert.ToBase64String(Convert.FromHexString("effcdf6ae5eb2fa2d27416d5f184df9c259a7c79")),
            CVSDK.Instance.GetSignature("what do ya want for nothing?", "Jefe", "HmacSHA1")
        );
    }

    [Fact]
    public async Task ALogoutEventGoesNowhereWithoutAHostAndKeyAndGivesUpOnAServerThatNeverAnswers()
    {
        using var game = Launch(new() { signingKey = "a key" });
        game.RunToHome();
        // Tried once with a key but no host, and once more below with a host but an empty key;
        // neither may send anything.
        SdkCenterManager.Instance.OnAppPause();
        (AppSettings.Current.logApiHost, AppSettings.Current.signingKey) = (server.Host, "");
        SdkCenterManager.Instance.OnAppPause();
        Assert.Empty(server.Requests);
        Assert.DoesNotContain(log, line => line.StartsWith("Http Post"));

        AppSettings.Current.signingKey = "a key";
        // This task never completes, so the server takes the request but doesn't reply.
        server.Delay = new TaskCompletionSource().Task;
        // Well short of the time that the web client allows a post that nobody waits for.
        await Task.Run(() => SdkCenterManager.Instance.OnAppPause()).WaitAsync(TimeSpan.FromSeconds(30));

        // The request must have arrived, which shows that the pause gave up waiting for the answer
        // and did not skip the post.
        server.AwaitRequests(1);
        Assert.Single(server.Requests);
        Assert.Contains(log, line => line.StartsWith("Http Post Error="));
    }

    GameDriver Launch(AppSettings? settings = null, bool trusted = true) => new(Configured(settings, trusted));

    /// <summary>
    /// Settings given by a test replace the default ones whole, so without a gameServer of their
    /// own they don't name this server. Leaving out the trusted root makes the game reject the
    /// server's certificate.
    /// </summary>
    DriverOptions Configured(AppSettings? settings = null, bool trusted = true) =>
        new()
        {
            Settings = settings ?? new() { gameServer = server.Url },
            TrustedRoot = trusted ? server.Certificate : null,
            Prepare = () => Log.Written += entry => log.Add(entry.Message),
        };

    /// <summary>The ads are set up at the end of every login reply that the game reads, and only there.</summary>
    static bool LoginReplyHandled() => SdkCenterManager.Instance.IsAdLogined;

    /// <summary>Steps until the network has done something, which takes real time.</summary>
    /// <param name="holdLoading">Holds the loading bar still meanwhile.</param>
    static void Await(GameDriver game, Func<bool> condition, bool holdLoading = false)
    {
        // Disabling Main holds the loading bar while the steps go on. It is enabled again only
        // once the condition is met, since a failed wait throws before that.
        if (holdLoading)
            Main.Instance.Enabled = false;
        // The condition is tested before each step, so one that already holds costs no time. With
        // at least a millisecond of sleep per step, the limit of 20,000 gives the network 20
        // seconds or more.
        for (var waited = 0; !condition(); waited++)
        {
            Assert.True(waited < 20_000, "The network never did it.");
            game.Step();
            Thread.Sleep(1);
        }
        if (holdLoading)
            Main.Instance.Enabled = true;
    }
}
