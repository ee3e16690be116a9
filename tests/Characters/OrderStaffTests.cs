/*
 * Plays the securer and the cleaner of a new club at their work, with guests whom GuestsAtTheBar
 * sends in already marked as drunk or about to vomit. The tests follow the staff through their
 * current action and their isFree state, and check that they finish all waiting work, or give up
 * work whose customer has gone, before they return to their idle routine.
 */
using static Afterglow.Tests.CharacterSetups;

namespace Afterglow.Tests;

public sealed class OrderStaffTests : IDisposable
{
    readonly GameDriver game = StartEmptyClub(VenueStage.New);

    static GameMap Map => GameMap.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneSecurerThrowsOutTwoDrunksWithoutPatrollingBetween()
    {
        var securer = Map.allSecurers.Values.Single();
        var drunks = GuestsAtTheBar(2, RandomEvent.Drunk);

        game.RunUntil(() => !securer.securityData.isFree());
        game.RunUntil(securer.IsIn<HandleDrunkAction>);
        Assert.Equal(securer.Transform, securer.Charge!.Transform.Parent);
        // The drunk in the securer's charge no longer holds a seat, while the other still does.
        Assert.Equal(1, SeatsTaken());

        // Stops at the first moment he is free. Had he gone free between the two drunks, one of
        // them would still be there and the next check would fail.
        game.RunUntil(securer.securityData.isFree, 120);
        Assert.All(drunks, drunk => Assert.True(drunk.IsDestroyed));
        Assert.Equal([10046, 10046, 10047, 10047], game.Clicks().TakeLast(4));
        Assert.Null(SceneObject.Find("EventItem"));
    }

    [Theory]
    [InlineData(typeof(MoveAction))]
    [InlineData(typeof(WarningAction))]
    [InlineData(typeof(HandleDrunkAction))]
    public void ASecurerWhoseCustomerHasGoneGoesBackOnPatrol(Type step)
    {
        var securer = Map.allSecurers.Values.Single();
        var drunk = GuestsAtTheBar(1, RandomEvent.Drunk)[0];
        // The step arrives as a Type at run time, so it is compared directly; IsIn needs its type
        // at compile time.
        game.RunUntil(() => securer.serialAction!.Current?.GetType() == step);
        game.Step(2);

        MapData.Current.RemoveDrinkerData(drunk.drinkerData);
        game.Step(3);
        Assert.True(securer.securityData.isFree() && securer.IsIn<RoundAction>());

        // Being sent for someone who is no longer there holds him no more.
        MapData.Current.CallSecurer(drunk.drinkerData);
        Assert.True(securer.securityData.isFree());
    }

    [Fact]
    public void OneCleanerSweepsEveryPuddleBeforeSheSitsDownAgain()
    {
        var cleaner = Map.allCleaners.Values.Single();
        var bench = cleaner.Seat;
        GuestsAtTheBar(3, RandomEvent.Vomit);

        // All three puddles must be there first, or the next wait could end at once with the
        // cleaner still idle on her bench.
        game.RunUntil(() => Map.allVomits.Count == 3);
        game.RunUntil(cleaner.cleanerData.isFree, 180);

        Assert.Empty(Map.allVomits);
        // Sorted, so what counts is how many of each click are among the last four, not their
        // order.
        Assert.Equal([10044, 10044, 10044, 10045], game.Clicks().TakeLast(4).Order());
        Assert.NotNull(bench);
        Assert.Equal(bench, cleaner.Seat);
        Assert.DoesNotContain(true, MapData.Current.GetAreaDataByType(AreaType.barcounter)!.vomit);
    }

    static List<Drinker> GuestsAtTheBar(int count, RandomEvent mark)
    {
        var guests = Enumerable.Range(0, count).Select(_ => SendGuest(AreaType.barcounter)).ToList();
        guests.ForEach(guest => guest.drinkerData.SetRandomEvent(mark));
        return guests;
    }
}
