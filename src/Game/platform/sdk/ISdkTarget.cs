namespace Afterglow.Game;

/// <summary>The device's side of the bridge. Whatever it has to say later comes as a message to "CVSdk".</summary>
public interface ISdkTarget
{
    /// <returns>The answer to a query (a bool, an int or a text), and otherwise null.</returns>
    object? Call(string method, object?[] arguments);
}
