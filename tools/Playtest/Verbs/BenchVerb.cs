/*
 * Runs the benchmark once and passes if the report lists no missed target; the report goes out
 * with the verdict either way.
 */
using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>Measures speed and memory against their targets.</summary>
public sealed class BenchVerb() : Verb("bench", "Times the finished venue at its busiest. Run it on a quiet machine.")
{
    protected override Verdict Run(ParseResult arguments)
    {
        var report = new Bench().Run();
        return new Verdict(report.Missed.Count == 0, report);
    }
}
