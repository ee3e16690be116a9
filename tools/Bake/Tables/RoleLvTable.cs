using static Afterglow.Bake.BusinessPacing;

namespace Afterglow.Bake;

/// <summary>The staff's levels; level 0 is the empty slot.</summary>
public sealed class RoleLvTable : Table<RoleLvConfig>
{
    /// <summary>The kind of a sell chance or a working time: neither money nor reputation.</summary>
    const int Skill = 0;

    public override IEnumerable<RoleLvConfig> Rows() =>
        Roles.All.SelectMany(role =>
            Enumerable.Range(0, StaffLevels(role.Type) + 1).Select(level => Row(role.Type, role.Quality, level))
        );

    static RoleLvConfig Row(StaffType type, int quality, int level) =>
        new()
        {
            Id = 10_000 * (int)type + 100 * quality + level,
            RoleType = (int)type,
            Quality = quality,
            Level = [level, StaffLevels(type)],
            AttributesType =
            [
                type is StaffType.bartender or StaffType.waiter ? (int)ItemType.Money : Skill,
                (int)ItemType.Reputation,
            ],
            Attributes = [StaffValue(type, quality, level), StaffReputation(quality, level)],
            UpgradeType = (int)ItemType.Money,
            Upgrade = StaffCost(type, quality, level),
        };
}
