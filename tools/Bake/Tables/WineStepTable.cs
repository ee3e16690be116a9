/*
 * Bakes one row for each drink, under the drink's own id, which WineTable repeats as Type;
 * BusinessPacing works out the weight.
 */
namespace Afterglow.Bake;

/// <summary>The drinks as customers order them.</summary>
public sealed class WineStepTable : Table<WineStepConfig>
{
    public override IEnumerable<WineStepConfig> Rows() =>
        Drinks.All.Select(drink => new WineStepConfig
        {
            Id = drink.Id,
            Icon = drink.Icon,
            Name = drink.NameId,
            备注 = drink.EnglishName,
            Weight = BusinessPacing.DrinkWeight(drink),
        });
}
