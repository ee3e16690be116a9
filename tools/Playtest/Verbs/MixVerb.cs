/*
 * Plays one recipe or the whole table through MixPlayer and sums up the runs in one verdict. A
 * recipe that breaks the game is recorded and the next one is still played. The verdict needs all
 * runs to pass; the reasons for a failure go to the error stream as they occur, apart from the
 * report.
 */
using System.CommandLine;

namespace Afterglow.Playtest;

/// <summary>Plays the mixing game through by touch: every recipe, or the one named.</summary>
public sealed class MixVerb : Verb
{
    private readonly Option<int?> recipe = new("--recipe") { Description = "Play only this recipe id." };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Fixes the game's luck.",
        DefaultValueFactory = _ => 1,
    };

    public MixVerb()
        : base("mix", "Plays the mixing game through by touch, with the glass filled by the stream.")
    {
        Add(recipe);
        Add(seed);
    }

    protected override Verdict Run(ParseResult arguments)
    {
        // The table is read just when no recipe is named, and that short runtime has ended before
        // the first play starts its game.
        var ids = arguments.GetValue(recipe) is { } one ? [one] : RecipeIds();
        List<object> runs = [];
        var (errors, steps, handedOver, passed) = (0, 0, 0, true);
        foreach (var id in ids)
        {
            try
            {
                var run = MixPlayer.Play(id, arguments.GetValue(seed));
                steps += run.Steps.Count;
                handedOver += run.HandedOver ? 1 : 0;
                // One failed run keeps this false for good, whatever follows.
                passed &= run.Passed;
                runs.Add(
                    new
                    {
                        Recipe = id,
                        run.Steps,
                        run.HandedOver,
                        run.Passed,
                        Seconds = Math.Round(run.Seconds, 2),
                    }
                );
                // A run can fail although the drink was handed over, so the message says which it
                // was.
                if (!run.Passed)
                    Console.Error.WriteLine($"{id}: the drink was {(run.HandedOver ? "" : "not ")}handed over.");
            }
            catch (GameFault fault)
            {
                // A faulted recipe adds an entry to the runs but nothing to the steps: of three
                // recipes with one fault, the report shows three runs, one error and the steps of
                // two. Exceptions of other types end the verb.
                errors++;
                passed = false;
                Console.Error.WriteLine($"{id}: {fault.Message}");
                runs.Add(new { Recipe = id, Failure = fault.Message });
            }
        }
        return new Verdict(
            passed && errors == 0,
            new
            {
                Recipes = ids.Count,
                Errors = errors,
                Steps = steps,
                HandedOver = handedOver,
                Runs = runs,
            }
        );
    }

    /// <summary>The recipes of the shipped table, without starting a game.</summary>
    private static List<int> RecipeIds()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        try
        {
            ShippedTables.Load();
            // The ids are copied into a list of their own before the runtime ends.
            return [.. MiniWineStepConfigMgr.m_ins.List_Datas.Select(row => row.Id)];
        }
        finally
        {
            Runtime.End();
        }
    }
}
