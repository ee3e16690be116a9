namespace Afterglow.Game;

/// <summary>One hang point. Its name starts with the id of the furniture item that brought it.</summary>
public sealed class TransformInfo
{
    public required string name;
    public required SceneObject obj;
}
