namespace Afterglow.Game;

/// <summary>Runs a piece of code as a step.</summary>
public sealed class CallBackAction(Player p, Action? callBack) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        Done();
        callBack?.Invoke();
        return true;
    }
}
