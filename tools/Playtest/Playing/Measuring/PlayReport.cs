namespace Afterglow.Playtest;

/// <summary>What came of a game that the bot played.</summary>
public sealed record PlayReport
{
    /// <summary>Of the save, of where everybody stands, and of the rules' next random number.</summary>
    public string Checksum { get; init; } = "";
    public int GameSeconds { get; init; }
    public double WallSeconds { get; init; }
    public int Errors { get; init; }
    public int Stuck { get; init; }
    public int GuestsServed { get; init; }
    public bool TutorialDone { get; init; }

    /// <summary>The lessons that never came, or were never finished.</summary>
    public IReadOnlyList<int> LessonsLeft { get; init; } = [];
    public int AreasOpen { get; init; }
    public int AreasTotal { get; init; }
    public int TasksClaimed { get; init; }
    public int TasksTotal { get; init; }
    public int LongestWaitSeconds { get; init; }
    public bool Complete { get; init; }

    /// <summary>The first few things that keep the game from being complete.</summary>
    public IReadOnlyList<string> Unfinished { get; init; } = [];
    public int LongestWaitInFirstHourSeconds { get; init; }
    public int LongestTaskSeconds { get; init; }
    public int LongestTaskId { get; init; }

    /// <summary>When each area was opened; in a new game the first is the tutorial's.</summary>
    public required IReadOnlyList<double> AreaMinutes { get; init; }
    public int VideosWatched { get; init; }
    public int BulletinsPosted { get; init; }
    public int BulletinsSought { get; init; }

    /// <summary>For each bulletin found, the seconds from the first look to the tap.</summary>
    public IReadOnlyList<double> FindSeconds { get; init; } = [];
    public int DiamondsEarned { get; init; }
    public int DiamondsSpent { get; init; }

    /// <summary>The highest balance, price or task reward.</summary>
    public int LargestAmount { get; init; }
    public int ImpatientGuests { get; init; }

    /// <summary>The errors, what was stuck, and the targets of pace that were missed.</summary>
    public IReadOnlyList<string> Complaints { get; init; } = [];
    public required IReadOnlyList<Stretch> Stretches { get; init; }
}
