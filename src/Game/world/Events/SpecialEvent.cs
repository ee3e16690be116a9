namespace Afterglow.Game;

/// <summary>The two clocks of an event that is offered to the player: how long the offer stands, and the quiet after.</summary>
public sealed class SpecialEvent(RandomEventType type, Action onOfferRunOut)
{
    const int RowIdBase = 1000;

    /// <summary>While true, the event does not come.</summary>
    public bool IsGuarded { get; set; }

    public void StartOffer() =>
        TimerManager.Instance.DoTimer(DefaultConfigMgr.m_ins.DefaultConfig.RandomEventsDuration, RunOut, 1);

    /// <summary>Starts, or restarts, the quiet time, and stops the offer's clock.</summary>
    public void StartGuard()
    {
        IsGuarded = true;
        var seconds = EventConfigMgr.m_ins.Dic_Datas[RowIdBase + (int)type].GuardTime;
        TimerManager.Instance.DoTimer(seconds, EndGuard, 1);
        TimerManager.Instance.Remove(RunOut);
    }

    void EndGuard(float elapsed) => IsGuarded = false;

    void RunOut(float elapsed)
    {
        // The tutorial waits for the player to take its offer, however long that is.
        if (GuideManager.Instance.GuideIng)
            StartOffer();
        else
            onOfferRunOut();
    }
}
