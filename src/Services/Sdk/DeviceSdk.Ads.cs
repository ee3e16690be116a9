/*
 * Answers the game's calls about advertisements, which Perform passes on with the fault set for
 * the method. The configuration has its own two messages, while fetching and showing report
 * through SendStatus as "adStatus". A show goes on after its call returns: the HouseVideo calls
 * back when it ends, and the closing statuses are sent then.
 */
namespace Afterglow.Services;

public sealed partial class DeviceSdk
{
    private const float FetchSeconds = 0.25f;

    /// <summary>
    /// Still holds the last video after that is destroyed, so read it through Video, which gives
    /// null by then.
    /// </summary>
    private HouseVideo? video;

    /// <summary>The video that is playing, if any.</summary>
    public HouseVideo? Video => video is { IsDestroyed: false } ? video : null;

    private void ConfigureAds(SdkFault fault)
    {
        if (fault == SdkFault.Fail)
        {
            Send(
                "load_ad_config_fail",
                Json.Write(new CVSDKLoadAdFailInfo { code = 1, message = "There are no ads." })
            );
            return;
        }

        // The keys are the placements' numbers in decimal, not their names. The result is written
        // to JSON here and again as a string inside the outer record, so a reader has to parse
        // twice.
        var placements = Enum.GetValues<ADPositon>()
            .ToDictionary(
                placement => $"{placement:D}",
                placement => new CVSDKGameAdPositionInfo
                {
                    ad_type = $"{EmCVSDKAdType.video:D}",
                    channel_ad = $"house-{placement}",
                }
            );
        var always = new CVSDKLoadAdSuccessInfo
        {
            start_time = 0,
            end_time = int.MaxValue,
            app_id = AppId,
            platform_id = PlatformId,
            server_id = [NetMgr.ServerId.ToString()],
            ad_position = Json.Write(placements),
        };
        Send(
            "load_ad_config_success",
            Text(
                new CVSDKLoadAdSuccessInfoTemp
                {
                    result = true,
                    message = "ok",
                    data = [always],
                },
                fault
            )
        );
    }

    private void FetchVideo(string placement, SdkFault fault) =>
        SendStatus(
            fault == SdkFault.Fail ? CVSDKAdConst.AD_FETCH_FAIL : CVSDKAdConst.AD_FETCH_SUCCESS,
            placement,
            fault,
            FetchSeconds
        );

    private void ShowVideo(string placement, SdkFault fault)
    {
        // Only Fail and Nonsense can arrive here besides None, as Call stops at Silence. Both
        // refuse the video, and so does one that is still playing.
        if (fault != SdkFault.None || Video != null)
        {
            SendStatus(CVSDKAdConst.AD_SHOW_FAIL, placement, fault);
            return;
        }

        SendStatus(CVSDKAdConst.AD_SHOW_SUCCESS, placement);
        video = Object.Add(
            new HouseVideo(watched =>
            {
                // A video closed early sends only AD_CLOSE; one watched to the end sends
                // AD_SHOW_COMPLETE before it.
                if (watched)
                    SendStatus(CVSDKAdConst.AD_SHOW_COMPLETE, placement);
                SendStatus(CVSDKAdConst.AD_CLOSE, placement);
            })
        );
    }

    private void SendStatus(string status, string placement, SdkFault fault = SdkFault.None, float delay = Time.Delta)
    {
        var info = new CVSDKAdStatusInfo
        {
            ad_status = status,
            ad_type = CVSDKAdConst.AD_REWARD,
            ad_position_id = placement,
            is_complete = status == CVSDKAdConst.AD_SHOW_COMPLETE,
        };
        Send("adStatus", Text(info, fault), delay);
    }
}
