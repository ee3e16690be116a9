/*
 * Holds whether a cleaner is free and how long she sweeps; doClean and free set the state before
 * they notify, so listeners read the new value.
 */
namespace Afterglow.Game;

/// <summary>The record of a cleaner.</summary>
public sealed class CleanerData : StaffData
{
    public const int EVENT_FREE = 1;
    public const int EVENT_CLEAN = 2;

    /// <summary>Seconds that a sweep lasts.</summary>
    public int workTime;
    public CleanerState state;

    public bool isFree() => state == CleanerState.Free;

    /// <summary>
    /// Keeps the former time when the slot has no level row or the row has no attributes.
    /// </summary>
    public void CalcWorkTime() => workTime = MainAttribute ?? workTime;

    public void doClean()
    {
        state = CleanerState.Clean;
        NotifyDataChange(EVENT_CLEAN, null, null);
    }

    public void free()
    {
        state = CleanerState.Free;
        NotifyDataChange(EVENT_FREE, null, null);
    }
}
