using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>Lets a venue run untouched for hours and audits it.</summary>
public sealed class SoakVerb : Verb
{
    private readonly Option<double> minutes = new("--minutes") { DefaultValueFactory = _ => 120 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<VenueStage> venue = new("--venue") { DefaultValueFactory = _ => VenueStage.Finished };

    public SoakVerb()
        : base("soak", "Lets a venue run by itself, and looks for anybody stuck, for leaks and for money gone astray.")
    {
        Add(minutes);
        Add(seed);
        Add(venue);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        using var game = GameDriver.StartIn(arguments.GetValue(venue), arguments.GetValue(seed));

        // The tutorial leaves a new venue with its tables, and most events need them.
        if (!BuildingManager.Instance.IsUnlock(AreaIds.Tables))
            game.OpenArea(AreaIds.Tables);
        var report = new SoakRun(game).Run(arguments.GetValue(minutes));
        return new Verdict(report.Passed, report);
    }
}
