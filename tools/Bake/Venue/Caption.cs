namespace Afterglow.Bake;

/// <summary>The name and the description of an area or of a kind of furniture.</summary>
public sealed record Caption(string Name, string EnglishName, string Description, string EnglishDescription)
{
    /// <summary>The description's id follows the name's.</summary>
    public IEnumerable<Text> Texts(int nameId) =>
        [(nameId, Name, EnglishName), (nameId + 1, Description, EnglishDescription)];
}
