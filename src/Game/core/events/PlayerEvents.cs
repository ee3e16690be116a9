/*
 * Sets aside -10001 to -10007 for areas; EventBus keys listeners by number alone, so ids must not
 * overlap other events.
 */
namespace Afterglow.Game;

/// <summary>Event ids reserved for the areas.</summary>
public static class PlayerEvents
{
    public const int BAR_COUNTER = -10001;
    public const int BAR_STAGE = -10002;
    public const int BAR_SOFA = -10003;
    public const int BAR_SEAT = -10004;
    public const int BAR_BOWLING = -10005;
    public const int BAR_DARTS = -10006;
    public const int BAR_BILLIARDS = -10007;
}
