namespace Afterglow.Game;

/// <summary>The body of <see cref="Protocol.SetHead"/>. The game has no screen that sends it.</summary>
public sealed class SetHeadReq
{
    public string? cvOpenId;
    public string? head;
}
