namespace Afterglow.Game;

/// <summary>A securer has a word with a drunk customer, for as long as his level needs.</summary>
public sealed class WarningAction(Securer p) : CharacterAction<Securer>(p)
{
    public override bool OnStart()
    {
        p.securityData.CalcWorkTime();
        var time = p.GetJobSeconds(p.securityData.workTime);
        p.PlayAni(time, AnimatorType.Anim_Security_Intimidate, Done);
        p.UpdateTimeBar(time, 0);
        p.SetStaffIcon(StaffType.securer);
        return true;
    }

    public override void OnFinish() => p.SetStaffIcon(StaffType.none);

    public override void OnDrop()
    {
        OnFinish();
        p.StopTimeBar();
    }
}
