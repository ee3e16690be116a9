namespace Afterglow.Game;

/// <summary>The login request.</summary>
public sealed class LoginReqTemp
{
    public string cvOpenId = NetMgr.Instance.GetUniquenessUUID();
    public string? cvOtherOpenId;
    public int cvPlatformId;
    public bool isCvEnable;

    /// <summary>A constant of the protocol, not the time.</summary>
    public int clientTime = 1577691867;
    public sourceInfo? sourceInfo;
}
