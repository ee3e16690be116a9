namespace Afterglow.Content.Modelling;

public static class SceneObjectModels
{
    /// <summary>Has the object draw the shared mesh of that key.</summary>
    public static MeshRenderer Show(this SceneObject target, string key, Action<MeshBuilder> model) =>
        target.Add(new MeshRenderer(MeshBuilder.Shared(key, model)));
}
