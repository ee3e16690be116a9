namespace Afterglow.Game;

/// <summary>The record of a bartender.</summary>
public sealed class BartenderData : StaffData
{
    public const int EVENT_STANDBY = 0;
    public const int EVENT_WORK = 1;

    /// <summary>The counter worked at.</summary>
    public AreaType targetArea = AreaType.barcounter;
    public BartenderState state;

    public void StandBy() => NotifyDataChange(EVENT_STANDBY, null, null);

    public void Work() => NotifyDataChange(EVENT_WORK, null, null);
}
