namespace Afterglow.Playtest;

/// <summary>
/// A rich player's save with untrained staff, and the clicks that train them. The staff are stored under other keys
/// than the money, so these are the purchases that a kill could tear apart.
/// </summary>
/// <param name="StaffButton">Opens the staff window.</param>
/// <param name="Purchases">For each level that can be bought, the clicks that buy it.</param>
/// <param name="FirstPayment">How long after loading the first guest pays.</param>
sealed record ShoppingTrip(Vector2 StaffButton, Queue<Vector2[]> Purchases, TimeSpan FirstPayment)
{
    const int Fortune = 1_000_000_000;

    /// <summary>Writes the save into an empty folder, and rehearses in it.</summary>
    public static ShoppingTrip Prepare(string dataDir)
    {
        // Set back by more than the rehearsal takes, so that its save is not from the future.
        var start = DateTimeOffset.UtcNow.AddSeconds(-60);
        using var game = GameDriver.Start(
            new()
            {
                DataDir = dataDir,
                Venue = VenueStage.Finished,
                StartTime = start,
            }
        );
        var loadedAt = game.Seconds;
        game.RunUntil(() => game.Money > 0);
        var firstPayment = TimeSpan.FromSeconds(game.Seconds - loadedAt);

        // No window may open by itself over the clicks.
        FunctionOpenManager.Instance.FunctionOpenList.ForEach(feature => feature.finish = false);
        game.SetBalance(ItemType.Money, Fortune);
        game.SetBalance(ItemType.Diamond, Fortune);
        foreach (var type in StaffModuleData.Types)
        {
            var roster = StaffModuleData.Instance.GetStaffList(type);
            roster.ForEach(slot => slot.Level = 1);
            GameDataManager.Instance.SetStaffData(StaffModuleData.GetKey(type), roster);
        }
        game.Restart();

        var staffButton = game.Find<HomeView, Widget>("staffBtn").StageCentre;
        game.OpenFromHome("staffBtn");
        return new(staffButton, new([.. StaffModuleData.Types.SelectMany(type => Train(game, type))]), firstPayment);
    }

    static IEnumerable<Vector2[]> Train(GameDriver game, StaffType type)
    {
        game.TapStaffTab(type);
        var tab = game.Find<StaffView, ListView>("type/list")[(int)type - 1].StageCentre;
        var cells = game.Find<StaffView, ListView>("staffList");
        var upgrade = game.Find<StaffView, Widget>("upgradeBtn").StageCentre;
        return
        [
            .. from slot in StaffModuleData.Instance.GetStaffList(type).Index()
            where GameDriver.CanTap(cells[slot.Index])
            from level in Enumerable.Range(1, StaffTable.GetRoleLvConfig(slot.Item)!.Level[1] - 1)
            select new[] { tab, cells[slot.Index].StageCentre, upgrade },
        ];
    }
}
