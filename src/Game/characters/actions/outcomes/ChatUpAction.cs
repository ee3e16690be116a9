/*
 * Shows the drink and plays the drinking animation for the given time; its callback ends the step,
 * and finishing hides the drink.
 */
namespace Afterglow.Game;

/// <summary>Chats up a neighbour over a drink.</summary>
public class ChatUpAction(Drinker p, float time) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        p.drinkerData.state = DrinkerState.Accost;
        p.ShowJiuBei();
        p.Drink(time, Done);
        return true;
    }

    public override void OnFinish() => p.HideJiuBei();
}
