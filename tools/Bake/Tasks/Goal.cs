namespace Afterglow.Bake;

/// <summary>
/// What one task asks for, and the minute of play by which it should be done. Its key names what it asks in words that
/// tuning leaves alone (the item and level, the area, the total, or which of its sort it is), and keeps it its task id.
/// </summary>
public sealed record Goal(double Minute, TaskType Type, int[] Terms, string Chinese, string English)
{
    public required string Key { get; init; }

    /// <summary>The item that a purchase is of.</summary>
    public int? Item { get; init; }

    /// <summary>Guests and takings count from when the task comes up; everything else from the start of the game.</summary>
    public bool CountsInAdvance => Type is not (TaskType.ReceptionGuests or TaskType.EarnMoney);

    /// <summary>To have made a purchase, and with it those of its like that are due no later.</summary>
    public static Goal Reach(Step step)
    {
        var (item, level, condition) = (step.Item, step.Level, Catalogue.Condition(step.Item));
        var (area, kind) = (AreaCaptions.ById[item.AreaId], FurnitureCaptions.ByKind[item.Kind]);
        var count = Catalogue.Steps.Count(other =>
            other.Level == level && other.Minute <= step.Minute && Catalogue.Condition(other.Item) == condition
        );
        // The count takes in those bought before, so the task says that it is a total.
        var (total, totalInEnglish) = count > 1 ? ($"（共{count}个）", $" ({count} in all)") : ("", "");
        return level == 1
            ? new(
                step.Minute,
                TaskType.UnlockBuilding,
                [count, condition],
                $"{area.Name}：添置{kind.Name}{total}",
                $"{area.EnglishName}: buy {kind.EnglishName}{totalInEnglish}"
            )
            {
                Key = KeyOf(step),
                Item = item.Id,
            }
            : new(
                step.Minute,
                TaskType.UpgradeBuilding,
                [count, condition, level],
                $"{area.Name}：{kind.Name}升到{level}级{total}",
                $"{area.EnglishName}: {kind.EnglishName} to level {level}{totalInEnglish}"
            )
            {
                Key = KeyOf(step),
                Item = item.Id,
            };
    }

    /// <summary>Every area but the first waits for reputation, which the task says, since no task asks for that.</summary>
    public static Goal Open(int areaId)
    {
        var (area, rank) = (AreaCaptions.ById[areaId], Pacing.Rank(areaId));
        var level = Pacing.ReputationLevelFor(rank);
        var (first, firstInEnglish) = rank == 0 ? ("", "") : ($"声望达到{level}级，", $"Reach reputation {level}. ");
        return new(
            Pacing.OpeningMinute(areaId),
            TaskType.UnlockArea,
            [areaId],
            $"{first}开放{area.Name}",
            $"{firstInEnglish}Open: {area.EnglishName}"
        )
        {
            Key = $"area {areaId}",
        };
    }

    /// <summary>To serve the guests that so many minutes bring. The key says which of the serving tasks it is.</summary>
    public static Goal Serve(double minute, double minutes, string key)
    {
        var guests = Catalogue.Rounded(minutes * Pacing.ServedAt(minute));
        return new(minute, TaskType.ReceptionGuests, [guests], $"接待{guests}位客人", $"Serve {guests} guests")
        {
            Key = key,
        };
    }

    /// <summary>To take the money that so many minutes bring. The key says which of the earning tasks it is.</summary>
    public static Goal Earn(double minute, double minutes, string key) =>
        new(
            minute,
            TaskType.EarnMoney,
            [Catalogue.Rounded(minutes * Pacing.TakingsAt(minute))],
            "赚取营业额",
            "Take money from guests"
        )
        {
            Key = key,
        };

    public static Goal Catch(double minute, int total) =>
        new(minute, TaskType.ArrestThief, [total], $"累计抓住{total}名通缉犯", $"Catch wanted persons: {total} in all")
        {
            Key = $"catch {total}",
        };

    public static Goal Find(double minute, int total) =>
        new(minute, TaskType.ReturnGoods, [total], $"累计找回{total}件失物", $"Find lost goods: {total} in all")
        {
            Key = $"find {total}",
        };

    /// <summary>A purchase is known by its item and level: the count and the condition follow the rest of the plan.</summary>
    static string KeyOf(Step step) => $"item {step.Item.Id} level {step.Level}";

    /// <summary>The purchase that a key names, if the catalogue has it.</summary>
    public static Goal? Reach(string key) =>
        key.Split(' ') is ["item", var item, "level", var level]
        && Catalogue.Steps.FirstOrDefault(step => KeyOf(step) == $"item {item} level {level}") is { } step
            ? Reach(step)
            : null;
}
