/*
 * Chooses picture families and runs them one after another into a shared album and studio. Each
 * family gets a freshly started runtime with tables and content loaded, and may end it to start a
 * game of its own. Errors are counted per family and added up, and the verdict passes when the sum
 * is zero.
 */
using System.CommandLine;
using Afterglow.Content;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>Draws pictures of the game into a folder.</summary>
public sealed class ShotsVerb : Verb
{
    /// <summary>
    /// Filled before the constructor's body runs, which needs the names as the allowed values of
    /// --only.
    /// </summary>
    private readonly List<ShotFamily> families = [.. Discovery.OneOfEach<ShotFamily>()];
    private readonly Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };
    private readonly Option<string[]> only = new("--only") { Description = "Take just this family of pictures." };
    private readonly Option<string> match = new("--match")
    {
        Description = "Take just the subjects whose path or name holds this text.",
    };
    private readonly Option<bool> plain = new("--plain")
    {
        Description = "Draw as a machine without a graphics card does: no bloom, no multisampling.",
    };

    public ShotsVerb()
        : base("shots", "Draws the windows, the venue, the events and contact sheets of the models.")
    {
        only.AcceptOnlyFromAmong([.. families.Select(family => family.Name)]);
        Add(folder);
        Add(only);
        Add(match);
        Add(plain);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        using var studio = new Studio(arguments.GetValue(plain) ? Quality.Plain with { IsStill = true } : null);
        var album = new Album(arguments.GetRequiredValue(folder), studio, arguments.GetValue(match) ?? "");
        var named = arguments.GetValue(only) ?? [];
        // Naming a family overrides IsRoutine, which is how the slow or special ones are reached.
        var errors = families
            .Where(family => named.Length == 0 ? family.IsRoutine : named.Contains(family.Name))
            .Sum(family => Take(family, album));
        return new Verdict(errors == 0, new { Pictures = album.Count, Errors = errors });
    }

    /// <returns>How many errors there were.</returns>
    private static int Take(ShotFamily family, Album album)
    {
        var errors = 0;
        void Report(object error)
        {
            errors++;
            Console.Error.WriteLine($"{family.Name}: {error}");
        }

        try
        {
            Runtime.Start(seed: 1, new SimulatedClock());
            // Attached before the tables load, so errors logged during loading count as well.
            Log.Written += line =>
            {
                if (line.Severity >= Severity.Error)
                {
                    Report(line);
                }
            };
            ShippedTables.Load();
            ContentCatalog.Register();
            family.Take(album);
        }
        catch (Exception failure)
        {
            // An exception counts as one error and goes no further, so two logged errors and a
            // crash make three and the next family still gets its turn.
            Report(failure);
        }

        // Reached after a failure too, since the catch above lets control come here.
        Runtime.End();
        return errors;
    }
}
