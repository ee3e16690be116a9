namespace Afterglow.Playtest;

/// <summary>How the game went in the minutes up to <see cref="Minute"/>. Money and guests are by the minute.</summary>
public sealed record Stretch
{
    public int Minute { get; init; }
    public int Reputation { get; init; }
    public int Tasks { get; init; }
    public int Purchases { get; init; }
    public int LongestWait { get; init; }

    /// <summary>The earnings that the windows show.</summary>
    public int Shown { get; init; }

    /// <summary>What the guests paid, doubled income and all.</summary>
    public int Takings { get; init; }

    /// <summary>All that came in, with tips, rewards and doubling.</summary>
    public int Income { get; init; }
    public int Guests { get; init; }
    public int Seats { get; init; }

    /// <summary>The share of the seats that were held.</summary>
    public double SeatsTaken { get; init; }

    /// <summary>How many stood in the queues, on average.</summary>
    public double Queue { get; init; }

    /// <summary>The share of the time for which there was a queue to speak of.</summary>
    public double TimeWithQueue { get; init; }

    /// <summary>The share of the time for which income was doubled.</summary>
    public double TimeDoubled { get; init; }
}
