/*
 * Drives a billiard table's animation and registers the table with the map under its furniture
 * item's id.
 */
namespace Afterglow.Game;

/// <summary>The balls of a billiard table.</summary>
public sealed class BilliardController() : PlayPropController(Parameter)
{
    public const string Parameter = "billiardType";

    /// <summary>
    /// The draw is 1 or 2, and 2 stands for type 3.
    /// </summary>
    public override void PlayRandomType() => Play(Chance.Rules.Range(1, 3) == 1 ? 1 : 3);

    protected override void Register(string itemId) => GameMap.Instance.AddBilliard(itemId, this);
}
