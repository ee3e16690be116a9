/*
 * Handles any number of puddles inside a single step. GoToSpot walks to one, Sweep waits on the
 * animation, and ClearSpot either starts over with the next free puddle or ends the step and sends
 * the cleaner back. The three share the field spot, the puddle in hand, and the time worked out
 * anew for each.
 */
namespace Afterglow.Game;

/// <summary>A cleaner pushes her trolley to a puddle and sweeps it up, then the next, until none is left.</summary>
public sealed class CleanAction(Cleaner p, VomitData vomitData) : CharacterAction<Cleaner>(p)
{
    /// <summary>Where she stands to sweep, seen from where she arrived.</summary>
    static readonly Vector3 StepAside = new(0.186f, 0, -0.354f);

    VomitData spot = vomitData;
    float time;

    public override bool OnStart()
    {
        GoToSpot();
        return true;
    }

    void GoToSpot()
    {
        p.cleanerData.CalcWorkTime();
        time = p.GetJobSeconds(p.cleanerData.workTime);
        p.SetCarState(true);
        p.SetSweepState(false);
        p.TargetPos(
            GameMap.Instance.GetVomit(spot).Transform.Position.OnFloor(),
            Sweep,
            AnimatorType.Anim_Cleaner_trolley
        );
    }

    void Sweep()
    {
        var puddle = GameMap.Instance.GetVomit(spot);
        puddle.DestroyTouchEventItem();
        p.SetCarState(false);
        p.SetSweepState(true);
        p.ShowPointingThing();
        // ClearSpot subtracts the same offset, so the two hops cancel out and she sets off from
        // where she arrived.
        p.HopTo(p.Transform.Position + StepAside);
        p.Face(puddle.Transform.Position);
        p.HideEff();
        p.Sweep(time, ClearSpot);
        p.UpdateTimeBar(time, (int)AreaType.wc);
        p.SetStaffIcon(StaffType.cleaner);
    }

    void ClearSpot()
    {
        p.HopTo(p.Transform.Position - StepAside);
        // VomitAction stores -1 when the area has no data, and then there is no place to unblock.
        if (spot.index >= 0)
            MapData.Current.GetAreaDataByType(spot.areaType)?.SetVomitByIndex(spot.index, false);
        MapData.Current.RemoveVomitData(spot);
        p.HidePointingThing();
        p.ShowEff();
        p.SetStaffIcon(StaffType.none);
        p.FinishLesson();

        if (MapData.Current.FindFreeVomitData() is { } next)
        {
            spot = next;
            spot.cleanerData = p.cleanerData;
            GoToSpot();
            return;
        }
        Done();
        p.GoBack();
    }
}
