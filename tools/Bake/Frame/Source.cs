namespace Afterglow.Bake;

/// <summary>Something that contributes files or texts to data/. Every concrete subclass is found and baked.</summary>
public abstract class Source
{
    public virtual IEnumerable<BakedFile> Files() => [];

    /// <summary>Rows for the one table of texts, which is gathered from all sources.</summary>
    public virtual IEnumerable<Text> Texts() => [];

    /// <summary>The file that it is written in, which is named after it: the one to change when its texts clash.</summary>
    public virtual string File
    {
        get
        {
            var root = Program.RepositoryRoot();
            var name = GetType().Name;
            return Directory
                    .EnumerateFiles(Path.Combine(root, "tools", "Bake"), $"{name}.cs", SearchOption.AllDirectories)
                    .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                    .FirstOrDefault()
                ?? $"tools/Bake/{name}.cs";
        }
    }
}
