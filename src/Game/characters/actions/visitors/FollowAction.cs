namespace Afterglow.Game;

/// <summary>Keeps a fan cheering at a place beside the rich man for as long as he stays.</summary>
public sealed class FollowAction(Player p) : CharacterAction<Player>(p)
{
    const float ReachDistance = 0.1f;

    /// <summary>How far the place may move before a new way to it is worth finding.</summary>
    const float Slack = 0.4f;

    RichMan richMan = null!;
    Transform? targetPos;
    Vector2? heading;
    Action? admire;
    bool reach;

    public override bool OnStart()
    {
        if (MapData.Current.GetRichManData() is not { } record || GameMap.Instance.GetRichMan(record) is not { } host)
            return false;
        richMan = host;
        targetPos = host.GetFollowPos();
        return true;
    }

    public override void OnUpdate()
    {
        if (!richMan.IsInit || targetPos == null)
        {
            Done();
            return;
        }

        if (!richMan.reach)
            reach = false;
        if (!reach)
            KeepUp(targetPos);
    }

    public override void OnFinish() => p.OnLeft();

    void KeepUp(Transform place)
    {
        // In a doorway or beside a table the place itself may lie inside something.
        var point = NavGrid.OnOpenFloor(place.Position.OnFloor());
        if (richMan.reach && Vector2.Distance(p.Transform.Position.OnFloor(), point) <= ReachDistance)
        {
            reach = true;
            heading = null;
            p.ShareCheer(0, null);
            p.SetLocalPos(point.AtHeight(p.Transform.Position.Y));
            Admire();
        }
        else if (heading is not { } last || Vector2.Distance(last, point) > (richMan.reach ? 0 : Slack))
        {
            heading = point;
            p.TargetPos(point, admire ??= Admire, AnimatorType.Anim_share_cheer);
        }
    }

    void Admire() => p.Face(richMan.Transform.Position);
}
