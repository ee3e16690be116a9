/*
 * Checks when random events are allowed to happen: by repeated rolls, during the tutorial, and
 * over a long stretch with nobody playing. The first test calls the dispatcher by hand on an
 * altered table row; the other two let the game's own clock drive it. Each starts its own game,
 * since each needs a different opening state.
 */
namespace Afterglow.Tests;

public sealed class EventSchedulerTests
{
    static PlayerEventsManager Events => PlayerEventsManager.Instance;

    /// <summary>
    /// With a probability of 0 no roll can succeed by luck. Nine rolls in too small a crowd must
    /// not count; three in a fitting crowd then fail, which uses up MinTrigger, and the fourth is
    /// the sure hit.
    /// </summary>
    [Fact]
    public void FailedRollsEndInASureHitButOnlyWhileTheCrowdSuits()
    {
        using var game = WorldSetups.StartCalmClub();
        game.LiftGuard(RandomEventType.DJ);
        var row = GameDriver.EventRow(RandomEventType.DJ);
        (row.Probability, row.MinTrigger, row.OccurCondition) = (0, 3, (int)OccurCondition.PresentAtLeast);

        Tick(times: 9, guestsNeeded: 1000);
        Tick(times: 3, guestsNeeded: 0);
        Assert.Empty(Events.ShowEventList);
        Tick(times: 1, guestsNeeded: 0);
        Assert.Equal([RandomEventType.DJ], Events.ShowEventList);

        void Tick(int times, int guestsNeeded)
        {
            row.OccurValue = guestsNeeded;
            for (var i = 0; i < times; i++)
                Events.EventsDispatch(Events.GetInfo(RandomEventType.DJ));
        }
    }

    [Fact]
    public void TheTutorialsCarComesInTheQuietTimeAndWaitsForASlowPlayer()
    {
        using var game = GameDriver.Start();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => GameMap.Instance.allRichManCars.Exists(car => car.GetCanTouch()));
        // The quiet time is still on, so the car has come in spite of it.
        Assert.True(Events.thGuardTime);

        game.Run(2 * DefaultConfigMgr.m_ins.DefaultConfig.RandomEventsDuration);

        Assert.True(GameMap.Instance.allRichManCars.Single().GetCanTouch());
        player.PlayUntil(() => GameMap.Instance.allRichMans.Count == 1);
    }

    [Fact]
    public void LeftAloneTheClubSeesItsEventsAndEachOfferComesBack()
    {
        using var game = GameDriver.StartPastTutorial();
        game.OpenArea(AreaIds.Tables);
        game.OpenArea(AreaIds.RoseBooths);
        var states = new HashSet<DrinkerState>();
        var offers = new List<RandomEventType>();
        var (stayedForMore, usedToilet) = (false, false);

        // Samples 25 minutes of play second by second, because states such as Accost pass and
        // would be missed by a look at the end.
        for (var second = 0; second < 25 * 60; second++)
        {
            // A copy from before the second runs, so that Except leaves only offers that are new
            // and one that stays listed is counted once.
            var listed = Events.ShowEventList.ToList();
            game.Run(1);
            offers.AddRange(Events.ShowEventList.Except(listed));
            states.UnionWith(MapData.Current.playerDatas.Select(guest => guest.state));
            stayedForMore |= MapData.Current.playerDatas.Exists(guest => guest.SecondEnter);
            usedToilet |= MapData.Current.playerDatas.Exists(guest => guest.targetArea == AreaType.wc);
        }

        Assert.Superset(
            new HashSet<DrinkerState> { DrinkerState.Accost, DrinkerState.Drunk, DrinkerState.Vomit },
            states
        );
        Assert.True(stayedForMore);
        Assert.True(usedToilet);
        Assert.Single(GameMap.Instance.allPoleDancers);
        Assert.Equal(FactoryManager.Instance.GetAirDancerDanceCount(), GameMap.Instance.allAirDancers.Count);
        // Three different kinds of offer must each have appeared at least twice, which shows that
        // they come back.
        Assert.Equal(3, offers.CountBy(type => type).Count(kind => kind.Value >= 2));
    }
}
