namespace Afterglow.Bake;

/// <summary>A drink of the menu, and the reputation level at which it joins.</summary>
public sealed record Drink(
    int Id,
    string Icon,
    int Reputation,
    string Name,
    string EnglishName,
    string Description,
    string EnglishDescription
)
{
    public int NameId => 2_100_000 + 10 * Id;
    public int DescriptionId => NameId + 1;
}
