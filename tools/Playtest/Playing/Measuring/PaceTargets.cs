/*
 * Judges the pace of a run by holding the figures of its PlayReport against fixed limits. Progress
 * looks at when areas opened and how long waits lasted, Means at money, diamonds, videos and
 * queues, and Club at one stretch at a time. They give pairs of a flag and a message, and MissedBy
 * returns the messages whose flag is false, in that order.
 */
namespace Afterglow.Playtest;

/// <summary>How a new game should go. A run that stops early is held to what it got far enough to show.</summary>
public static class PaceTargets
{
    const int SecondAreaMinute = 15;
    const int EarliestAllOpen = 4 * 60;
    const int LatestAllOpen = 8 * 60;
    const int LatestComplete = 16 * 60;
    const int EarlyWaitSeconds = 3 * 60;
    const int LateWaitSeconds = 10 * 60;

    /// <summary>Opening the next area is saved up for while the rest is bought, so its task may stand an hour.</summary>
    const int TaskSeconds = 60 * 60;

    /// <summary>Leaves room for a night's offline earnings, doubled, on top.</summary>
    const int LargestAmount = int.MaxValue / 20;
    const double ShownFactor = 2;
    const double LeastSeatsTaken = 0.7;
    const double LeastTimeWithQueue = 0.5;

    public static IEnumerable<string> MissedBy(PlayReport run, bool watchesVideos) =>
        from target in Progress(run).Concat(Means(run, watchesVideos)).Concat(run.Stretches.SelectMany(Club))
        where !target.IsMet
        select target.Miss;

    static IEnumerable<(bool IsMet, string Miss)> Progress(PlayReport run)
    {
        var minutes = run.GameSeconds / 60.0;
        // The tutorial's area is at index 0, so the next is at 1. Without one, the run's length
        // stands in: a run of 10 minutes passes, one of 20 misses the limit of 15.
        var secondArea = run.AreaMinutes.Count > 1 ? run.AreaMinutes[1] : minutes;
        var isAllOpen = run.AreasOpen == run.AreasTotal;
        // While an area is still closed the run's length stands in again, so the late limit is
        // missed only once the run has lasted 480 minutes.
        var allOpen = isAllOpen ? run.AreaMinutes[^1] : minutes;
        return
        [
            (secondArea < SecondAreaMinute, $"No area beyond the tutorial's in {SecondAreaMinute} minutes."),
            (!isAllOpen || allOpen >= EarliestAllOpen, $"All areas were open by minute {allOpen}, too soon."),
            (allOpen < LatestAllOpen, $"Not all areas were open by minute {LatestAllOpen}."),
            (minutes < LatestComplete, $"The game was not complete by minute {LatestComplete}."),
            (run.LongestWaitInFirstHourSeconds <= EarlyWaitSeconds, "A wait in the first hour was too long."),
            (run.LongestWaitSeconds <= LateWaitSeconds, "A wait was too long."),
            (run.LongestTaskSeconds <= TaskSeconds, $"Task {run.LongestTaskId} took too long to be the next goal."),
        ];
    }

    /// <summary>
    /// Checks that need a finished game pass at once when Complete is false. That also keeps
    /// Average, which throws on an empty list, from running for an unfinished game without
    /// stretches.
    /// </summary>
    static IEnumerable<(bool IsMet, string Miss)> Means(PlayReport run, bool watchesVideos) =>
        [
            (watchesVideos || run.VideosWatched == 0, "A video was played."),
            (run.LargestAmount <= LargestAmount, "An amount came near the limit of 32 bits."),
            (!run.Complete || run.DiamondsSpent > run.DiamondsEarned / 2, "Most diamonds found no use."),
            (!run.Complete || run.ImpatientGuests > 0, "Nobody ever grew impatient in the queue."),
            (
                !run.Complete || run.LessonsLeft.Count == 0,
                $"These lessons never came: {string.Join(", ", run.LessonsLeft)}."
            ),
            (
                !run.Complete || run.Stretches.Average(stretch => stretch.TimeWithQueue) > LeastTimeWithQueue,
                "There was no queue for most of the time."
            ),
        ];

    /// <summary>
    /// With 100 shown, takings from 50 to 200 pass. Multiplying avoids a division by zero: nothing
    /// shown and nothing paid passes, while one without the other is a miss.
    /// </summary>
    static IEnumerable<(bool IsMet, string Miss)> Club(Stretch stretch) =>
        [
            (
                stretch.Takings <= stretch.Shown * ShownFactor && stretch.Shown <= stretch.Takings * ShownFactor,
                $"By minute {stretch.Minute} the windows showed {stretch.Shown} a minute, and guests paid {stretch.Takings}."
            ),
            (stretch.SeatsTaken >= LeastSeatsTaken, $"By minute {stretch.Minute} the club looked empty."),
        ];
}
