namespace Afterglow.Engine;

/// <summary>A recipe for a scene object. Its components are created only when the whole instance stands.</summary>
public sealed class Template(string name, Action<SceneObject> furnish)
{
    public string Name => name;

    /// <summary>A new instance with the template's name, at the local pose that the template gives it.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        Lifecycle.Assemble(() =>
        {
            var instance = new SceneObject(name, parent) { Layer = Layers.Default };
            furnish(instance);
            return instance;
        });
}
