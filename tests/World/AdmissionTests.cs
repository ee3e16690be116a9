/*
 * Checks how guests and staff get into the club: the waves at the door, the queues, the choice of
 * areas by weight, and the staff of opened areas. Each test gets a fresh calm club, changes its
 * map data or configuration directly, and lets the driver run before it looks at the map again.
 */
namespace Afterglow.Tests;

public sealed class AdmissionTests : IDisposable
{
    readonly GameDriver game = WorldSetups.StartCalmClub();

    static MapData Map => MapData.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachWaveBringsTheDoorsGuestsEvenlyOverItsMinute()
    {
        var arrivals = new Dictionary<DrinkerData, double>();
        // Runs after each step. `TryAdd` keeps the time at which a guest was first seen and
        // ignores later sightings.
        game.Stepped += () => Map.playerDatas.ForEach(guest => arrivals.TryAdd(guest, game.Seconds));
        var perWave = BuildingManager.Instance.GetGuestCount();

        // Stops 1.5 seconds short of the third wave, so exactly two waves are counted.
        game.Run(2 * FactoryManager.WaveSeconds - 1.5);

        Assert.Equal(2 * perWave, arrivals.Count);
        // The gap after the very first arrival is left out. The others must be even: with 6 guests
        // a wave, 60 / 6 = 10 seconds, give or take 0.05.
        var times = arrivals.Values.Order().Skip(1).ToList();
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(60.0 / perWave, pair.Second - pair.First, 0.05));
    }

    [Fact]
    public void WithNoSeatFreeTheQueuesFillAndTheRestGoHomeUntilASeatIsCleaned()
    {
        // Marks each place as soiled, which leaves no seat free although nobody is sitting.
        Map.areaDatas.ForEach(group => Array.Fill(group.vomit, true));
        var capacity = FactoryManager.Instance.MaxTeamcount();
        FactoryManager.Instance.CreateManyDrinker(capacity + 6);
        game.Run(50);
        Assert.Equal(capacity, GameMap.Instance.GetTeamCount());
        // The map may hold a few more guests than the queues do, since those turned away need time
        // to leave.
        Assert.InRange(Map.playerDatas.Count, capacity, capacity + 8);
        var heads = Map.teamDatas.ConvertAll(team => Assert.Single(team.drinkerList));

        var bar = Map.GetAreaDataByType(AreaType.barcounter)!;
        // One clean place at the bar lets in exactly one of the queues' heads, and the queues get
        // shorter by one.
        bar.SetVomitByIndex(0, false);
        game.Step();

        var admitted = Assert.Single(heads, guest => guest == bar.allPos[0]);
        Assert.Equal(AreaIds.MainBar, admitted.areaNum);
        Assert.Equal(capacity - 1, GameMap.Instance.GetTeamCount());
    }

    /// <summary>
    /// An area with weight 0 is not offered, and with both at 0 none is.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, true)]
    [InlineData(5, 0, true, false)]
    [InlineData(0, 0, false, false)]
    public void AreasAreOfferedByTheirWeights(int barWeight, int stageWeight, bool barUsed, bool stageUsed)
    {
        MapConfigMgr.m_ins.Dic_Datas[AreaIds.MainBar].Weight = barWeight;
        MapConfigMgr.m_ins.Dic_Datas[AreaIds.Stage].Weight = stageWeight;
        var signals = new SignalCounter();
        Map.areaDatas.ForEach(group => group.AddListener(AreaData.EVENT_EMPTY, signals));

        game.Step(100);

        Assert.Equal(barUsed, signals.Seen.Remove(AreaType.barcounter));
        Assert.Equal(stageUsed, signals.Seen.Remove(AreaType.stage));
        // `Remove` has taken out the two expected areas, so whatever is left would be a signal
        // from some other one.
        Assert.Empty(signals.Seen);
    }

    [Fact]
    public void AnOpenedAreaGetsItsStaffAndItsGuests()
    {
        Assert.Null(GameMap.Instance.GetFreeWaiter(AreaType.seat));
        game.OpenArea(AreaIds.RoseBooths);
        Assert.Null(GameMap.Instance.GetFreeWaiter(AreaType.seat));
        // Asking for `shafa2` yields a waiter whose own area type is `safa1`, so the two types
        // share staff.
        Assert.Equal(AreaType.safa1, GameMap.Instance.GetFreeWaiter(AreaType.shafa2)?.areaType);
        game.RunUntil(
            () => Map.playerDatas.Exists(guest => guest is { targetArea: AreaType.safa1, state: DrinkerState.Drink }),
            180
        );
    }

    [Fact]
    public void StaffHiredBetweenFurnitureUpgradesEachGetOneCharacterOnAPostOfTheirOwn()
    {
        var bartenders = GameModuleData.Instance.bartenderDatas.FindAll(staff =>
            staff.StaffInfo!.Area == AreaIds.MainBar
        );
        foreach (var (index, bartender) in bartenders.Index())
        {
            // Raises the counter before each hire, to level 2 for the first bartender, 3 for the
            // second and so on, so that each one joins at a different stage of the furniture.
            GameDriver.RaiseFurniture(FurnitureIds.MainCounter, index + 2);
            bartender.StaffInfo!.Level = 1;
            Map.UnlockStaff(bartender);
            // The repeated call must not bring a second character; the count of figures below
            // depends on it.
            Map.UnlockStaff(bartender);
        }
        game.Step();

        var figures = GameMap
            .Instance.Object.GetAllInChildren<Bartender>()
            .FindAll(figure => bartenders.Contains(figure.GetData()));
        Assert.True(bartenders.Count > 1);
        Assert.Equal(bartenders.Count, figures.Count);
        Assert.Distinct(figures.Select(figure => figure.Transform.Position));
    }

    sealed class SignalCounter : IDataListener
    {
        public HashSet<AreaType> Seen { get; } = [];

        /// <summary>
        /// The first object carries the area type. Being a set, `Seen` holds an area once however
        /// often it signals.
        /// </summary>
        public void NotifyDataChange(int index, object? objects1, object? objects2) => Seen.Add((AreaType)objects1!);
    }
}
