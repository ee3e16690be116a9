/*
 * Hands the seed and the number of kills from the command line to a KillRun, by default seed 1 and
 * 100 kills. The verdict passes when the report holds no faults, and the run is disposed even if
 * it throws.
 */
using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>Runs a <see cref="KillRun"/>.</summary>
public sealed class KillVerb : Verb
{
    private readonly Option<int> times = new("--times") { DefaultValueFactory = _ => 100 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public KillVerb()
        : base(
            "kill",
            "Kills the real game while it earns and spends, and checks each next start. Needs xdotool and a display of its own (xvfb-run)."
        )
    {
        Add(times);
        Add(seed);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        using var run = new KillRun(arguments.GetValue(seed));
        var report = run.Run(arguments.GetValue(times));
        return new Verdict(report.Faults.Count == 0, report);
    }
}
