/*
 * Bakes one row for each random event: the crowd it needs, how often it is tried, its chance, and
 * its quiet time. Rows states the tuning in plain percent, Present, Queued and RoomInQueues each
 * build the crowd condition, and Row converts it all to the config's columns. The ids follow from
 * the enum's numbers, so renumbering RandomEventType moves them.
 */
using static Afterglow.Game.RandomEventType;

namespace Afterglow.Bake;

/// <summary>
/// The random events. Small things happen about every minute or two, on periods that differ so that they don't come in
/// step. Each of the three offers comes every six to ten minutes, which makes one about every three.
/// </summary>
public sealed class EventTable : Table<EventConfig>
{
    const int DjSecondsOffEachDrink = 4;
    const int DjShowSeconds = 60;

    /// <summary>The rich man throws this many minutes of income, in percent. Only whole hundreds count.</summary>
    const int RichManPercent = 300;

    /// <summary>
    /// The mean gap is about quiet + tryEvery / chance, in seconds. The DJ has 270 + 31 / 0.4, some
    /// 348 seconds or nearly six minutes; the rich man has 480 + 37 / 0.4, some 573 seconds or nine
    /// and a half minutes. Changing any one of the three numbers shifts the pace.
    /// </summary>
    public override IEnumerable<EventConfig> Rows() =>
        [
            Row(ChatUp, "Chat-up", Present(6), tryEvery: 25, quiet: 22, percent: 50),
            Row(Drunk, "One too many", Present(8), tryEvery: 30, quiet: 41, percent: 50),
            Row(RandomEventType.Vomit, "Sick on the floor", Present(8), tryEvery: 30, quiet: 53, percent: 50),
            Row(
                RandomEventType.DJ,
                "Famous DJ",
                Present(8),
                tryEvery: 31,
                quiet: 270,
                percent: 40,
                DjSecondsOffEachDrink,
                DjShowSeconds
            ),
            Row(SuperStar, "Star and her fans", RoomInQueues(10), tryEvery: 29, quiet: 360, percent: 40),
            Row(Richer, "Rich man", Present(8), tryEvery: 37, quiet: 480, percent: 40, RichManPercent),
            Row(AgainConsume, "Stays for another", Present(3), tryEvery: 10, quiet: 7, percent: 70),
            Row(Toilet, "Toilet break", Present(5), tryEvery: 15, quiet: 14, percent: 60),
            Row(AtmosphereGroup, "Podium dancers", Present(14), tryEvery: 60, quiet: 130, percent: 60),
            Row(SteelTubeDance, "Pole dancer", Present(8), tryEvery: 40, quiet: 21, percent: 70),
            Row(Dance, "Duo dance", Present(4), tryEvery: 10, quiet: 9, percent: 70),
            Row(Waiting, "Impatient in the queue", Queued(2), tryEvery: 3, quiet: 4, percent: 60),
        ];

    public override IEnumerable<Text> Texts() =>
        [(10004, "别担心，员工马上就来处理！", "Don't worry, the staff are on their way!")];

    static Crowd Present(int atLeast) => new(OccurCondition.PresentAtLeast, atLeast, $"At least {atLeast} guests");

    static Crowd Queued(int atLeast) => new(OccurCondition.QueuedAtLeast, atLeast, $"At least {atLeast} queuing");

    /// <summary>
    /// The one upper bound among the crowds: a longer queue rules the event out.
    /// </summary>
    static Crowd RoomInQueues(int atMost) => new(OccurCondition.QueuedAtMost, atMost, $"At most {atMost} queuing");

    /// <summary>
    /// The trailing values go into TypeCondition in the order given, so the DJ's are [4, 60]; an
    /// event with none gets an empty array. Probability is stored in hundredths of a percent: 40
    /// becomes 4000.
    /// </summary>
    static EventConfig Row(
        RandomEventType type,
        string remark,
        Crowd crowd,
        int tryEvery,
        int quiet,
        int percent,
        params int[] values
    ) =>
        new()
        {
            Id = 1000 + (int)type,
            Type = (int)type,
            备注1 = remark,
            TypeCondition = values,
            OccurCondition = (int)crowd.Condition,
            OccurValue = crowd.Count,
            备注2 = crowd.Remark,
            TriggerTime = tryEvery,
            Probability = percent * 100,
            MinTrigger = 2,
            GuardTime = quiet,
        };

    readonly record struct Crowd(OccurCondition Condition, int Count, string Remark);
}
