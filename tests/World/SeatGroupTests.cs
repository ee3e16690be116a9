/*
 * Checks how seats are counted, given out and withheld. The first test works on a bare AreaData,
 * the second follows a bought stool until a guest sits on it, and the third compares the drawn
 * areas with the seat types that they lead to. Seats are known by their index, which the data and
 * the scene have to share.
 */
namespace Afterglow.Tests;

public sealed class SeatGroupTests
{
    [Fact]
    public void OnlySeatsThatAreNeitherTakenNorSoiledAreGivenOut()
    {
        using var game = new GameDriver();
        var (first, sick, newcomer) = (new PlayerData(), new PlayerData(), new PlayerData());
        var group = new AreaData(AreaType.seat);
        group.SetMaxPos(3);
        (group.allPos[0], group.allPos[1]) = (first, sick);

        // Has to come before the guest is removed, since the seat is found through its occupant.
        // The soiling then outlasts the guest.
        Assert.Equal(1, group.SetVomitByPlayerData(sick, true));
        group.RemovePlayerData(sick);
        group.AddPlayerData(newcomer);
        // Seat 0 is taken and seat 1 soiled, so only seat 2 is left.
        Assert.Equal(2, group.GetEmptyPosByData(newcomer));
        Assert.Equal(AreaData.NoSeat, group.GetEmptyPos());

        // Announced beforehand, because adding to a full group logs this error instead of
        // throwing.
        game.ExpectError("NoPlace");
        group.AddPlayerData(sick);
        game.Step();
        Assert.Single(game.ExpectedErrors);
        Assert.Equal(AreaData.NoSeat, group.GetEmptyPosByData(sick));

        group.SetMaxPos(4);
        // Growing the group keeps its occupants and the soiled flag, so only the new seat 3 is
        // free. Once seat 1 is clean it comes first, as the lowest free index is given.
        Assert.Equal(3, group.GetEmptyPos());
        group.SetVomitByIndex(1, false);
        Assert.Equal(1, group.GetEmptyPos());
    }

    [Fact]
    public void BoughtFurnitureAddsSeatsThatKnowTheirTable()
    {
        const int NewStool = 101007;
        using var game = WorldSetups.StartCalmClub();
        var bar = GameMap.Instance.GetArea(AreaType.barcounter);
        var group = MapData.Current.GetAreaDataByType(AreaType.barcounter)!;
        var seatsBefore = bar.GetMaxHangPoint();

        BuildingManager.Instance.BuildingUpdateLevel(new(AreaIds.MainBar, NewStool));

        Assert.Equal(seatsBefore + 1, bar.GetMaxHangPoint());
        // The last index is the seat just bought, so this waits until somebody drinks there.
        game.RunUntil(() => group.allPos[^1] is DrinkerData { state: DrinkerState.Drink }, limit: 300);
        var guest = (DrinkerData)group.allPos[^1]!;
        Assert.Equal($"{NewStool}", guest.tableID);
        Assert.Same(bar.GetSelfSitPos(guest, AreaType.barcounter), GameMap.Instance.GetDrinker(guest)!.Seat);
    }

    [Fact]
    public void EveryDestinationOfTheDrawLeadsToSeatsThatOpenWithIt()
    {
        using var game = GameDriver.StartIn(VenueStage.Finished);
        var factory = FactoryManager.Instance;
        var drawn = BuildingManager.Instance.GetUnLockAreaList(false);

        Assert.Contains(AreaIds.GameCorner, drawn);
        Assert.Contains(AreaIds.Billiards, drawn);
        // Turns each area into a seat type and back again; a mismatch would send guests to seats
        // of another area. Darts are left out because their draw leads to several types.
        Assert.All(
            drawn.Where(id => id != AreaIds.Darts),
            id => Assert.Equal(id, factory.GetAreaTypeID(factory.CreatAreaType(id)))
        );
        // A darts draw fans out over the three games, which open with the game corner and the billiards.
        Assert.Equal(
            [AreaType.game, AreaType.Darts, AreaType.Billiards],
            new[] { AreaIds.Darts, 112, 113 }.Select(factory.CreatAreaType)
        );
    }
}
