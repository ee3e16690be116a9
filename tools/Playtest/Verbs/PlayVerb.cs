/*
 * Passes the options to PlayRun, which has the bot play, and turns its report into a verdict that
 * passes when there are no complaints. Progress, the summary of the bulletins and the complaints
 * go to the error stream, while the report itself travels with the verdict.
 */
using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>Has the <see cref="Bot"/> play, and holds a new game to the <see cref="PaceTargets"/>.</summary>
public sealed class PlayVerb : Verb
{
    private readonly Option<double> minutes = new("--minutes")
    {
        Required = true,
        Description = "Game minutes, unless everything is bought and claimed before.",
    };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string?> dataDir = new("--data-dir") { Description = "A player's folder to play on." };
    private readonly Option<bool> noAds = new("--no-ads") { Description = "Watches no video." };
    private readonly Option<Searching> search = new("--search")
    {
        DefaultValueFactory = _ => Searching.Every,
        Description = "Which bulletins the bot looks for: Every, EverySecond or None.",
    };

    public PlayVerb()
        : base("play", "A bot plays by taps and drags alone, and the game's pace is measured and judged.")
    {
        Add(minutes);
        Add(seed);
        Add(dataDir);
        Add(noAds);
        Add(search);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        // The option is phrased as a refusal, so it is inverted here: without --no-ads the bot
        // watches videos.
        var report = PlayRun.Play(
            new() { Seed = arguments.GetValue(seed), DataDir = arguments.GetValue(dataDir) },
            arguments.GetValue(minutes),
            watchesVideos: !arguments.GetValue(noAds),
            progress: stretch => Console.Error.WriteLine(stretch),
            arguments.GetValue(search)
        );
        Console.Error.WriteLine(Finds(report));
        foreach (var complaint in report.Complaints)
            Console.Error.WriteLine(complaint);
        return new Verdict(report.Complaints.Count == 0, report);
    }

    static string Finds(PlayReport report)
    {
        // Sorted, because the median and the longest time are read by position. With an even
        // number the upper of the two middle values counts: 3, 5, 8 and 20 give a median of 8 and
        // 20 at most.
        var finds = report.FindSeconds.Order().ToList();
        // With nothing found there is no position to read, so the figures are left out and the
        // sentence ends at the count.
        var figures =
            finds.Count == 0 ? "" : $", in {finds[finds.Count / 2]} s at the median and {finds[^1]} s at most";
        return $"Bulletins: {report.BulletinsPosted} posted, {report.BulletinsSought} looked for, {finds.Count} found{figures}.";
    }
}
