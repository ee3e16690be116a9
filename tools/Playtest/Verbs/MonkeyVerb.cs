/*
 * Sets up a game and a Monkey from the options, lets the monkey play for the given minutes and
 * judges by its report. The game and the monkey get the same seed, so one number sets the luck of
 * both. With tracing on, the moves and the game's warnings share the error stream; the complaints
 * are printed there at the end in any case.
 */
using System.CommandLine;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game.</summary>
public sealed class MonkeyVerb : Verb
{
    private readonly Option<double> minutes = new("--minutes") { Required = true, Description = "Game minutes." };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "A player's folder to play on." };
    private readonly Option<VenueStage> venue = new("--venue")
    {
        Description = "How far a folder without a save has got. A new venue begins with the tutorial.",
    };
    private readonly Option<string?> scene = new("--scene") { Description = "Another first scene, as for ./play." };
    private readonly Option<bool> draw = new("--draw") { Description = "Draws a picture after each move. Slow." };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints each move, and each error." };

    public MonkeyVerb()
        : base("monkey", "Taps, drags, pinches, pauses and restarts at random, and looks for errors and dead ends.")
    {
        Add(minutes);
        Add(seed);
        Add(dataDir);
        Add(venue);
        Add(scene);
        Add(draw);
        Add(trace);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        // Null without --trace, which silences both the monkey's moves and the relayed log.
        Action<string>? print = arguments.GetValue(trace) ? Console.Error.WriteLine : null;
        // The log handler is passed in as Prepare, so that the game driver attaches it as part of
        // its own setup.
        using var game = new GameDriver(
            new()
            {
                Seed = arguments.GetValue(seed),
                DataDir = arguments.GetValue(dataDir),
                Venue = arguments.GetValue(venue),
                Scene = arguments.GetValue(scene),
                KeepGoing = true,
                Prepare = () => Log.Written += entry => Relay(entry, print),
            }
        );
        // A null studio is fine for the using statement. Being declared after the game, the studio
        // is disposed before it.
        using var studio = arguments.GetValue(draw) ? new Studio(Quality.Plain) : null;
        // Without a studio a move still prepares its drawing through Runtime.PrepareDraw, but no
        // picture is rendered.
        var monkey = new Monkey(game, arguments.GetValue(seed))
        {
            Trace = print,
            Draw = studio == null ? Runtime.PrepareDraw : studio.DrawFrame,
        };
        var report = monkey.Run(arguments.GetValue(minutes));
        foreach (var complaint in report.Complaints)
            Console.Error.WriteLine(complaint);
        return new Verdict(report.Passed, report);
    }

    private static void Relay(LogEntry entry, Action<string>? print)
    {
        // Entries below a warning are dropped even when tracing.
        if (entry.Severity >= Severity.Warning)
            print?.Invoke($"{entry.Severity}: {entry.Message}");
    }
}
