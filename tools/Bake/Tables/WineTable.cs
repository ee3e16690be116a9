/*
 * Bakes a row for each level of each drink, with costs, prices and reputation from BusinessPacing.
 */
using static Afterglow.Bake.BusinessPacing;

namespace Afterglow.Bake;

/// <summary>Every level of every drink; level 0 is the locked drink.</summary>
public sealed class WineTable : Table<WineConfig>
{
    public override IEnumerable<WineConfig> Rows()
    {
        // A drink that needs no more than reputation 1 is open from the start, so it has no level
        // 0 row.
        foreach (var drink in Drinks.All)
            for (var level = drink.Reputation > 1 ? 0 : 1; level <= DrinkLevels; level++)
                yield return Row(drink, level);
    }

    /// <summary>
    /// Drink 3 at level 2 gets id 302, so levels must stay below 100. Only level 0 carries an
    /// unlock condition.
    /// </summary>
    static WineConfig Row(Drink drink, int level)
    {
        var cost = DrinkCost(drink, level);
        return new()
        {
            Id = 100 * drink.Id + level,
            Type = drink.Id,
            Name = drink.NameId,
            备注1 = drink.EnglishName,
            Desc = drink.DescriptionId,
            Level = [level, DrinkLevels],
            UnlockType = level == 0 ? [(int)UnlockConditions.Reputation] : [],
            Unlock = level == 0 ? [drink.Reputation] : [],
            UpgradeType = (int)cost.Currency,
            Upgrade = cost.Amount,
            ProfitType = [(int)ItemType.Money, (int)ItemType.Reputation],
            Profit = [DrinkPrice(drink, level), DrinkReputation(drink, level)],
        };
    }
}
