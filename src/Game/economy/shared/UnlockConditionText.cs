namespace Afterglow.Game;

/// <summary>Puts an unlock condition into the player's words.</summary>
public static class UnlockConditionText
{
    /// <summary>Empty for an unknown kind, and for an area or item that the tables lack.</summary>
    public static string Describe(UnlockConditions kind, int target)
    {
        // An item's higher levels share its name, so they are asked for as the item reaching that level.
        if (
            kind == UnlockConditions.facility
            && BuildingConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(target) is { Level: [> 1 and var level, ..] } row
            && Name(row.Name) is { } item
        )
            return string.Format(EconomyText.Get(EconomyText.ItemReachesLevel), item, level);
        string? subject = kind switch
        {
            UnlockConditions.Reputation or UnlockConditions.game => target.ToString(),
            UnlockConditions.area => Name(MapConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(target)?.Name),
            UnlockConditions.facility => Name(BuildingConfigMgr.m_ins.Dic_Datas.GetValueOrDefault(target)?.Name),
            _ => null,
        };
        return subject is null ? "" : EconomyText.Format(ResourceManager.GetLockStrId(kind), subject);
    }

    static string? Name(int? textId) => textId is { } id ? EconomyText.Get(id) : null;
}
