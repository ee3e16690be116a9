/*
 * Chains callbacks: arrival at the drop-off point starts the throw, and the end of the flight ends
 * the step, removes the drunk and lets the securer take the next one.
 */
namespace Afterglow.Game;

/// <summary>A securer carries a drunk customer out and throws him into the street.</summary>
public sealed class HandleDrunkAction(Securer p, Drinker drunk) : CharacterAction<Securer>(p)
{
    const float FlightSeconds = 1.5f;

    public override bool OnStart()
    {
        drunk.StopAction();
        p.FinishLesson();
        // With no callback, the struggle simply lasts until the throw replaces it.
        drunk.ShareStruggle(0, null);
        p.TargetPos(FactoryManager.Instance.GetSecurerDonePos(), Throw, AnimatorType.Anim_Security_move);
        return true;
    }

    void Throw()
    {
        p.JustPlayAni(AnimatorType.Anim_Security_throw);
        p.HideHeadEff();
        drunk.ShareThrow(FlightSeconds, Land);
    }

    void Land()
    {
        Done();
        drunk.Transform.SetParent(GameMap.Instance.mBuilding);
        drunk.OnLeft();
        p.TakeNextDrunk();
    }
}
