namespace Afterglow.Game;

/// <summary>The body of <see cref="Protocol.SetName"/>. The game has no screen that sends it.</summary>
public sealed class SetNameReq
{
    public string? cvOpenId;
    public string? name;
}
