namespace Afterglow.Game;

/// <summary>A patrol that never ends: staff go from point to point and pause at each, a thief roams without rest.</summary>
public sealed class RoundAction(Player p, IReadOnlyList<Vector2> wayPoints, AnimatorType type)
    : CharacterAction<Player>(p)
{
    const float PauseSeconds = 2;

    int index;
    Action? walkOn;
    Action? pause;

    public override bool OnStart()
    {
        if (p is Thief)
            Roam();
        else
            WalkOn();
        return true;
    }

    public override void OnDrop() => p.ClearCallBack();

    void Roam() => p.TargetPos(wayPoints[Chance.Rules.Range(1, wayPoints.Count)], walkOn ??= Roam, type);

    void WalkOn() => p.TargetPos(wayPoints[index], pause ??= Pause, type);

    void Pause()
    {
        index = (index + 1) % wayPoints.Count;
        if (p is Securer)
            p.SecurityTwist(PauseSeconds, walkOn ??= WalkOn);
        else
            p.WaiterTwist(PauseSeconds, walkOn ??= WalkOn);
    }
}
