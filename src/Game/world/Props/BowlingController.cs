namespace Afterglow.Game;

/// <summary>The ball and pins of a bowling lane.</summary>
public sealed class BowlingController() : PlayPropController(Parameter)
{
    public const string Parameter = "bowlingType";

    public override void PlayRandomType() => Play(Chance.Rules.Range(1, 4));

    protected override void Register(string itemId) => GameMap.Instance.AddBowling(itemId, this);
}
