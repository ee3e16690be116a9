namespace Afterglow.Game;

/// <summary>Tells the tutorial that its customer has done what was asked.</summary>
/// <param name="p">The tutorial's customer.</param>
/// <param name="playStandAni">Whether the visit is over, so that the camera stops following.</param>
public sealed class GuideAction(Player p, bool playStandAni) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        Done();
        if (playStandAni)
            GameMap.Instance.MoveTransForm = null;
        GuideManager.Instance.FinishStep();
        return true;
    }
}
