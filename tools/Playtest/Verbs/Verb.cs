/*
 * Gives the verbs one shared way to run. The constructor makes Report the command's action; Report
 * calls the subclass's Run, prints the verdict's report to standard output as one line of JSON,
 * and turns Passed into the exit code, 0 or 1.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Afterglow.Desktop;

namespace Afterglow.Playtest;

/// <summary>One verb of ./playtest. A subclass adds its options in its constructor and is found by itself.</summary>
public abstract class Verb : Command
{
    private static readonly JsonSerializerOptions OneLine = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    protected Verb(string name, string description)
        : base(name, description) => SetAction(Report);

    protected abstract Verdict Run(ParseResult arguments);

    private int Report(ParseResult arguments)
    {
        Verdict verdict;
        try
        {
            verdict = Run(arguments);
        }
        catch (Exception failure)
        {
            // Details go to standard error, so standard output still gets just its line of JSON. A
            // missing requirement needs no stack trace.
            Console.Error.WriteLine(failure is MissingRequirementException ? failure.Message : failure);
            verdict = new Verdict(Passed: false, new { Failure = failure.Message });
        }

        Console.WriteLine(JsonSerializer.Serialize(verdict.Report, OneLine));
        return verdict.Passed ? 0 : 1;
    }
}
