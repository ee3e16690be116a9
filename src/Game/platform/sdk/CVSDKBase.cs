using System.Runtime.CompilerServices;

namespace Afterglow.Game;

/// <summary>All that the game may ask of the publisher's SDK. By itself it sends nothing and answers false, 0 or "".</summary>
public partial class CVSDKBase
{
    protected virtual object? Call(string method, object?[] arguments) => null;

    /// <summary>Calls the SDK's method that bears the name of the calling operation.</summary>
    object? Forward(object?[] arguments, [CallerMemberName] string method = "") => Call(method, arguments);
}
