/*
 * Accepts calls meant for iOS and drops them. Since no body reaches Forward, a subclass that
 * overrides Call sees nothing of them, and as the methods are not virtual, it cannot override them
 * either.
 */
namespace Afterglow.Game;

// Operations of another platform, which do nothing here.
public partial class CVSDKBase
{
    public void iosFetchRewardAd(string adId, string adPositionId, string userID) { }

    public void iosADDeviceRotation() { }

    public void iosGetRealNameInfo() { }

    public void iosGetUpdateInfo(int version) { }

    public void iosStartVibrate(int brateMode) { }

    public void iosToTheGameHall() { }

    public void iosGoGetPosition(bool isLeft, float yFloat) { }

    public void IosSendGameTask(
        int roleLevel,
        string roleid,
        string rolename,
        int partyId,
        int serverId,
        int vipLevel,
        int taskID,
        string taskName,
        int taskStatus,
        int taskUsedTime,
        int progress,
        int taskType
    ) { }
}
