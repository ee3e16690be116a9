/*
 * Lets four kinds of progress event lead to one handler, which takes the newly unlocked drinks
 * from WineManager, reports each of them and hands the whole list to WineUnlockView.
 */
namespace Afterglow.Game;

/// <summary>Adds drinks to the menu for free as their conditions come to hold, and announces them.</summary>
public sealed class WineUnlockManager : Singleton<WineUnlockManager>
{
    public void StarListener()
    {
        EventBus.Instance.AddListener(UnlockEvents.REPUTATION__UPDATELEVEL, UnlockListener);
        EventBus.Instance.AddListener(UnlockEvents.UNLOCK_AREA, UnlockListener);
        EventBus.Instance.AddListener(UnlockEvents.UNLOCK_FACILITY, UnlockListener);
        EventBus.Instance.AddListener(UnlockEvents.PLAY_MINIGAME, UnlockListener);
    }

    /// <summary>
    /// The event's payload goes unread: whichever event fires, the drinks come from JudgeUnlock
    /// alone, and an empty result opens no window.
    /// </summary>
    public void UnlockListener(object? data)
    {
        var unlocked = WineManager.Instance.JudgeUnlock();
        if (unlocked.Count == 0)
            return;

        foreach (var row in unlocked)
            SdkCenterManager.Instance.ReportAliCloudEvent(
                AliCloudEvent.winlist_unlock,
                new AliCloudWinListUnlock(row.Id)
            );
        UIManager.Instance.Show<WineUnlockView>(unlocked);
    }
}
