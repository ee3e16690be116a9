namespace Afterglow.Game;

/// <summary>Plays on a game console for the consumption time.</summary>
public sealed class GameAction(Drinker p) : ConsumptionAction<Drinker>(p)
{
    protected override void Begin() => p.GamingConsole(p.drinkerData.consumeTime, Done);
}
