using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>One level of one item, and the minute of play at which it is meant to be bought.</summary>
public sealed record Step(PlanItem Item, int Level, double Minute)
{
    public int Price { get; init; }

    /// <summary>What the item adds to each guest's bill at this level; for the door, its guests a minute.</summary>
    public int Profit { get; init; }

    public int Reputation { get; init; }

    /// <summary>Whether it comes with its area, for nothing.</summary>
    public bool IsFree => Level == 1 && Item.Included;

    public int RowId => Catalogue.RowId(Item.Id, Level);
}
