/*
 * Makes waits whose IsDone evaluates a condition at each read; a frame count runs from the call,
 * not from the yield.
 */
namespace Afterglow.Engine;

/// <summary>The usual things for a routine to wait for.</summary>
public static class Wait
{
    /// <summary>
    /// Rounds up to whole frames; the small deduction makes a product of 6.0001 count as 6 frames,
    /// not 7.
    /// </summary>
    public static IWait Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.StepsPerSecond - 0.001f));

    public static IWait Frames(int count)
    {
        int due = Time.Frame + count;
        return Until(() => Time.Frame >= due);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
