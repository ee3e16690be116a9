/*
 * Gives static access to the run's IClock, which Runtime.Start sets after ending the previous run;
 * without that, a SimulatedClock made on first use answers.
 */
namespace Afterglow.Engine;

/// <summary>The device's calendar clock.</summary>
public static class Clock
{
    private static readonly PerRun<IClock> source = new(() => new SimulatedClock());

    public static IClock Source
    {
        get => source.Value;
        internal set => source.Value = value;
    }

    public static DateTimeOffset UtcNow => Source.UtcNow;
    public static DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(UtcNow, Zone);
    public static TimeZoneInfo Zone => Source.Zone;
}
