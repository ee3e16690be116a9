using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>Every level of every piece of furniture.</summary>
public sealed class BuildingTable : Table<BuildingConfig>
{
    const int Money = (int)ItemType.Money;
    const int Reputation = (int)ItemType.Reputation;
    const int Guests = 4;

    /// <summary>From this level on an item waits for the reputation of a player half as far on as it is meant for.</summary>
    const int FirstGatedLevel = 3;

    public override IEnumerable<BuildingConfig> Rows() =>
        Catalogue.Steps.OrderBy(step => step.Item.Id).ThenBy(step => step.Level).Select(Row);

    static BuildingConfig Row(Step step)
    {
        var item = step.Item;
        var caption = FurnitureCaptions.ByKind[item.Kind];
        var gated = step.Level >= FirstGatedLevel;
        var (gainKinds, gains) = Gains(step);
        return new()
        {
            Id = step.RowId,
            Type = item.Id,
            Condition = Catalogue.Condition(item),
            Level = [step.Level, item.Measures.Levels],
            Name = FurnitureCaptions.NameId(item.Kind),
            备注1 = caption.EnglishName,
            Desc = FurnitureCaptions.NameId(item.Kind) + 1,
            Icon1 = VenueNames.Icon(item, step.Level),
            Icon2 = VenueNames.Icon(item, step.Level),
            Model = VenueNames.Model(item, step.Level),
            IfUnlock = step.IsFree ? 1 : 0,
            UnlockType = gated ? [(int)UnlockConditions.Reputation] : [],
            Unlock = gated ? [Pacing.ReputationLevelAt(step.Minute / 2)] : [],
            UpgradeType = Money,
            Upgrade = step.Price,
            ProfitType = gainKinds,
            Profit = gains,
            Pos = [-item.SlotOffset.X, 0, -item.SlotOffset.Z],
            Rot = [0, 0, 0],
        };
    }

    // Nobody pays a bill at the entrance, so what stands beside the door brings reputation alone.
    static (int[] Kinds, int[] Amounts) Gains(Step step) =>
        step.Item switch
        {
            { Id: Catalogue.Door } => ([Guests, Reputation], [step.Profit, step.Reputation]),
            { AreaId: AreaIds.Entrance } => ([Reputation], [step.Reputation]),
            _ => ([Money, Reputation], [step.Profit, step.Reputation]),
        };
}
