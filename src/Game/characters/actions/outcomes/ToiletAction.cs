/*
 * Plays the toilet animation for the given time, and its callback ends the step.
 */
namespace Afterglow.Game;

/// <summary>Uses the toilet.</summary>
public sealed class ToiletAction(Player p, float time) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        p.Toilet(time, Done);
        return true;
    }
}
