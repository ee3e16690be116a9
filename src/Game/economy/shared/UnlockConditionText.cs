namespace Afterglow.Game;

/// <summary>Puts an unlock condition into the player's words.</summary>
public static class UnlockConditionText
{
    /// <summary>Empty for an unknown kind, and for an area or item that the tables lack.</summary>
    public static string Describe(UnlockConditions kind, int target)
    {
        string? subject = kind switch
        {
            UnlockConditions.Reputation or UnlockConditions.game => target.ToString(),
            UnlockConditions.area => Name(MapConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(target)?.Name),
            UnlockConditions.facility => Name(BuildingConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(target)),
            _ => null,
        };
        return subject is null ? "" : EconomyText.Format(ResourceManager.GetLockStrId(kind), subject);
    }

    // The levels of an item share its name, which alone would ask for something that the player already has.
    static string? Name(BuildingConfig? row) =>
        row is { Level: [> 1 and var level, ..] }
            ? string.Format(EconomyText.Get(EconomyText.ItemAtLevel), Name(row.Name), level)
            : Name(row?.Name);

    static string? Name(int? textId) => textId is { } id ? EconomyText.Get(id) : null;
}
