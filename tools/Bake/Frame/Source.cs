namespace Afterglow.Bake;

/// <summary>Something that contributes files or texts to data/. Every concrete subclass is found and baked.</summary>
public abstract class Source
{
    public virtual IEnumerable<BakedFile> Files() => [];

    /// <summary>Rows for the one table of texts, which is gathered from all sources.</summary>
    public virtual IEnumerable<Text> Texts() => [];
}
