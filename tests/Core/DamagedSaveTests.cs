using System.Text.Json;
using System.Text.Json.Nodes;

namespace Afterglow.Tests;

public sealed class DamagedSaveTests
{
    static readonly IReadOnlyDictionary<string, Func<JsonNode, JsonNode?>> KeyDamage = new Dictionary<
        string,
        Func<JsonNode, JsonNode?>
    >
    {
        ["truncated"] = value => value.ToString()[..(value.ToString().Length / 2)],
        ["of the wrong type"] = value => value.GetValueKind() == JsonValueKind.String ? new JsonArray(1.5) : "yes",
        ["out of range"] = value =>
            RecordIn(value) is { } record ? Rewrite(record, "", Numbers(int.MaxValue))!.ToJsonString() : long.MinValue,
    };

    static readonly IReadOnlyDictionary<string, Edit> FieldDamage = new Dictionary<string, Edit>
    {
        ["negative numbers"] = Numbers(-7),
        ["the lowest numbers"] = Numbers(int.MinValue),
        ["huge numbers"] = Numbers(int.MaxValue),
        ["zeros"] = Numbers(0),
        ["times beyond the calendar"] = (name, node) => name is "serverTime" or "createTime" ? long.MaxValue : node,
        ["unknown ids"] = (name, node) => IsId(name) && node is JsonValue ? 987_654 : node,
        ["unknown furniture"] = (name, node) => name == "Id" && (int)node > 100_000 ? 987_654 : node,
        ["flipped flags"] = (_, node) => node is JsonValue value && value.TryGetValue(out bool flag) ? !flag : node,
        ["null fields"] = (name, node) => name is "config" or "wineList" or "GuideList" or "Hire" ? null : node,
        ["empty lists"] = (_, node) => node is JsonArray ? new JsonArray() : node,
        ["empty inner lists"] = (name, node) => name is "List" or "Hire" ? new JsonArray() : node,
        ["short lists"] = (_, node) => node is JsonArray list ? ListOf(list.Skip(1)) : node,
        ["doubled lists"] = (_, node) => node is JsonArray list ? ListOf(list.Concat(list)) : node,
    };

    /// <summary>Gives what is to stand in place of a field, or of an entry of the list with that name.</summary>
    delegate JsonNode? Edit(string name, JsonNode node);

    public static TheoryData<string> KeyDamages => [.. KeyDamage.Keys];
    public static TheoryData<string> FieldDamages => [.. FieldDamage.Keys];

    [Theory]
    [MemberData(nameof(KeyDamages))]
    public void WithAnyOneKeyDamagedTheGameStartsAndKeepsTheOthers(string damage)
    {
        var keys = PlayedSave.Copy().Select(entry => entry.Key).ToList();
        Assert.Empty(typeof(GameDataKey).GetFields().Select(field => field.GetValue(null)).Except(keys));
        Dictionary<string, string> sound;
        using (PlayedSave.StartOn(PlayedSave.Copy()))
            sound = keys.ToDictionary(key => key, Progress);

        Assert.All(
            keys,
            key =>
            {
                var store = PlayedSave.Copy();
                store[key] = KeyDamage[damage](store[key]!);
                using var game = PlayedSave.StartOn(store);

                AssertWithinTheTables(game);
                Assert.All(keys.Except([key, FollowerOf(key)]), other => Assert.Equal(sound[other], Progress(other)));
                game.Run(1);
            }
        );
    }

    [Theory]
    [MemberData(nameof(FieldDamages))]
    public void WithTheFieldsOfEveryRecordDamagedTheGameIsStillPlayable(string damage)
    {
        var store = PlayedSave.Copy();
        foreach (var (key, value) in store.ToList())
            if (RecordIn(value!) is { } record)
                store[key] = Rewrite(record, "", FieldDamage[damage])!.ToJsonString();

        using var game = PlayedSave.StartOn(store);

        AssertWithinTheTables(game);
        VisitEveryWindow(game);
        game.SetBalance(ItemType.Money, 0);
        game.RunUntil(() => game.Money > 0, 120);
    }

    /// <summary>A field of the core record whose value doesn't fit it, and whether it shows its default.</summary>
    static readonly IReadOnlyDictionary<string, (Action<JsonObject> Damage, Func<bool> IsDefault)> Misfit =
        new Dictionary<string, (Action<JsonObject>, Func<bool>)>
        {
            ["a level given as text"] = (
                record => record["reputationLv"] = "3",
                () => NetMgr.Instance.Body.reputationLv == new LoginBody().reputationLv
            ),
            ["money beyond 32 bits"] = (
                record => ItemIn(record, ItemType.Money)["Count"] = 1L << 31,
                () => Main.Instance.ItemMgr.GetCurrency(ItemType.Money) == 0
            ),
            ["a time too large for its field"] = (
                record => record["BuildingAreaList"]![0]!["unlockTime"] = 1e39,
                () => BuildingManager.Instance.BuildingAreaList.All(area => area.unlockTime == 0)
            ),
        };

    public static TheoryData<string> Misfits => [.. Misfit.Keys];

