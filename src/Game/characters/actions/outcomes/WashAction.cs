namespace Afterglow.Game;

/// <summary>The stop at the wash basin, which takes no time.</summary>
public sealed class WashAction(Player p) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        Done();
        return true;
    }
}
