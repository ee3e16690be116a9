namespace Afterglow.Engine;

/// <summary>Game time, which advances by one fixed step a frame and stands still while the game is paused.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Delta = 1f / StepsPerSecond;

    private static readonly PerRun<int> frame = new();

    public static int Frame => frame.Value;

    /// <summary>Game seconds since the run began.</summary>
    public static double Now => frame.Value / (double)StepsPerSecond;

    /// <summary>Real seconds since the run began, pauses included.</summary>
    public static double SinceStartup => Clock.Source.SinceStartup;

    internal static void Advance()
    {
        frame.Value++;
        Clock.Source.OnStep();
    }
}
