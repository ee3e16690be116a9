namespace Afterglow.Playtest;

/// <summary>Every template can be built, and every mesh in it modelled.</summary>
public sealed class TemplateCheck : Check
{
    protected override void Run()
    {
        // Under a hidden parent no component starts, so none misses the game that it expects round it.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        foreach (var path in Resources.Paths<Template>())
            try
            {
                var instance = Resources.Instantiate(path, shelf.Transform);
                foreach (var renderer in instance.GetAllInChildren<MeshRenderer>(includeInactive: true))
                    if (
                        !float.IsFinite(renderer.Mesh.Data.Bounds.Size.Length())
                        && renderer.Mesh.Data.Vertices.Length > 0
                    )
                        Report(
                            new(
                                "src/Content",
                                $"\"{path}\"",
                                renderer.Object.Name,
                                "the mesh has a vertex that is not a number"
                            )
                        );
            }
            catch (Exception failure)
            {
                Report(new("src/Content", $"\"{path}\"", "template", failure.Message));
            }
        shelf.Destroy();
    }
}
