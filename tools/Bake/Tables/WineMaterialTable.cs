/*
 * Bakes one row for each spirit in a fixed list, numbered by its place there.
 */
namespace Afterglow.Bake;

/// <summary>The base spirits of the menu, with their colours.</summary>
public sealed class WineMaterialTable : Table<WineMaterialConfig>
{
    /// <summary>
    /// The order sets the ids, from Gin as 1 to Blue curacao as 6; add new spirits at the end, or
    /// the later ids shift.
    /// </summary>
    static readonly (string Name, double[] Colour)[] spirits =
    [
        ("Gin", [0.78, 0.97, 1, 0.5]),
        ("White rum", [1, 0.98, 0.92, 0.5]),
        ("Tequila", [1, 0.88, 0.3, 0.7]),
        ("Whisky", [0.97, 0.66, 0.23, 0.9]),
        ("Vodka", [0.95, 0.98, 1, 0.4]),
        ("Blue curacao", [0.12, 0.61, 1, 0.9]),
    ];

    public override IEnumerable<WineMaterialConfig> Rows() =>
        spirits.Select(
            (spirit, index) =>
                new WineMaterialConfig
                {
                    Id = index + 1,
                    备注 = spirit.Name,
                    FillColor = spirit.Colour,
                }
        );
}
