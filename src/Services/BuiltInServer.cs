using System.Security.Cryptography;
using System.Text;

namespace Afterglow.Services;

/// <summary>The game server of a player who has configured none. It keeps one account, in the player's folder.</summary>
public sealed class BuiltInServer(string folder) : ILocalServer
{
    const int Accepted = 0;
    const int BadRequest = 1;
    const int NotFound = 404;
    const int FirstRoleId = 100_000;
    const long MostBytes = 1 << 20;

    /// <summary>The game refuses a login whose times don't fit 32 bits of seconds.</summary>
    const long LatestTime = int.MaxValue * 1000L;

    Account? account;

    /// <summary>False once an account that can't be read could not be set aside either: it is never written over.</summary>
    bool mayWrite = true;

    string AccountPath => Path.Combine(folder, "account.json");

    public WebReply Answer(string path, string body)
    {
        if (path is not (Protocol.Login or Protocol.CommitInfo))
            return new(NotFound, "");
        if (Json.TryRead<Request>(body) is not { } request)
            return Reply(BadRequest, "bad request");
        if (path == Protocol.CommitInfo)
            return Reply(Accepted, Protocol.Accepted);

        var isKnown = (account ??= ReadAccount()) != null;
        account ??= Register(request.c.cvOpenId);
        var serverTime = Clock.UtcNow.ToUnixTimeMilliseconds();
        return Reply(Accepted, Protocol.Accepted, new Login(account.roleId, account.createTime, !isKnown, serverTime));
    }

    static WebReply Reply(int code, string msg, Login? body = null) =>
        WebReply.Ok(Json.Write(new Envelope(code, msg, body)));

    /// <summary>
    /// The account kept in the folder, or null when there is none that reads. One that does not read is set aside
    /// first, so that the new account made in its place writes over nothing.
    /// </summary>
    Account? ReadAccount()
    {
        string problem;
        try
        {
            var text = Disk.ReadText(AccountPath, MostBytes);
            if (text == null)
                return null;
            if (Json.TryRead<Account>(text) is { createTime: >= 0 and < LatestTime } kept)
                return kept;
            problem = "it holds no account";
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            problem = fault.Message;
        }
        try
        {
            var aside = Path.GetFileName(Disk.SetAside(AccountPath));
            Log.Warning($"The account can't be read ({problem}), and was set aside as {aside}.");
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Log.Warning(
                $"The account can't be read ({problem}), nor set aside, so it is kept as it is: {fault.Message}"
            );
            mayWrite = false;
        }
        return null;
    }

    Account Register(string openId)
    {
        var hash = BitConverter.ToUInt16(SHA256.HashData(Encoding.UTF8.GetBytes(openId)));
        var made = new Account { roleId = FirstRoleId + hash, createTime = Clock.UtcNow.ToUnixTimeMilliseconds() };
        try
        {
            if (mayWrite)
                Disk.Replace(AccountPath, Json.Write(made));
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Log.Warning($"The account can't be kept: {fault.Message}");
        }
        return made;
    }

    sealed class Account
    {
        public required int roleId { get; init; }
        public required long createTime { get; init; }
    }

    sealed class Request
    {
        public required Sender c { get; init; }
    }

    sealed class Sender
    {
        public required string cvOpenId { get; init; }
    }

    sealed record Envelope(int code, string msg, Login? body);

    sealed record Login(int roleId, long createTime, bool bIsRegister, long serverTime);
}
