namespace Afterglow.Game;

/// <summary>The record of the resident DJ, who has no roster slot.</summary>
public sealed class DJData : StaffData
{
    public const int EVENT_STANDBY = 0;
    public const int EVENT_WORK = 1;

    public AreaType targetArea = AreaType.stage;
    public DJState state;

    public void StandBy() => NotifyDataChange(EVENT_STANDBY, null, null);

    public void Work() => NotifyDataChange(EVENT_WORK, null, null);
}
