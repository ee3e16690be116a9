using System.CommandLine;
using Afterglow.CodeCheck;
using Afterglow.Content;

namespace Afterglow.Playtest;

/// <summary>Checks the tables, the layout, the assets and the texts against each other.</summary>
public sealed class CheckVerb() : Verb("check", "Checks tables, layout, assets and texts against each other.")
{
    protected override Verdict Run(ParseResult arguments)
    {
        // The game's source is read meanwhile, for the checks of the names in it.
        _ = Task.Run(() => GameCode.ReadGame([]));
        Runtime.Start(seed: 1, new SimulatedClock());
        try
        {
            ShippedTables.Load();
            ContentCatalog.Register();
            var checks = Discovery.OneOfEach<Check>().ToList();
            var problems = checks.SelectMany(check => check.Problems()).Distinct().ToList();
            problems.ForEach(problem => Console.Error.WriteLine(problem));
            return new Verdict(
                problems.Count == 0,
                new
                {
                    Problems = problems.Count,
                    Checks = checks.Count,
                    AssetsMade = TemplateCheck.Made,
                }
            );
        }
        finally
        {
            Runtime.End();
        }
    }
}