    [Theory]
    [MemberData(nameof(Misfits))]
    public void AFieldOfTheCoreRecordThatDoesNotFitTakesItsDefaultAndTheRestIsKept(string damage)
    {
        var store = PlayedSave.Copy();
        var record = JsonNode.Parse(store[GameDataKey.ALL_MESSAGE]!.ToString())!.AsObject();
        var diamonds = (int)ItemIn(record, ItemType.Diamond)["Count"]!;
        var open = record["BuildingAreaList"]!.AsArray().Count(area => (bool)area!["isOpen"]!);
        Misfit[damage].Damage(record);
        store[GameDataKey.ALL_MESSAGE] = record.ToJsonString();

        using var game = PlayedSave.StartOn(store);

        Assert.True(Misfit[damage].IsDefault());
        Assert.Equal(diamonds, game.Diamonds);
        Assert.Equal(open, BuildingManager.Instance.BuildingAreaList.Count(area => area.isOpen));
        Assert.Equal(record.ToJsonString(), Prefs.Current.GetString(GameDataKey.ALL_MESSAGE + ".unreadable"));
        AssertWithinTheTables(game);

        // What loads must save again.
        game.Grant(ItemType.Diamond, 1);
        game.Run(4);
        game.Kill();
        game.Restart();
        Assert.Equal(diamonds + 1, game.Diamonds);
    }

    static JsonObject ItemIn(JsonObject record, ItemType type) =>
        record["GameItemInfo"]!.AsArray().Single(item => (int)item!["Id"]! == (int)type)!.AsObject();

    static void AssertWithinTheTables(GameDriver game)
    {
        var settings = DefaultConfigMgr.m_ins.DefaultConfig;
        var areas = BuildingManager.Instance.BuildingAreaList;
        Assert.True(game.Money >= 0 && game.Diamonds >= 0);
        Assert.Contains(game.Record.reputationLv, PopularityConfigMgr.m_ins.Dic_Datas.Keys);
        Assert.Equal(MapConfigMgr.m_ins.Dic_Datas.Keys.Order(), areas.Select(area => area.Id).Order());
        Assert.All(
            areas.Where(area => area.isOpen),
            area => Assert.Equal(area.config.ContainItem, area.List.Select(item => item.Id))
        );
        Assert.DoesNotContain(areas.SelectMany(area => area.List), item => item.config?.Level[0] != item.Level);
        Assert.Equal(WineManager.Instance.WineLevelList.Count, WineManager.Instance.winesList.Count);
        Assert.DoesNotContain(null, WineManager.Instance.winesList.Select(WineManager.Instance.GetWineConfig));
        Assert.Equal(GuideMainConfigMgr.m_ins.List_Datas.Count, GuideManager.Instance.GuideList.Count);
        foreach (var type in StaffModuleData.Types)
        {
            var roster = StaffModuleData.Instance.GetStaffList(type);
            Assert.Equal(
                StaffModuleData.GetInitialInfo(type).Select(slot => slot.Area),
                roster.Select(slot => slot.Area)
            );
            Assert.DoesNotContain(null, roster.Select(StaffTable.GetRoleLvConfig));
            var offers = MarketModuleData.Instance.GetRecruitmentList(type);
            Assert.Equal(offers.Hire.Count, offers.List.Count(RecruitmentConfigMgr.m_ins.Dic_Datas.ContainsKey));
        }
        Assert.All(TaskModuleData.Instance.taskDatas, task => Assert.InRange(task.Progress, 0, task.Target));
        Assert.DoesNotContain(TaskModuleData.Instance.taskDatas, task => !task.IsComplete() && IsForAnOpenArea(task));
        Assert.NotNull(SignInManager.Instance.Today);
        Assert.InRange(DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()), 0, settings.DoubleIncomeMaxTime);
        Assert.InRange(PlacardsManager.Instance.SecondsLeft, 0, TimeSpan.SecondsPerDay);
    }

    static bool IsForAnOpenArea(TaskInfo task) =>
        task.Row() is { TaskType: (int)TaskType.UnlockArea } row && BuildingManager.Instance.IsUnlock(row.Task[0]);

    static void VisitEveryWindow(GameDriver game)
    {
        var wayOut = new WayOut(game, seed: 1);
        foreach (var button in new[] { "earningsBtn", "wineBtn", "videoBtn", "settingsBtn", "staffBtn" })
        {
            do Assert.Null(wayOut.Find());
            while (GuideManager.Instance.IsPlaying);
            game.OpenFromHome(button);
        }
        game.Tap<StaffView>("replaceBtn");
        game.WaitFor<MarketView>();
    }

    /// <summary>A new venue's furniture counts towards the tasks, and an older stamp means a longer absence.</summary>
    static string FollowerOf(string key) =>
        key switch
        {
            GameDataKey.ALL_MESSAGE => GameDataKey.TaskData,
            GameDataKey.LastOfflineTime => "UnclaimedOfflineTime",
            _ => key,
        };

    /// <summary>What a key holds, or will at the next save.</summary>
    static string Progress(string key) =>
        key == GameDataKey.ALL_MESSAGE ? Json.Write(NetMgr.Instance.Body) : Prefs.Current.GetString(key);

    static JsonNode? RecordIn(JsonNode value) =>
        value.ToString() is ['{' or '[', ..] text ? JsonNode.Parse(text) : null;

    static bool IsId(string name) => name is "Id" or "id" or "Area" or "List";

    static Edit Numbers(int number) =>
        (name, node) => node.GetValueKind() == JsonValueKind.Number && !IsId(name) ? number : node;

    static JsonArray ListOf(IEnumerable<JsonNode?> entries) => [.. entries.Select(entry => entry?.DeepClone())];

    static JsonNode? Rewrite(JsonNode? node, string name, Edit edit) =>
        node switch
        {
            null => null,
            JsonArray list => edit(name, new JsonArray([.. list.Select(entry => Rewrite(entry, name, edit))])),
            JsonObject fields => edit(
                name,
                new JsonObject(
                    fields.Select(field => KeyValuePair.Create(field.Key, Rewrite(field.Value, field.Key, edit)))
                )
            ),
            _ => edit(name, node.DeepClone()),
        };
}
