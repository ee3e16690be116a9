namespace Afterglow.Playtest;

/// <summary>
/// Does whatever a careless hand and an unkind machine can do to the game, at any moment, and notes what goes wrong.
/// The same seed does the same things.
/// </summary>
public sealed partial class Monkey
{
    const int MostComplaints = 20;

    readonly GameDriver game;
    readonly Chance chance;
    readonly Targets targets;
    readonly StuckDetector stuck;
    readonly (int Weight, Action Play)[] moves;
    readonly SortedSet<string> windowsSeen = [];
    int movesMade;
    int restarts;

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        chance = new(seed);
        targets = new(chance);
        stuck = new(game);
        moves =
        [
            (360, () => Tap(targets.OnControl())),
            (100, () => Tap(targets.OnThing())),
            (60, () => Tap(targets.Anywhere())),
            (90, FollowTutorial),
            (70, TapAgainAndAgain),
            (60, TapTwoThings),
            (20, HoldOneAndTapAnother),
            (70, Drag),
            (20, Pinch),
            (10, TurnWheel),
            (40, () => game.Run(chance.Range(1f, 7f))),
            (4, () => game.Run(chance.Range(20f, 90f))),
            (12, LookForTheWayOut),
            (8, ComeIntoMoney),
            (8, Minimise),
            (3, AdjustClock),
            (4, Restart),
        ];
    }

    /// <summary>Told of each move before it is made, for finding out what led to a fault.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Runs after each move. Poses and effects are worked out only for a picture, and can fail too.</summary>
    public Action Draw { get; init; } = Runtime.PrepareDraw;

    public MonkeyReport Run(double minutes)
    {
        var end = game.Seconds + minutes * 60;
        while (game.Seconds < end)
        {
            PickMove()();
            movesMade++;
            windowsSeen.UnionWith(WayOut.ShownWindows());
            Hesitate();
            Log.Guard(Draw);
        }
        LookForTheWayOut();

        var errors = game.Errors.Select(error => error.ToString()).Distinct();
        return new()
        {
            Errors = game.Errors.Count,
            Stuck = stuck.Count,
            Restarts = restarts,
            Moves = movesMade,
            GameSeconds = (int)game.Seconds,
            Windows = [.. windowsSeen],
            Complaints = [.. errors.Concat(stuck.Findings).Take(MostComplaints)],
        };
    }

    Action PickMove()
    {
        var roll = chance.Range(0, moves.Sum(move => move.Weight));
        return moves.First(move => (roll -= move.Weight) < 0).Play;
    }

    /// <summary>Often too briefly for a window to finish opening or closing.</summary>
    void Hesitate() => game.Step(OneIn(3) ? chance.Range(0, 12) : chance.Range(12, 50));

    bool OneIn(int times) => chance.Range(0, times) == 0;

    void Note(string move) => Trace?.Invoke($"{game.Seconds:F2} s [{string.Join(' ', WayOut.ShownWindows())}] {move}");
}
