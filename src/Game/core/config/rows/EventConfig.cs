namespace Afterglow.Game;

/// <summary>A random event and how often it comes.</summary>
public sealed class EventConfig : IConfigRow
{
    public int Id;

    /// <summary>A RandomEventType.</summary>
    public int Type;
    public string 备注1 = "";

    /// <summary>DJ: seconds off each consumption, then the buff's length. Rich man: percent of the profit dropped.</summary>
    public int[] TypeCondition = [];

    /// <summary>Against OccurValue: 1 present at most, 2 queuing at least, 3 present at least, 4 queuing at most.</summary>
    public int OccurCondition;
    public int OccurValue;
    public string 备注2 = "";

    /// <summary>Seconds between attempts.</summary>
    public int TriggerTime;

    /// <summary>Chance in 10000 for each attempt.</summary>
    public int Probability;

    /// <summary>Failed rolls after which the event is certain.</summary>
    public int MinTrigger;

    /// <summary>Seconds of quiet afterwards.</summary>
    public int GuardTime;

    int IConfigRow.Key => Id;
}
