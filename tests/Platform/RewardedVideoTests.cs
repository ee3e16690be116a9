/*
 * Checks that a rewarded video pays exactly when it is watched to its end, and what happens around
 * it: input behind the video, refusals, fetching and configurations sent by the device. Videos are
 * started from the sign-in view or directly through `ShowAd`, and time is moved on by the driver
 * in relation to `HouseVideo.Seconds`. Faults are set per SDK method before the game starts, and
 * the results are read from callbacks, the balance and the events sent.
 */
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class RewardedVideoTests
{
    private const string Completed = """{"ad_status":"adShowCmplete","ad_type":"reward","ad_position_id":"101"}""";

    private static DeviceSdk Sdk => DeviceSdk.Current;

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndOneWatchedPaysOnce()
    {
        using var game = GameDriver.StartPastTutorial();
        UIManager.Instance.Show<SignInView>();
        var (watch, claim) = (game.Find<SignInView, Button>("doubleGetBtn"), game.Find<SignInView, Button>("getBtn"));
        // Balance and gift are taken before any tap, so the sums below compare with the state
        // before the claim.
        var (before, gift) = (game.Money, SignInManager.Instance.Today!.TriggerTime);
        game.Run(1);

        game.Tap(watch);
        // Taps the spot where the claim button lies while the video covers it. Had the tap gone
        // through, the balance check below would fail.
        game.Tap(claim.StageCentre);
        // One second short of the full length, so the close button ends the video early.
        game.Run(HouseVideo.Seconds - 1);
        game.Tap(Sdk.Video!.CloseButton);
        game.Run(2);
        Assert.Equal((null, before), (Sdk.Video, game.Money));

        game.Tap(watch);
        // Half a second before the end nothing may be paid yet; the next second carries the video
        // past its end.
        game.Run(HouseVideo.Seconds - 0.5);
        Assert.Equal(before, game.Money);
        game.Run(1);
        // Repeats the completion of a video that has already been paid for. The balance must show
        // the doubled gift once, not twice.
        game.Receive("adStatus", Completed);
        Assert.Equal(before + 2 * gift, game.Money);

        Assert.Equal(101, (int)Assert.Single(game.Sent(AliCloudEvent.player_video))["log_data"]!["ad_type"]!);
        Assert.Equal(2, game.Sent(CorvelSdkEvent.AdShow).Count);
        // Two showings go with three fetches, and each fetch names the next placement id.
        Assert.Equal(
            ["101", "102", "103"],
            game.Sent(CorvelSdkEvent.Adfetch).Select(sent => (string?)sent["costomize_ad_position_id"])
        );
        Assert.All(game.Sent(CorvelSdkEvent.AdDone), sent => Assert.Equal("video", (string?)sent["costomize_style"]));
    }

    [Fact]
    public void WhileAVideoPlaysTheVenueIsNeitherDraggedNorZoomed()
    {
        using var game = GameDriver.StartPastTutorial();
        game.Run(1);
        var view = Camera.Main!;
        (Vector3, float, float) Look() => (view.Transform.Position, view.FieldOfView, view.OrthographicSize);
        void DragAndPinch()
        {
            game.Drag(new(260, 500), new(460, 800));
            game.Pinch(new(360, 640), 120, 420);
            game.Run(1);
        }

        SdkCenterManager.Instance.ShowAd(ADPositon.sign, null);
        // Gives the video a few steps to come up before the view is recorded.
        game.Step(3);
        var before = Look();
        DragAndPinch();
        Assert.Equal(before, Look());

        // By now the whole length has passed, so the video is gone. The same gestures must move
        // the view this time, which also proves that they would have had an effect before.
        game.Run(HouseVideo.Seconds);
        DragAndPinch();
        Assert.NotEqual(before, Look());
    }

    [Fact]
    public void EveryPlacementPlaysOneRightAfterAnother()
    {
        using var game = GameDriver.StartPastTutorial();
        game.Run(1);
        List<ADPositon> paid = [];
        foreach (var placement in Enum.GetValues<ADPositon>())
        {
            SdkCenterManager.Instance.ShowAd(placement, () => paid.Add(placement));
            // Only a tenth of a second is left between videos, so the next one has to be ready
            // almost at once.
            game.Run(HouseVideo.Seconds + 0.1);
        }

        Assert.Equal(Enum.GetValues<ADPositon>(), paid);
    }

    [Fact]
    public void ARewardThatFailsHalfwayIsNotPaidAgain()
    {
        using var game = GameDriver.StartPastTutorial();
        game.ExpectError("halfway");
        game.Run(1);
        var paid = 0;

        // The counter goes up before the throw, so a second attempt at paying would show as 2,
        // both here and in the message.
        SdkCenterManager.Instance.ShowAd(
            ADPositon.sign,
            () => throw new InvalidOperationException($"halfway {++paid}")
        );
        game.Run(HouseVideo.Seconds + 1);
        game.Receive("adStatus", Completed);

        Assert.Equal(1, paid);
    }

    /// <summary>
    /// When the login fails the refusal shows a toast but does not call the failure callback, hence
    /// the 0. A null toast only means that the text is not checked.
    /// </summary>
    [Theory]
    [InlineData("", SdkFault.None, "网络未连接，无法播放", 1)]
    [InlineData("showLogin", SdkFault.Fail, "网络未连接，没法播放", 0)]
    [InlineData("initAd", SdkFault.Fail, "视频还没准备好", 1)]
    [InlineData("initAd", SdkFault.Nonsense, "视频还没准备好", 1)]
    [InlineData("getConfigKeys", SdkFault.Nonsense, "视频还没准备好", 1)]
    [InlineData("fetchRewardAd", SdkFault.Silence, "视频还没准备好", 1)]
    [InlineData("showRewardAd", SdkFault.Fail, null, 1)]
    public void ARefusalShowsItsToastAndPaysNothing(string method, SdkFault fault, string? toast, int failures)
    {
        using var game = SdkSetups.StartWith(method, fault);
        game.Run(1);
        // The row without a fault stands for a lost connection, which is set once the game has
        // started.
        GameDataManager.Instance.HttpError = fault == SdkFault.None;
        var (paid, failed) = (0, 0);

        SdkCenterManager.Instance.ShowAd(EmCVSDKAdType.video, "101", () => paid++, () => failed++);
        game.Step(3);

        Assert.True(toast == null || game.Shows(toast));
        // Runs beyond a whole video, so that a late reward or a second failure would still be
        // counted.
        game.Run(HouseVideo.Seconds + 1);
        Assert.Equal((0, failures), (paid, failed));
    }

    [Fact]
    public void FetchingIsRetriedInRotationUntilAVideoIsReady()
    {
        using var game = SdkSetups.StartWith("fetchRewardAd", SdkFault.Fail);
        game.Run(17);
        // The number of failed tries is kept because the placement that succeeds follows from it:
        // after 3 failures, on 101 to 103, the next try is for 104.
        var failed = game.Sent(CorvelSdkEvent.Adfetch).Count;
        Assert.InRange(failed, 3, 4);

        Sdk.Faults.Clear();
        game.Run(30);

        // One more fetch succeeds, and with a video ready no other follows within the 30 seconds.
        Assert.Equal(failed + 1, game.Sent(CorvelSdkEvent.Adfetch).Count);
        Assert.Equal(
            $"{101 + failed}",
            (string?)Assert.Single(game.Sent(CorvelSdkEvent.AdfetchSuccess))["costomize_ad_position_id"]
        );
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void AConfigurationComesIntoForceLaterUnlessItRepeatsAPlacement(int copies, int fetches)
    {
        using var game = SdkSetups.StartWith("initAd", SdkFault.Silence);
        var entry = new CVSDKLoadAdSuccessInfo
        {
            start_time = TimeDateManager.Instance.GetNowTimeSpan(true) + 10,
            end_time = int.MaxValue,
            app_id = DeviceSdk.AppId,
            platform_id = DeviceSdk.PlatformId,
            ad_position = """{"101":{"ad_type":"1","channel_ad":"unit"}}""",
        };

        game.Receive(
            "load_ad_config_success",
            Json.Write(new CVSDKLoadAdSuccessInfoTemp { data = [.. Enumerable.Repeat(entry, copies)] })
        );
        game.Run(9);
        Assert.Empty(game.Sent(CorvelSdkEvent.Adfetch));
        game.Run(20);

        Assert.Equal(fetches, game.Sent(CorvelSdkEvent.Adfetch).Count);
        Assert.Empty(game.Errors);
    }
}
