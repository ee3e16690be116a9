namespace Afterglow.Playtest;

/// <summary>Follows a game as it is played, and notes the figures by which its pace is judged.</summary>
public sealed class Chronicle
{
    const int FirstHour = 3600;

    /// <summary>Stretches are short while the club changes fast.</summary>
    const int EarlyStretch = 600;
    const int LateStretch = 1800;

    readonly GameDriver game;
    readonly List<Stretch> stretches = [];
    readonly List<double> areaMinutes = [];
    readonly HashSet<Drinker> impatient = [];
    Tally tally = new(0);
    (int Money, int Diamonds, int Areas, int Tasks) before;
    bool isGuestPaying;
    bool isVideoPlaying;
    double lastWin;
    double lastClaim;

    public Chronicle(GameDriver game)
    {
        this.game = game;
        before = (game.Money, game.Diamonds, Standing.AreasOpen, Standing.TasksClaimed);
        EventBus.Instance.AddListener(CommonEvents.PLAYER_INFO, OnBalance);
        EventBus.Instance.AddListener(CommonEvents.TASK_PROGRESSUPDATA, OnProgress);
        game.Stepped += OnStep;
    }

    /// <summary>Raised as each stretch ends.</summary>
    public event Action<Stretch>? Passed;

    public IReadOnlyList<Stretch> Stretches => stretches;

    /// <summary>When each area was opened.</summary>
    public IReadOnlyList<double> AreaMinutes => areaMinutes;
    public int GuestsServed { get; private set; }
    public int VideosWatched { get; private set; }
    public int DiamondsEarned { get; private set; }
    public int DiamondsSpent { get; private set; }
    public int LargestAmount { get; private set; }
    public int ImpatientGuests => impatient.Count;
    public double LongestTaskSeconds { get; private set; }

    /// <summary>The task that was the next goal for longest.</summary>
    public int LongestTaskId { get; private set; }

    /// <summary>From one purchase or claimed task to the next. Tips and finds don't end a wait, and saving up is one.</summary>
    public double LongestEarlyWait { get; private set; }
    public double LongestLateWait { get; private set; }

    void OnBalance(object? data)
    {
        var (money, diamonds) = (game.Money - before.Money, game.Diamonds - before.Diamonds);
        (before.Money, before.Diamonds) = (game.Money, game.Diamonds);
        LargestAmount = Math.Max(LargestAmount, game.Money);
        tally.Income += Math.Max(0, money);
        DiamondsEarned += Math.Max(0, diamonds);
        DiamondsSpent += Math.Max(0, -diamonds);
        if (money >= 0 && diamonds >= 0)
            return;
        tally.Purchases++;
        lastWin = game.Seconds;
    }

    // A guest is counted just before paying, which tells the bill from the rich man's money. The bill is what the
    // guest really paid, doubled or not, and it is counted over the same seconds as the figure shown (see NoteCrowd).
    void OnProgress(object? data)
    {
        var report = (TaskUpdataData)data!;
        if (isGuestPaying && report.Type == TaskType.EarnMoney && !GuideManager.Instance.GuideIng)
            tally.Takings += report.Value;
        isGuestPaying = report.Type == TaskType.ReceptionGuests;
        if (!isGuestPaying)
            return;
        GuestsServed++;
        tally.Guests++;
    }

    void OnStep()
    {
        if (game.Steps % Time.StepsPerSecond != 0)
            return;
        NoteMilestones();
        NoteWaits();
        NoteCrowd();
        if (game.Seconds < tally.Start + (game.Seconds <= FirstHour ? EarlyStretch : LateStretch))
            return;
        stretches.Add(tally.Close(game.Seconds));
        tally = new(game.Seconds);
        Passed?.Invoke(stretches[^1]);
    }

    void NoteMilestones()
    {
        for (; before.Areas < Standing.AreasOpen; before.Areas++)
            areaMinutes.Add(Math.Round(game.Seconds / 60, 1));
        if (before.Tasks < Standing.TasksClaimed)
            lastWin = lastClaim = game.Seconds;
        before.Tasks = Standing.TasksClaimed;

        var wasPlaying = isVideoPlaying;
        isVideoPlaying = Services.DeviceSdk.Current.Video != null;
        if (isVideoPlaying && !wasPlaying)
            VideosWatched++;
    }

    void NoteWaits()
    {
        // The opening night is a story, in which nobody waits.
        if (GuideManager.Instance.GuideIng)
            lastWin = lastClaim = game.Seconds;

        var wait = game.Seconds - lastWin;
        tally.LongestWait = Math.Max(tally.LongestWait, wait);
        if (game.Seconds <= FirstHour)
            LongestEarlyWait = Math.Max(LongestEarlyWait, wait);
        else
            LongestLateWait = Math.Max(LongestLateWait, wait);
        if (Standing.Tasks[^1].IsClaimed() || game.Seconds - lastClaim <= LongestTaskSeconds)
            return;
        LongestTaskSeconds = game.Seconds - lastClaim;
        LongestTaskId = TaskModuleData.Instance.GetCurrentTask().Id;
    }

    void NoteCrowd()
    {
        if (GuideManager.Instance.GuideIng)
            return;
        tally.Sample();
        foreach (var guest in GameMap.Instance.allPlayers.Values)
            if (guest is { AnimatorId: AnimatorType.Anim_share_annoyance, Seat: null })
                impatient.Add(guest);
    }
}
