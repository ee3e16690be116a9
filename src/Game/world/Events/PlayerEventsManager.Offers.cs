namespace Afterglow.Game;

public sealed partial class PlayerEventsManager
{
    /// <summary>The special events on offer, oldest first.</summary>
    public readonly List<RandomEventType> ShowEventList = [];

    readonly Dictionary<RandomEventType, SpecialEvent> specials;

    /// <summary>False from a star's arrival until she has gone.</summary>
    bool canWhEvent = true;

    public PlayerEventsManager() =>
        specials = new()
        {
            [RandomEventType.DJ] = new(RandomEventType.DJ, DJRandomEventsDuration),
            [RandomEventType.Richer] = new(RandomEventType.Richer, RicherRandomEventsDuration),
            [RandomEventType.SuperStar] = new(RandomEventType.SuperStar, SuperStarRandomEventsDuration),
        };

    public bool djGuardTime => specials[RandomEventType.DJ].IsGuarded;
    public bool thGuardTime => specials[RandomEventType.Richer].IsGuarded;
    public bool whGuardTime => specials[RandomEventType.SuperStar].IsGuarded;

    /// <summary>Lists or withdraws an offer. A withdrawn event stays away until <see cref="GuardTime"/> has run.</summary>
    public void UpdateShowEventList(bool add, RandomEventType type)
    {
        var special = specials.GetValueOrDefault(type);
        if (add && !ShowEventList.Contains(type))
        {
            ShowEventList.Add(type);
            special?.StartOffer();
        }
        else if (!add && ShowEventList.Remove(type))
        {
            special?.IsGuarded = true;
        }
        EventBus.Instance.FireEvent(CommonEvents.PLAYER_EVENT);
    }

    /// <summary>Starts the quiet time after a special event.</summary>
    public void GuardTime(RandomEventType type)
    {
        if (!specials.TryGetValue(type, out var special))
            return;
        // The offer's clock stops here, so an offer that stayed listed would never run out.
        if (ShowEventList.Contains(type))
            UpdateShowEventList(false, type);
        if (type == RandomEventType.SuperStar)
            canWhEvent = true;
        special.StartGuard();
    }

    void OfferDj()
    {
        if (djGuardTime || ShowEventList.Contains(RandomEventType.DJ))
            return;
        UpdateShowEventList(true, RandomEventType.DJ);
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.djIcon);
    }

    /// <summary>The star makes her offer herself, when she reaches her spot.</summary>
    void BringStar()
    {
        if (whGuardTime || !canWhEvent)
            return;
        Map.StarEvent();
        canWhEvent = false;
    }

    void OfferRichMan()
    {
        // The tutorial calls for the car and then waits for it, so the quiet time after the start must not refuse.
        var isGuarded = thGuardTime && !GuideManager.Instance.GuideIng;
        if (isGuarded || ShowEventList.Contains(RandomEventType.Richer) || GameMap.Instance.GetRichManCarCount() > 0)
            return;
        UpdateShowEventList(true, RandomEventType.Richer);
        Map.CallCar();
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.richerIcon);
    }

    void DJRandomEventsDuration()
    {
        UpdateShowEventList(false, RandomEventType.DJ);
        GuardTime(RandomEventType.DJ);
    }

    void SuperStarRandomEventsDuration()
    {
        Map.SetStateToStar();
        UpdateShowEventList(false, RandomEventType.SuperStar);
    }

    void RicherRandomEventsDuration()
    {
        Map.DisposeCar();
        UpdateShowEventList(false, RandomEventType.Richer);
    }
}
