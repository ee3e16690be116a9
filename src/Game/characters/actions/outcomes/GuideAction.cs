namespace Afterglow.Game;

/// <summary>Tells the tutorial that its customer has done what was asked.</summary>
public sealed class GuideAction(Player p, bool stopFollowing) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        Done();
        if (stopFollowing)
            GameMap.Instance.MoveTransForm = null;
        GuideManager.Instance.FinishStep();
        return true;
    }
}
