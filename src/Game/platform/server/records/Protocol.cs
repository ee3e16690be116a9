namespace Afterglow.Game;

/// <summary>The game server's paths and fixed words.</summary>
public static class Protocol
{
    public const string Login = "/user/login";
    public const string CommitInfo = "/user/commit_info";
    public const string SetName = "/user/set_name";
    public const string SetHead = "/user/set_head";

    /// <summary>The "msg" of an accepted login.</summary>
    public const string Accepted = "succ";
}
