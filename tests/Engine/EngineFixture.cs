/*
 * Starts a run on a simulated clock before each test and ends it afterwards, gathering logged
 * errors in between. Derived tests move time on in whole frames through Step and Run.
 */
namespace Afterglow.Tests;

/// <summary>An empty run, in which any failure that a test has not taken from <see cref="Failures"/> fails it.</summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture()
    {
        Runtime.Start(1, new SimulatedClock());
        Log.Written += line =>
        {
            if (line.Severity >= Severity.Error)
                Failures.Enqueue(line);
        };
    }

    protected Queue<LogEntry> Failures { get; } = [];

    public void Dispose()
    {
        // Comes before the check, so that errors logged while the run ends count too.
        Runtime.End();
        Assert.Empty(Failures);
    }

    protected static void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step();
    }

    /// <summary>
    /// Rounds because a quotient just below a whole number would lose a frame in the cast.
    /// </summary>
    protected static void Run(float seconds) => Step((int)Math.Round(seconds / Time.Delta));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
