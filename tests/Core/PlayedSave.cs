using System.Text.Json.Nodes;

namespace Afterglow.Tests;

/// <summary>The store of a player who has used every feature, to be damaged and started on.</summary>
static class PlayedSave
{
    static readonly Lazy<string> text = new(Play);
    static readonly Lazy<(string Newest, string Before)> generations = new(PlayTwoGenerations);

    /// <summary>
    /// The played store without its checksum, as a build before checksums wrote it: damage made to a value is read
    /// as that value's, rather than failing the whole file.
    /// </summary>
    public static JsonObject Copy()
    {
        var store = JsonNode.Parse(text.Value)!.AsObject();
        store.Remove(PrefsFile.CheckKey);
        return store;
    }

    /// <summary>The played store as the game wrote it, checksum and all.</summary>
    public static string Text => text.Value;

    /// <summary>prefs.json and prefs.json.bak of a played game, as it wrote them: the newer holds one diamond more.</summary>
    public static (string Newest, string Before) Generations => generations.Value;

    /// <summary>Plays through loading on these texts of the files of the store, under their names.</summary>
    public static GameDriver StartOn(IReadOnlyDictionary<string, string> files)
    {
        var game = new GameDriver(new() { StartTime = SimulatedClock.DefaultStart.AddMinutes(1) });
        game.Kill();
        foreach (var stale in Directory.GetFiles(game.DataDir, PrefsFile.Name + "*"))
            File.Delete(stale);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(game.DataDir, name), text);
        File.WriteAllText(Path.Combine(game.DataDir, "account.json"), """{"roleId":100001,"createTime":1000}""");
        game.ExpectError("is unreadable, and was kept as");
        game.ExpectError("is unreadable in places");
        game.ExpectError("a new club begins");
        game.Restart();
        return game;
    }

    static (string, string) PlayTwoGenerations()
    {
        using var game = GameDriver.StartIn(VenueStage.HalfBuilt);
        game.Grant(ItemType.Money, 50_000);
        game.Grant(ItemType.Diamond, 30);
        GameDataManager.Instance.Flush();
        game.Grant(ItemType.Diamond, 1);
        game.Quit();
        var path = Path.Combine(game.DataDir, PrefsFile.Name);
        return (File.ReadAllText(path), File.ReadAllText(path + ".bak"));
    }

    /// <summary>Plays through loading on this store, with no backup to fall back on.</summary>
    public static GameDriver StartOn(JsonObject store) => StartOn(store.ToJsonString());

    /// <summary>Plays through loading on this text of prefs.json, and of its copy if one is given.</summary>
    public static GameDriver StartOn(string text, string? copy = null) =>
        StartOn(
            copy == null
                ? new Dictionary<string, string> { [PrefsFile.Name] = text }
                : new Dictionary<string, string> { [PrefsFile.Name] = text, [PrefsFile.Name + ".bak"] = copy }
        );

    static string Play()
    {
        using var game = GameDriver.StartIn(VenueStage.HalfBuilt);
        game.Grant(ItemType.Money, 50_000);
        game.Grant(ItemType.Diamond, 30);
        game.Grant(ItemType.Reputation, 1);
        foreach (var type in StaffModuleData.Types)
            MarketModuleData.Instance.GetRecruitmentList(type);
        DoubleIncome.Grant(DoubleIncome.GetInfo());
        SignInManager.Instance.UpdataData();
        OfflineEarManager.Instance.MarkClaimed();
        TaskModuleData.Instance.ReceptionGuests();
        TaskModuleData.Instance.SaveInfo();
        var store = GameDataManager.Instance;
        store.Store(GameDataKey.MiniGameStamina, new MiniGameStamina { Count = 2, CompleteNumber = 1 });
        store.P_StorageSetString(GameDataKey.FinishDown, "1");
        store.P_StorageSetBool(GameDataKey.Music, false);
        game.Quit();
        return File.ReadAllText(Path.Combine(game.DataDir, PrefsFile.Name));
    }
}
