namespace Afterglow.Game;

/// <summary>A step that acts on one character of a known role.</summary>
public abstract class CharacterAction<TPlayer>(TPlayer p) : ActionBase
    where TPlayer : Player
{
    protected readonly TPlayer p = p;

    public override Player player => p;
}
