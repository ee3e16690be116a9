using System.Net;

namespace Afterglow.Engine;

/// <summary>
/// The system's proxy, but for this machine's own addresses: a proxy elsewhere can't reach them, and one that is
/// down would stop the servers that the game and its tests run here.
/// </summary>
sealed class LoopbackDirect(IWebProxy system) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => system.Credentials;
        set => system.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : system.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
}
