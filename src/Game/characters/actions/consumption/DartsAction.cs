namespace Afterglow.Game;

/// <summary>Throws darts for the consumption time.</summary>
public sealed class DartsAction(Drinker p) : ConsumptionAction<Drinker>(p)
{
    protected override void Begin() => p.Darts(p.drinkerData.consumeTime, Done);
}
