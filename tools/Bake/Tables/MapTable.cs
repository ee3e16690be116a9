using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;
using static Afterglow.Game.AreaIds;
using static Afterglow.Game.StaffType;

namespace Afterglow.Bake;

/// <summary>The areas of the venue.</summary>
public sealed class MapTable : Table<MapConfig>
{
    const int WeightPerTurnover = 3000;
    const int SecondsToReachSeat = 12;
    const double FocusSize = 7.5;
    const double OpeningSize = 9;

    /// <summary>The seconds that a guest stays.</summary>
    static readonly Dictionary<int, int> stays = new()
    {
        [MainBar] = 20,
        [Tables] = 40,
        [RoseBooths] = 50,
        [LagoonBooths] = 60,
        [AmberBooths] = 60,
        [RoyalBooths] = 75,
        [TapRoom] = 40,
        [AreaIds.Stage] = 40,
        [Darts] = 30,
        [LongBar] = 50,
        [Bowling] = 50,
        [GameCorner] = 50,
        [Billiards] = 60,
    };

    /// <summary>
    /// Only the first rooms have empty places, no more of a kind than the market's first offers can fill: the offers
    /// change only after a video, and a player who watches none must still be able to fill every place.
    /// </summary>
    static readonly (int Area, StaffType Role, int Slots, int Hired)[] staff =
    [
        (Entrance, securer, 3, 1),
        (MainBar, bartender, 3, 1),
        (MainBar, beerGirl, 2, 1),
        (Tables, waiter, 3, 1),
        (RoseBooths, waiter, 2, 2),
        (LagoonBooths, waiter, 2, 2),
        (AmberBooths, waiter, 2, 2),
        (RoyalBooths, waiter, 2, 2),
        (TapRoom, bartender, 2, 2),
        (TapRoom, beerGirl, 1, 1),
        (AreaIds.Stage, bartender, 1, 1),
        (LongBar, bartender, 2, 2),
        (LongBar, beerGirl, 1, 1),
        (Bowling, beerGirl, 1, 1),
        (StaffRoom, cleaner, 3, 1),
    ];

    public override IEnumerable<MapConfig> Rows() => FloorPlan.Areas.Select(Row);

    /// <summary>Guests spread so that every area is about as full as the next, but the dance floor must never look empty.</summary>
    static int Weight(int areaId, int places, int stay) =>
        WeightPerTurnover * places / (stay + SecondsToReachSeat) * (areaId == AreaIds.Stage ? 2 : 1);

    static MapConfig Row(PlanArea area)
    {
        var rank = Pacing.Rank(area.Id);
        var crew = staff.Where(slots => slots.Area == area.Id).ToList();
        var stay = stays.GetValueOrDefault(area.Id);
        var places =
            stay == 0
                ? 0
                : area
                    .Items.Where(item => item.Measures.Use == PlaceUse.Customer)
                    .Sum(item => item.Measures.Places.Count);
        var camera = VenueCamera.Over(area.Floor.Centre);
        var (kind, target) =
            rank == 0
                ? (UnlockConditions.facility, Catalogue.RowId(Catalogue.Counter, 2))
                : (UnlockConditions.Reputation, Pacing.ReputationLevelFor(rank));
        return new()
        {
            Id = area.Id,
            Name = AreaCaptions.NameId(area.Id),
            备注1 = AreaCaptions.ById[area.Id].EnglishName,
            Type = (int)VenueNames.TypeOf(area.Id),
            Desc = AreaCaptions.NameId(area.Id) + 1,
            Icon = VenueNames.AreaIcon(area.Id),
            ConsumeTime = stay,
            UnlockType = rank < 0 ? [] : [(int)kind],
            Unlock = rank < 0 ? [] : [target],
            ConsumeType = (int)ItemType.Money,
            Consume = Catalogue.AreaPrice(area.Id),
            RoleType = [.. crew.Select(slots => (int)slots.Role)],
            RoleNum = [.. crew.Select(slots => slots.Slots)],
            IfUnlock = [.. crew.Select(slots => slots.Hired)],
            CustomerNum = places,
            Weight = stay == 0 ? 0 : Weight(area.Id, places, stay),
            UnlockTime = rank < 0 ? 0 : 5,
            UnlockCameraPos = [Math.Round(camera.X, 1), camera.Y, Math.Round(camera.Z, 1)],
            UnlockCameraSize = OpeningSize,
            Size = FocusSize,
            ContainItem = [.. area.Items.Select(item => item.Id)],
        };
    }
}
