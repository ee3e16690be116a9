namespace Afterglow.Playtest;

/// <summary>Every asset can be made, every template built, and every mesh in it modelled.</summary>
public sealed class TemplateCheck : Check
{
    /// <summary>How many assets of each kind were made, for the verdict to show.</summary>
    public static IReadOnlyDictionary<string, int> Made { get; private set; } = new Dictionary<string, int>();

    protected override void Run()
    {
        var made = new Dictionary<string, int>();
        foreach (var (kind, path) in Resources.Registered)
            try
            {
                if (Resources.Load(kind, path) is null)
                    throw new InvalidOperationException("it is made as nothing");
                made[kind.Name] = made.GetValueOrDefault(kind.Name) + 1;
            }
            catch (Exception failure)
            {
                Report(new("src/Content", $"\"{path}\"", kind.Name.ToLowerInvariant(), failure.Message));
            }
        Made = made;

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
