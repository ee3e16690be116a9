/*
 * Separates Ended, where the stage may click, from Cancelled, where it doesn't.
 */
namespace Afterglow.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
