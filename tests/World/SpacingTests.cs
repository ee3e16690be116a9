/*
 * Looks for figures that stand inside one another, once in a crowded club visited by a star and
 * once with staff called to every table. Crowding hooks into the driver's Stepped event and
 * examines the figures after each step, collecting what it finds as readable lines. Each test must
 * create it before the scene that it is to watch and read Findings only after the time has run.
 * Both also check that the crowd or the rush really came about, since an empty scene would pass as
 * well.
 */
using Afterglow.Content.Venue;

namespace Afterglow.Tests;

public sealed class SpacingTests
{
    static GameMap Scene => GameMap.Instance;

    [Fact]
    public void InABusyClubNobodyStandsSitsOrDancesInsideAnother()
    {
        using var game = WorldSetups.StartCalmClub();
        var crowding = new Crowding(game);
        var floor = MapData.Current.GetAreaDataByType(AreaType.stage)!;
        game.RunUntil(() => Array.TrueForAll(floor.allPos, dancer => dancer != null), limit: 300);
        game.Run(10);

        game.BringOffer(RandomEventType.SuperStar);
        UIManager.Instance.Show<EventView>(RandomEventType.SuperStar);
        // The star brings as many fans as the queues have free places when the offer is made.
        var freePlaces = FactoryManager.Instance.MaxTeamcount() - Scene.GetTeamCount();
        // Copied before the offer is accepted, so that guests who were already there are not taken
        // for fans.
        var before = Scene.allPlayers.Keys.ToHashSet();
        game.Tap<EventView>("n17");
        game.WatchVideo();
        Vector2[] doors = [.. MapPoints.Of(AreaType.born1), .. MapPoints.Of(AreaType.born2)];
        // Ordinary guests may arrive while the video plays. They start at one of the doors, so a
        // newcomer who began more than 0.05 from each of them is a fan.
        var fans = Scene
            .allPlayers.Keys.Where(guest =>
                !before.Contains(guest) && !doors.Any(door => Vector2.Distance(door, guest.BornPos) < 0.05f)
            )
            .ToList();
        Assert.Equal(freePlaces, fans.Count);
        var queued = new HashSet<DrinkerData>();
        // Collected at each step, because a fan may queue and move on between two looks at the
        // club.
        game.Stepped += () => queued.UnionWith(MapData.Current.GetTeamDatas().SelectMany(team => team.sortList));
        // Every fan has queued or gone in: the crowd at the door has broken up.
        game.RunUntil(() => fans.TrueForAll(fan => queued.Contains(fan) || fan.state != DrinkerState.None), limit: 30);
        game.Run(20);

        Assert.True(crowding.Findings.Count == 0, string.Join("\n", crowding.Findings));
    }

    [Fact]
    public void WaitersAndBeerGirlsCalledToEveryTableServeFromSpotsOfTheirOwn()
    {
        using var game = CharacterSetups.StartEmptyClub(VenueStage.Finished);
        // The guests are sent in from one spot at once; only those who serve them are watched here.
        var crowding = new Crowding(
            game,
            figure =>
                figure
                    is Waiter { waiterData.state: WaiterState.Busy }
                        or BeerGirl { beerGirlData.state: BeerGirlState.Busy }
        );
        AreaType[] tables = [AreaType.seat, AreaType.safa1, AreaType.shafa2, AreaType.shafa3, AreaType.safa4];
        // Sends one guest for each seat, so that all the tables call for service at about the same
        // time.
        foreach (var area in tables)
        {
            for (var seat = 0; seat < MapData.Current.GetAreaDataByType(area)!.allPos.Length; seat++)
                CharacterSetups.SendGuest(area);
        }
        // The highest number of waiters busy in any one step. Without it the test could pass
        // because hardly anybody was serving.
        var serving = 0;
        game.Stepped += () =>
            serving = Math.Max(serving, Scene.allWaiters.Keys.Count(waiter => waiter.state == WaiterState.Busy));

        game.Run(40);

        Assert.True(serving >= 4, $"{serving} waiters served at once");
        Assert.True(crowding.Findings.Count == 0, string.Join("\n", crowding.Findings));
    }

    /// <summary>
    /// Notes two figures closer than a body that stand still: where they sit, dance, wait or serve, or where a crowd
    /// appears at once.
    /// </summary>
    sealed class Crowding
    {
        const double SettledSeconds = 0.5;
        const float Still = 0.05f;

        /// <summary>
        /// For each figure, where it was last seen to move to and when, which tells how long it has
        /// stood there.
        /// </summary>
        readonly Dictionary<Player, (Vector3 Place, double Since)> seen = [];

        readonly Func<Player, bool> watched;

        public Crowding(GameDriver game, Func<Player, bool>? who = null)
        {
            // Without a filter everybody in view is watched.
            watched = who ?? (_ => true);
            game.Stepped += () => Look(game.Seconds);
        }

        public List<string> Findings { get; } = [];

        /// <summary>
        /// A figure counts as standing if it has kept its place for half a second, or if it has
        /// only just appeared, so that a crowd created on one spot is caught at once. People who
        /// pass each other while walking are left out.
        /// </summary>
        void Look(double now)
        {
            var shown = Cast.Everyone().Where(figure => figure.Object.ActiveInHierarchy && watched(figure)).ToList();
            // A figure that is hidden or no longer watched is forgotten, so on its return it
            // counts as new. The copy keeps the removals from touching the sequence being read.
            foreach (var gone in seen.Keys.Except(shown).ToList())
                seen.Remove(gone);
            List<Player> standing = [];
            foreach (var figure in shown)
            {
                var place = figure.Transform.Position;
                var isNew = !seen.TryGetValue(figure, out var last);
                // Compares with the stored place, not the last step, so slow drift adds up: at
                // 0.02 a step, the third step makes 0.06 and starts the wait again.
                if (isNew || Vector3.Distance(place, last.Place) > Still)
                    seen[figure] = last = (place, now);
                if (isNew || now - last.Since >= SettledSeconds)
                    standing.Add(figure);
            }
            for (var i = 0; i < standing.Count; i++)
            {
                // Starting after i compares each pair once and no figure with itself.
                for (var j = i + 1; j < standing.Count; j++)
                {
                    var (a, b) = (standing[i].Transform.Position.OnFloor(), standing[j].Transform.Position.OnFloor());
                    // Height is ignored, and the list stops at 20 entries to keep the failure
                    // message readable.
                    if (Vector2.Distance(a, b) < PlayerBase.BodyWidth && Findings.Count < 20)
                        Findings.Add($"{now:F1} s: {Name(standing[i])} at {a} and {Name(standing[j])} at {b}");
                }
            }
        }

        static string Name(Player figure) =>
            figure is Drinker { drinkerData: var guest }
                ? $"a guest ({guest.state} at {guest.targetArea})"
                : figure.GetType().Name;
    }
}
