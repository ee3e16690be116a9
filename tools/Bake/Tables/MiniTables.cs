/*
 * Bakes the mixing game's rows. Recipes, materials and menu entries are drawn from BarStock, while
 * guests, levels and recruitment come from number ranges. A recipe names its bottles and garnish
 * by material id, and a menu entry names its recipe through Reward. Recipe and menu entry also
 * share a name id, FirstName plus the cocktail's index, whose text the recipe table supplies.
 */
using Afterglow.Content.Mixing;

namespace Afterglow.Bake;

/// <summary>The mixing game's recipes, from the bar's stock.</summary>
public sealed class MiniWineStepTable : Table<MiniWineStepConfig>
{
    /// <summary>
    /// The names follow by index, so the third cocktail's is 2_300_003.
    /// </summary>
    public const int FirstName = 2_300_001;

    /// <summary>
    /// Each pour becomes a pair of bottle id and volume, in the order of the cocktail's pours.
    /// Ornament is 0 when there is no garnish.
    /// </summary>
    public override IEnumerable<MiniWineStepConfig> Rows() =>
        BarStock.Cocktails.Select(
            (cocktail, i) =>
                new MiniWineStepConfig
                {
                    Id = cocktail.Id,
                    Icon = "icon_mini_" + cocktail.Id,
                    Name = FirstName + i,
                    Desc = cocktail.English,
                    Weight = 10,
                    Cup = 1,
                    Ice = cocktail.Ice ? 1 : 0,
                    Recipe = [.. cocktail.Pours.Select(pour => new[] { pour.Bottle.Id, pour.Volume })],
                    Mix = cocktail.Shaken ? 1 : 0,
                    Ornament = cocktail.Garnish?.Id ?? 0,
                }
        );

    /// <summary>
    /// Must walk the cocktails in the same order as Rows, since the index alone ties a name to its
    /// recipe.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        BarStock.Cocktails.Select((cocktail, i) => new Text(FirstName + i, cocktail.Chinese, cocktail.English));
}

/// <summary>The glass, the bottles and the garnishes.</summary>
public sealed class MiniWineMaterialTable : Table<MiniWineMaterialConfig>
{
    public override IEnumerable<MiniWineMaterialConfig> Rows() =>
        [
            new()
            {
                // All three kinds share the Id column, so no spirit or garnish in BarStock may
                // take 1.
                Id = 1,
                备注 = "Tumbler",
                Type = MiniWineMaterialConfig.GlassType,
                Volume = BarStock.GlassVolume,
                Model = BarStock.GlassModel,
            },
            .. BarStock.Spirits.Select(spirit => new MiniWineMaterialConfig
            {
                Id = spirit.Id,
                备注 = spirit.English,
                Type = MiniWineMaterialConfig.BottleType,
                Model = spirit.Model,
            }),
            .. BarStock.Garnishes.Select(garnish => new MiniWineMaterialConfig
            {
                Id = garnish.Id,
                备注 = garnish.English,
                Type = MiniWineMaterialConfig.GarnishType,
                Model = garnish.Model,
                ModelOrnament = garnish.OnTray,
                OrnamentType = garnish.Anchor,
            }),
        ];
}

/// <summary>The guests who come to the bar: the main game's own customers.</summary>
public sealed class MiniRoleTable : Table<MiniRoleConfig>
{
    /// <summary>
    /// Stays within RoleTable's CustomerLooks, so that each guest has a customer row with the same
    /// number and model.
    /// </summary>
    const int Guests = 10;

    /// <summary>
    /// RoleTable supplies the texts of both ids. Gender is 1 for odd numbers and 2 for even ones:
    /// guest 3 gives 2 - 1 = 1, guest 4 gives 2 - 0 = 2.
    /// </summary>
    public override IEnumerable<MiniRoleConfig> Rows() =>
        Enumerable
            .Range(1, Guests)
            .Select(number => new MiniRoleConfig
            {
                Id = number,
                Name = 2_200_000,
                备注1 = "Guest",
                Desc = 2_200_001,
                备注2 = "",
                Model = RoleTable.CustomerModel(number),
                Gender = 2 - number % 2,
            });
}

/// <summary>The mixing game's menu, which nothing reads yet.</summary>
public sealed class MiniWineTable : Table<MiniWineConfig>
{
    /// <summary>
    /// Id runs from 300_001 by index, whereas Reward holds the cocktail's own id, which is the Id
    /// of its recipe row.
    /// </summary>
    public override IEnumerable<MiniWineConfig> Rows() =>
        BarStock.Cocktails.Select(
            (cocktail, i) =>
                new MiniWineConfig
                {
                    Id = 300_001 + i,
                    Type = 1,
                    Name = MiniWineStepTable.FirstName + i,
                    备注1 = cocktail.English,
                    Level = [1],
                    GameType = 1,
                    UnlockType = [0],
                    Unlock = [0],
                    ProfitType = [1],
                    Profit = [100],
                    PointNum = [3],
                    Reward = [cocktail.Id],
                }
        );
}

/// <summary>The levels of the mixing game's characters, which nothing reads yet.</summary>
public sealed class MiniRoleLvTable : Table<MiniRoleLvConfig>
{
    /// <summary>
    /// Levels 1 to 3 give attributes of 10, 20 and 30 and upgrade figures of 500, 1000 and 1500.
    /// </summary>
    public override IEnumerable<MiniRoleLvConfig> Rows() =>
        Enumerable
            .Range(1, 3)
            .Select(level => new MiniRoleLvConfig
            {
                Id = 400_000 + level,
                Quality = 1,
                Level = [level],
                AttributesType = [1],
                Attributes = [level * 10],
                UnlockType = [0],
                Unlock = [0],
                UpgradeType = 1,
                Upgrade = level * 500,
            });
}

/// <summary>The mixing game's recruitment, which nothing reads yet.</summary>
public sealed class MiniRecruitmentTable : Table<MiniRecruitmentConfig>
{
    /// <summary>
    /// The weight is an integer division, so qualities 1, 2 and 3 get 40, 20 and 13.
    /// </summary>
    public override IEnumerable<MiniRecruitmentConfig> Rows() =>
        Enumerable
            .Range(1, 3)
            .Select(quality => new MiniRecruitmentConfig
            {
                Id = 500_000 + quality,
                Quality = quality,
                备注 = "Guest",
                Level = 1,
                Weights = 40 / quality,
                UnlockType = [0],
                Unlock = [0],
                RecruitmentType = 1,
                Recruitment = quality * 1000,
            });
}
