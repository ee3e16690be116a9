namespace Afterglow.Game;

/// <summary>Event ids after which an unlock condition may have come true.</summary>
public static class UnlockEvents
{
    /// <summary>Follows every reputation gain, whether or not it reached a level.</summary>
    public const int REPUTATION__UPDATELEVEL = -30001;
    public const int UNLOCK_AREA = -30002;
    public const int UNLOCK_FACILITY = -30003;
    public const int PLAY_MINIGAME = -30004;
}
