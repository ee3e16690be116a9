namespace Afterglow.Game;

/// <summary>How an event's OccurValue is compared with the crowd.</summary>
public enum OccurCondition
{
    PresentAtMost = 1,
    QueuedAtLeast = 2,
    PresentAtLeast = 3,
    QueuedAtMost = 4,
}
