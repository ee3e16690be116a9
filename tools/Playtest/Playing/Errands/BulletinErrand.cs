namespace Afterglow.Playtest;

/// <summary>Which of the posted bulletins the bot goes looking for.</summary>
public enum Searching
{
    Every,
    EverySecond,
    None,
}

/// <summary>
/// Looks for what the bulletin is after as a player would, without knowing where it is: it widens the view a little,
/// pans from one open area to the next, and taps the target only once it is drawn on screen in front of everything
/// else. A search comes in bouts, so that shopping goes on between them.
/// </summary>
sealed class BulletinErrand(Hands hands, Searching searching) : Errand
{
    /// <summary>A bulletin is noticed a little after it is posted.</summary>
    const int NoticeSeconds = 30;
    const int BoutSeconds = 75;
    const int RestSeconds = 45;

    static PlacardsManager Board => PlacardsManager.Instance;
    static Thief? Target => GameMap.Instance.allThiefs.Values.FirstOrDefault();

    readonly List<double> finds = [];
    PlacardsData? posted;
    int postings;
    bool isSought;
    double postedAt;
    double searchedFrom;
    double boutFrom;
    Queue<Vector3> lookouts = [];

    /// <summary>Bulletins posted while the bot played, and those that it went looking for.</summary>
    public int Posted => postings;
    public int Sought { get; private set; }

    /// <summary>For each find, the seconds from the first look to the tap.</summary>
    public IReadOnlyList<double> FindSeconds => finds;

    double Now => hands.Seconds;

    public override bool IsDue()
    {
        NotePosting();
        if (!isSought || Target is null || Board.placardsData is not { State: PlacardsTask.UnFinished })
            return false;
        var since = Now - postedAt;
        if (since < NoticeSeconds)
            return false;
        if (boutFrom == 0 || Now - boutFrom >= BoutSeconds + RestSeconds)
            boutFrom = Now;
        return Now - boutFrom < BoutSeconds;
    }

    public override void Advance()
    {
        if (!hands.GoHome())
            return;
        if (searchedFrom == 0)
            searchedFrom = Now;
        if (Hands.Glimpse(Target!.Object) is { } spot)
        {
            hands.Tap(spot);
            if (Board.placardsData is not { State: PlacardsTask.UnFinished })
            {
                finds.Add(Math.Round(Now - searchedFrom, 1));
                isSought = false;
            }
            return;
        }
        if (!hands.WidenForSearch())
            return;
        if (lookouts.Count == 0)
            lookouts = new(Hands.Lookouts());
        if (lookouts.Count > 0 && !hands.PanTowards(lookouts.Peek()))
            lookouts.Dequeue();
    }

    void NotePosting()
    {
        if (Board.placardsData is not { State: PlacardsTask.UnFinished } now || ReferenceEquals(now, posted))
            return;
        posted = now;
        postings++;
        isSought = searching switch
        {
            Searching.Every => true,
            Searching.EverySecond => postings % 2 == 1,
            _ => false,
        };
        Sought += isSought ? 1 : 0;
        (postedAt, searchedFrom, boutFrom) = (Now, 0, 0);
        lookouts.Clear();
    }

    public override string ToString() => "looking for a bulletin's target";
}
