/*
 * Passes requests and announcements to the registry's listeners without altering any of its lists.
 * Each call goes straight through Raise, so nothing is stored for a listener that subscribes
 * later.
 */
namespace Afterglow.Game;

public sealed partial class MapData
{
    public void CallSecurer(DrinkerData drunk) => Raise(EVENT_CALL_SECURER, drunk);

    public void CallCleaner() => Raise(EVENT_CALL_CLEANER);

    public void CancelFollowDrinker() => Raise(EVENT_CANCELFOLLOWDRINKER);

    /// <summary>Tells the star that her offer is settled, so that she leaves.</summary>
    public void SetStateToStar() => Raise(EVENT_SETSTATE_STAR);

    public void AddChatUpData(List<DrinkerData>? pair)
    {
        // Only null is held back. The empty list that GetNearDrinkerList returns when there is no
        // pair is still sent.
        if (pair != null)
            Raise(EVENT_CHATUP, pair);
    }

    public void AddDacneData(List<DrinkerData>? pair)
    {
        // As with chats, an empty list passes this test.
        if (pair != null)
            Raise(EVENT_DANCE, pair);
    }

    public void DjEvent() => Raise(EVENT_DJ);

    public void StarEvent() => Raise(EVENT_STAR);

    public void RichManEvent() => Raise(EVENT_RICHMAN_APPEAR);

    public void UnlockArea(int area) => Raise(EVENT_UNLOCKAREA, area);

    public void UnlockStaff(object? data) => Raise(EVENT_UNLOCKSTAFF, data);

    public void ChangeDJBeNormalDJ() => Raise(EVENT_BENORMAL_DJ);

    public void ChangeDjBeFamousDJ() => Raise(EVENT_BEFAMOUS_DJ);

    public void CallCar() => Raise(EVENT_CALL_RICHMANCAR);

    public void DisposeCar() => Raise(EVENT_DISPOSE_RICHMANCAR);

    public void AirDancerEvent() => Raise(EVENT_AIRDANCER);

    public void PoleDancerEvent() => Raise(EVENT_POLEDANCER);

    public void ShowDjDancer() => Raise(EVENT_SHOWDJDANCER);

    public void FinishDJEvent()
    {
        // The dancers are told to hide before the DJ is told to turn normal again.
        Raise(EVENT_HIDEDJDANCER);
        ChangeDJBeNormalDJ();
    }
}
