/*
 * Starts the game on damaged copies of a played save and checks that it loses no more than the
 * damage explains. Tables of named damage supply the cases: whole keys, fields of records, text
 * that no parser takes, and files of the store. A test takes its expected balances and open areas
 * from the undamaged save, starts a game through PlayedSave, and compares both the game's managers
 * and the files left on disk. AssertWithinTheTables holds the rules that the loaded state must
 * meet whatever was damaged. The managers are static, so one game has to be disposed of before the
 * next one starts.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Afterglow.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Each function gets one key's value, which may be a plain value or a string that holds a
    /// whole JSON record. The range damage looks inside such a record and sets its numbers to
    /// int.MaxValue; a plain value becomes long.MinValue, which no 32-bit field can hold.
    /// </summary>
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

    /// <summary>
    /// Rewrite applies these from the innermost node outwards, so an edit of lists also meets lists
    /// whose entries it has already edited: doubling [[1]] gives [[1,1],[1,1]]. An edit returns the
    /// node itself where it has nothing to change.
    /// </summary>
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

    /// <summary>
    /// The cases carry only the name of the damage, and the test looks the function up under it.
    /// </summary>
    public static TheoryData<string> KeyDamages => [.. KeyDamage.Keys];
    public static TheoryData<string> FieldDamages => [.. FieldDamage.Keys];

    /// <summary>
    /// One start on the intact save gives the expected progress of each key. Then the game starts
    /// afresh once per key with that key alone damaged, and the other keys must show the same
    /// progress as before.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyDamages))]
    public void WithAnyOneKeyDamagedTheGameStartsAndKeepsTheOthers(string damage)
    {
        var keys = PlayedSave.Copy().Select(entry => entry.Key).ToList();
        // A key constant that the played save lacks would never be damaged below, so adding one to
        // GameDataKey fails here until the save holds it too.
        Assert.Empty(typeof(GameDataKey).GetFields().Select(field => field.GetValue(null)).Except(keys));
        // The expected values come from a started game and not from the raw store, because a start
        // may itself change what a key holds. ToDictionary reads them at once, while that game is
        // still alive.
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
                // FollowerOf returns the key itself when nothing depends on it, so usually one key
                // is left out and at most two.
                Assert.All(keys.Except([key, FollowerOf(key)]), other => Assert.Equal(sound[other], Progress(other)));
                game.Run(1);
            }
        );
    }

    /// <summary>
    /// Every JSON record in the store gets the same damage in one start. Nothing is compared with
    /// the old progress here; the state must fit the tables, the windows must open and money must
    /// still come in.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldDamages))]
    public void WithTheFieldsOfEveryRecordDamagedTheGameIsStillPlayable(string damage)
    {
        var store = PlayedSave.Copy();
        // The entries are copied to a list first, because the loop assigns to the store that it
        // walks. Keys with plain values are passed over, since RecordIn gives null for them.
        foreach (var (key, value) in store.ToList())
            if (RecordIn(value!) is { } record)
                store[key] = Rewrite(record, "", FieldDamage[damage])!.ToJsonString();

        using var game = PlayedSave.StartOn(store);

        AssertWithinTheTables(game);
        VisitEveryWindow(game);
        // Some damage leaves a huge balance, so money is set to 0 first; whatever appears
        // afterwards must have been earned by the damaged club.
        game.SetBalance(ItemType.Money, 0);
        game.RunUntil(() => game.Money > 0, 120);
    }

    /// <summary>A field of the core record whose value doesn't fit it, and whether it shows its default.</summary>
    static readonly IReadOnlyDictionary<string, (Action<JsonObject> Damage, Func<bool> IsDefault)> Misfit =
        new Dictionary<string, (Action<JsonObject>, Func<bool>)>
        {
            // The level's default is read from a new LoginBody, so this case follows a change of
            // that default. In the next two, 1L << 31 is 2147483648, one above int.MaxValue, and
            // 1e39 is beyond the largest 32-bit float, about 3.4e38.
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

    /// <summary>
    /// One field is spoilt inside an otherwise valid record. It must fall back to its default while
    /// diamonds and open areas stay, the store's text must be kept beside the files, and the
    /// repaired state must survive another save and start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Misfits))]
    public void AFieldOfTheCoreRecordThatDoesNotFitTakesItsDefaultAndTheRestIsKept(string damage)
    {
        var store = PlayedSave.Copy();
        // The store holds the record as a string of JSON, so it has to be parsed a second time
        // before its fields can be reached.
        var record = JsonNode.Parse(store[GameDataKey.ALL_MESSAGE]!.ToString())!.AsObject();
        // The expected values are taken before the damage, which changes this same record in
        // place.
        var diamonds = (int)ItemIn(record, ItemType.Diamond)["Count"]!;
        var open = record["BuildingAreaList"]!.AsArray().Count(area => (bool)area!["isOpen"]!);
        Misfit[damage].Damage(record);
        store[GameDataKey.ALL_MESSAGE] = record.ToJsonString();

        using var game = PlayedSave.StartOn(store);

        Assert.True(Misfit[damage].IsDefault());
        Assert.Equal(diamonds, game.Diamonds);
        Assert.Equal(open, BuildingManager.Instance.BuildingAreaList.Count(area => area.isOpen));
        Assert.Contains(store.ToJsonString(), KeptBeside(game.DataDir).Values);
        AssertWithinTheTables(game);

        // What loads must save again.
        game.Grant(ItemType.Diamond, 1);
        // The run gives the game time to save before it is killed; only a grant that reached the
        // disk can show after the restart.
        game.Run(4);
        game.Kill();
        game.Restart();
        Assert.Equal(diamonds + 1, game.Diamonds);
    }

    /// <summary>A value nested deeper than any reader of whole records goes.</summary>
    static readonly string Deep = new string('[', 100) + new string(']', 100);

    /// <summary>
    /// Texts that no reader of whole records can take, made of the played store's text: first in the core record,
    /// then in its neighbours at the top of prefs.json. Each costs no more than the values that it is in.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<string, string>> Unreadable = new Dictionary<
        string,
        Func<string, string>
    >
    {
        ["a key given twice in the record, and a field of the wrong type"] = InRecord(record =>
            record.Replace("\"reputationLv\":", "\"reputationLv\":\"three\",\"activityDay\":5,\"was\":")
        ),
        ["a lone surrogate in the record"] = InRecord(record =>
            record.Replace("\"PlayerInfo\":null", "\"PlayerInfo\":{\"NameStr\":\"\\ud800\",\"HeadId\":\"7\"}")
        ),
        ["a record nested 100 deep in an unknown field, and a field of the wrong type"] = InRecord(record =>
            $"{{\"deep\":{Deep},\"acrossDayTime\":\"x\",{record[1..]}"
        ),
        ["a lone surrogate in the record, escaped only once"] = text =>
            text.Replace("\\\"PlayerInfo\\\":null", "\\\"PlayerInfo\\\":{\\\"NameStr\\\":\\\"\\udc00\\\"}"),
        ["a bare NaN in a neighbour key"] = text => text.Replace("\"music\":0", "\"music\":NaN"),
        ["a key given twice in the store"] = text => $"{{\"music\":\"junk\",{text[1..]}",
        ["lone surrogates in a neighbour key's name and value"] = text => $"{{\"\\ud800\":\"\\udc00!\",{text[1..]}",
        ["a neighbour key nested 100 deep"] = text => $"{{\"deep\":{Deep},{text[1..]}",
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stand below Unreadable, whose
    /// entries it copies. The combined case applies them in their listed order, and those made by
    /// InRecord have to come first: it parses the store's text, which would fail once a bare NaN
    /// stands in it.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<string, string>> Damages = new Dictionary<
        string,
        Func<string, string>
    >(Unreadable)
    {
        ["all of them at once"] = text => Unreadable.Values.Aggregate(text, (damaged, damage) => damage(damaged)),
    };

    /// <summary>
    /// Pairs each damage with each placement: 9 damages, counting the combined one, times 3
    /// placements make 27 cases.
    /// </summary>
    public static TheoryData<string, string> UnreadableTexts
    {
        get
        {
            var texts = new TheoryData<string, string>();
            foreach (var damage in Damages.Keys)
            foreach (var placement in Placements)
                texts.Add(damage, placement);
            return texts;
        }
    }

    /// <summary>
    /// The store itself carries the damaged text in all three; the name tells what its copy holds.
    /// The switch in the test treats any name that it doesn't know as a good copy, so a new
    /// placement needs an arm there.
    /// </summary>
    static readonly string[] Placements = ["in both copies", "alone", "beside a good copy"];

    /// <summary>
    /// The damaged text breaks strict JSON parsing, yet the balances and open areas must come
    /// through, with or without a good copy. The test then reads the saved file itself and starts
    /// once more, to show that the rescued state was written in full.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void WhatAnUnreadableTextHoldsIsKeptFieldByFieldAndItsTextBesideTheFiles(string damage, string placement)
    {
        var store = PlayedSave.Copy();
        var record = JsonNode.Parse(store[GameDataKey.ALL_MESSAGE]!.ToString())!.AsObject();
        var (money, diamonds) = (
            (int)ItemIn(record, ItemType.Money)["Count"]!,
            (int)ItemIn(record, ItemType.Diamond)["Count"]!
        );
        var open = record["BuildingAreaList"]!.AsArray().Count(area => (bool)area!["isOpen"]!);
        var good = TextOf(store);
        var text = Damages[damage](good);
        // Most damage is a text replacement, which changes nothing if its pattern is not found.
        // Without this check such a case would pass on a good store.
        Assert.NotEqual(good, text);

        using var game = PlayedSave.StartOn(
            text,
            placement switch
            {
                "in both copies" => text,
                "alone" => null,
                _ => good,
            }
        );

        Assert.Equal(diamonds, game.Diamonds);
        // Money may have grown since the save was made, so only a loss counts as a failure;
        // diamonds have to match exactly.
        Assert.InRange(game.Money, money, int.MaxValue);
        Assert.Equal(open, BuildingManager.Instance.BuildingAreaList.Count(area => area.isOpen));
        AssertWithinTheTables(game);
        var kept = KeptBeside(game.DataDir);
        Assert.Contains(text, kept.Values);

        // A save writes no less than was read, and the next start reads it whole.
        game.Run(4);
        game.Quit();
        // The file is read with the JSON reader before the game starts again, so a fault in what
        // was written can't be hidden by the game's own repair of it.
        var saved = Json.Read<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(game.DataDir, PrefsFile.Name))
        );
        var items = Json.Read<LoginBody>(saved[GameDataKey.ALL_MESSAGE].GetString()!).GameItemInfo!;
        Assert.Equal(diamonds, items.Single(item => item.Id == (int)ItemType.Diamond).Count);
        game.Restart();
        Assert.Equal(diamonds, game.Diamonds);
        // The second start must find nothing more to set aside: the same kept files with the same
        // texts.
        Assert.Equal(kept, KeptBeside(game.DataDir));
    }

    [Fact]
    public void ALoneSurrogateCostsOnlyItsOwnCharacter()
    {
        // The record contains the escape as plain characters, and putting it into the store
        // doubles its backslash. The store therefore parses, and only the record inside it meets
        // the lone surrogate.
        var text = Unreadable["a lone surrogate in the record"](TextOf(PlayedSave.Copy()));
        using var game = PlayedSave.StartOn(text);
        Assert.Equal(("\uFFFD", "7"), (game.Record.PlayerInfo?.NameStr, game.Record.PlayerInfo?.HeadId));
    }

    /// <summary>
    /// With the same hopeless record in both files, the game starts empty, but its saves must leave
    /// the copy as it was. Only after a restart has read a good record may a save move the store's
    /// previous text into the copy.
    /// </summary>
    [Fact]
    public void ARecordOfWhichNothingCanBeReadIsNeverWrittenOverByLessAndItsCopyIsLeftAlone()
    {
        // This local constant hides the field of the same name. The text ends before its first
        // value, so not even one field can be rescued.
        const string Unreadable = "{\"roleId\":";
        var store = PlayedSave.Copy();
        store[GameDataKey.ALL_MESSAGE] = Unreadable;
        var text = TextOf(store);

        using var game = PlayedSave.StartOn(text, text);
        Assert.Equal(0, game.Diamonds);
        game.Step();
        Assert.True(game.Shows("存档无法读取"));
        game.Grant(ItemType.Diamond, 3);
        game.Run(4);
        game.Quit();

        var copyPath = Path.Combine(game.DataDir, PrefsFile.Name + ".bak");
        // The game has saved by now, so an equal text shows that no save replaced the copy.
        Assert.Equal(text, File.ReadAllText(copyPath));
        Assert.Contains(text, KeptBeside(game.DataDir).Values);
        var saved = Json.Read<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(game.DataDir, PrefsFile.Name))
        );
        Assert.DoesNotContain(saved.Keys, key => key.Contains("unreadable", StringComparison.Ordinal));
        // GetString has undone the outer escaping, so the quotes are bare here; the check on the
        // raw copy below needs a backslash before each quote.
        Assert.Contains("\"Count\":3", saved[GameDataKey.ALL_MESSAGE].GetString());

        // Once a record has been read, the generations move on again.
        game.Restart();
        Assert.Equal(3, game.Diamonds);
        game.Grant(ItemType.Diamond, 1);
        GameDataManager.Instance.Flush();
        // The store held 3 diamonds before this flush and holds 4 after it, so a copy with 3 is
        // the previous generation moved along.
        Assert.Contains("\\\"Count\\\":3", File.ReadAllText(copyPath));
    }

    /// <summary>
    /// Damage to a file of the store as the game wrote it, and whether the record can still be read when every file
    /// carries it. Each costs no more than the files that it is in: a start takes the newest file left whole.
    /// </summary>
    static readonly IReadOnlyDictionary<string, (Func<string, string> Damage, bool IsReadable)> FileDamage =
        new Dictionary<string, (Func<string, string>, bool)>
        {
            // Keeps the first two thirds of the text. The entries below it marked as readable
            // still leave record fields that can be found, while the last two take the record away
            // or put it under a key that isn't looked up.
            ["cut short"] = (text => text[..(text.Length * 2 / 3)], true),
            ["a backslash lost before a quote"] = (
                text => text.Remove(text.LastIndexOf("\\\"", StringComparison.Ordinal), 1),
                true
            ),
            ["a NUL and a line break typed in"] = (text => text.Insert(text.Length / 2, "\0\r\n"), true),
            ["a byte before the brace"] = (text => "x" + text, true),
            ["a stray brace in one area"] = (
                text => text.Insert(text.IndexOf("{\\\"Id\\\":103", StringComparison.Ordinal) + 1, "{"),
                true
            ),
            ["the record given again as a number"] = (
                text => text.Replace(",\"" + PrefsFile.CheckKey, ",\"all_message\":7,\"" + PrefsFile.CheckKey),
                true
            ),
            ["a null record"] = (
                text => Regex.Replace(text, "\"all_message\":\"(\\\\.|[^\"\\\\])*\"", "\"all_message\":null"),
                false
            ),
            ["the record's key misspelt"] = (text => text.Replace("\"all_message\"", "\"all_messagd\""), false),
        };

    /// <summary>
    /// Either the one file to damage or the word for both; with the 8 kinds of damage this makes 24
    /// cases.
    /// </summary>
    static readonly string[] FilePlacements = [PrefsFile.Name, PrefsFile.Name + ".bak", "every file"];

    public static TheoryData<string, string> DamagedFiles
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var damage in FileDamage.Keys)
            foreach (var placement in FilePlacements)
                cases.Add(damage, placement);
            return cases;
        }
    }

    /// <summary>
    /// Starts on two generations of the store with one or both damaged. One damaged file must cost
    /// nothing beyond itself, as the other is whole; with both damaged, the result depends on what
    /// can still be read out of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamageCostsOnlyTheGenerationsThatItIsIn(string damage, string placement)
    {
        var (newest, before) = PlayedSave.Generations;
        var files = new Dictionary<string, string> { [PrefsFile.Name] = newest, [PrefsFile.Name + ".bak"] = before };
        var whole = new Dictionary<string, string>(files);
        // The names are listed before the loop, which assigns to the dictionary that they come
        // from.
        foreach (var name in files.Keys.Where(name => placement is "every file" || name == placement).ToList())
            files[name] = FileDamage[damage].Damage(files[name]);
        var damaged = files.Where(file => file.Value != whole[file.Key]).Select(file => file.Value).ToList();
        // Makes sure that the damage took hold in each chosen file, since a replacement or pattern
        // that finds nothing returns the text unchanged.
        Assert.Equal(placement == "every file" ? 2 : 1, damaged.Count);
        // The generation that the start should take: the newest if it is untouched, otherwise the
        // copy if that is. When both are damaged, the undamaged newest text still gives the most
        // that could be rescued.
        var taken =
            files[PrefsFile.Name] == newest ? newest
            : files[PrefsFile.Name + ".bak"] == before ? before
            : newest;
        var record = Json.Read<LoginBody>(JsonNode.Parse(taken)![GameDataKey.ALL_MESSAGE]!.GetValue<string>());
        var diamonds = record.GameItemInfo!.Single(item => item.Id == (int)ItemType.Diamond).Count;
        var open = record.BuildingAreaList!.Count(area => area.isOpen);

        using var game = PlayedSave.StartOn(files);

        // All is lost only when no file is whole and the damage leaves no record to read. Then
        // diamonds start from 0 and the notice has to show.
        var isLost = placement == "every file" && !FileDamage[damage].IsReadable;
        Assert.Equal(isLost ? 0 : diamonds, game.Diamonds);
        // When no whole file is left, a cut costs what stands after it, and a stray brace the area that it is in.
        var fewest = (placement, damage) switch
        {
            (not "every file", _) => open,
            (_, "cut short") => 1,
            (_, "a stray brace in one area") => open - 1,
            _ => isLost ? 1 : open,
        };
        // A range is needed because a rescue may save more than the minimum: with 5 areas open, a
        // stray brace in both files allows 4 or 5.
        Assert.InRange(BuildingManager.Instance.BuildingAreaList.Count(area => area.isOpen), fewest, open);
        AssertWithinTheTables(game);
        game.Step();
        Assert.Equal(isLost, game.Shows("存档无法读取"));
        Assert.All(damaged, text => Assert.Contains(text, KeptBeside(game.DataDir).Values));

        // What the start read is saved, and the next start finds it whole.
        game.Grant(ItemType.Diamond, 1);
        game.Run(4);
        game.Kill();
        game.Restart();
        Assert.Equal((isLost ? 0 : diamonds) + 1, game.Diamonds);
    }

    /// <summary>
    /// The newer file is valid JSON but holds a null record, an empty one, or the record under a
    /// wrong key, while its copy is good. The copy's diamonds must show at once, and again after
    /// the game has saved and been killed.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("misspelt")]
    public void AStoreOfAnOlderBuildThatHoldsNoRecordIsNotTakenOverItsCopy(string record)
    {
        var copy = PlayedSave.Copy();
        var store = copy.DeepClone().AsObject();
        if (record == "misspelt")
        {
            // A JSON node can have only one parent, so the record is cloned before it is put under
            // another key.
            store["all_messagd"] = store[GameDataKey.ALL_MESSAGE]!.DeepClone();
            store.Remove(GameDataKey.ALL_MESSAGE);
        }
        else
            store[GameDataKey.ALL_MESSAGE] = JsonNode.Parse(record);
        var diamonds = (int)
            ItemIn(JsonNode.Parse(copy[GameDataKey.ALL_MESSAGE]!.ToString())!.AsObject(), ItemType.Diamond)["Count"]!;

        using var game = PlayedSave.StartOn(TextOf(store), TextOf(copy));

        Assert.Equal(diamonds, game.Diamonds);
        game.Run(4);
        game.Kill();
        game.Restart();
        Assert.Equal(diamonds, game.Diamonds);
    }

    /// <summary>The store as the game writes it.</summary>
    static string TextOf(JsonObject store) =>
        store.ToJsonString(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>
    /// Damages the record inside the store and leaves the store itself valid JSON. TextOf writes
    /// the result with its relaxed encoder, which gives an inner quote as backslash and quote; the
    /// damages that search the store's text depend on that form.
    /// </summary>
    static Func<string, string> InRecord(Func<string, string> damage) =>
        text =>
        {
            var store = JsonNode.Parse(text)!.AsObject();
            store[GameDataKey.ALL_MESSAGE] = damage(store[GameDataKey.ALL_MESSAGE]!.ToString());
            return TextOf(store);
        };

    /// <summary>The texts kept beside the store and its copy, under their names.</summary>
    static Dictionary<string, string> KeptBeside(string folder) =>
        Directory
            .GetFiles(folder, PrefsFile.Name + "*.unreadable*")
            .ToDictionary(path => Path.GetFileName(path), path => File.ReadAllText(path));

    /// <summary>
    /// Returns the node in the record and no copy, so damage written to it changes the record.
    /// Single throws if the item is missing or listed twice.
    /// </summary>
    static JsonObject ItemIn(JsonObject record, ItemType type) =>
        record["GameItemInfo"]!.AsArray().Single(item => (int)item!["Id"]! == (int)type)!.AsObject();

    /// <summary>
    /// What must hold after any start, damaged or not: balances are not negative, levels and ids
    /// exist in the configuration tables, lists are as long as their tables ask, and times and
    /// progress lie in their ranges.
    /// </summary>
    static void AssertWithinTheTables(GameDriver game)
    {
        var settings = DefaultConfigMgr.m_ins.DefaultConfig;
        var areas = BuildingManager.Instance.BuildingAreaList;
        Assert.True(game.Money >= 0 && game.Diamonds >= 0);
        Assert.Contains(game.Record.reputationLv, PopularityConfigMgr.m_ins.Dic_Datas.Keys);
        // Both sides are sorted, so the order of the areas doesn't matter, but a missing, doubled
        // or unknown area fails.
        Assert.Equal(MapConfigMgr.m_ins.Dic_Datas.Keys.Order(), areas.Select(area => area.Id).Order());
        // An open area needs exactly its configured furniture in the configured order; a closed
        // one is not checked.
        Assert.All(
            areas.Where(area => area.isOpen),
            area => Assert.Equal(area.config.ContainItem, area.List.Select(item => item.Id))
        );
        // An item without a configuration fails as well, because null differs from every level.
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
            // Hire needs one entry for each listed id that the recruitment table knows: with 5 ids
            // of which 1 is unknown, it must hold 4.
            Assert.Equal(offers.Hire.Count, offers.List.Count(RecruitmentConfigMgr.m_ins.Dic_Datas.ContainsKey));
        }
        Assert.All(TaskModuleData.Instance.taskDatas, task => Assert.InRange(task.Progress, 0, task.Target));
        // An unfinished task to unlock an area that is already open could never be completed, so
        // none may be left.
        Assert.DoesNotContain(TaskModuleData.Instance.taskDatas, task => !task.IsComplete() && IsForAnOpenArea(task));
        Assert.NotNull(SignInManager.Instance.Today);
        Assert.InRange(DoubleIncome.SecondsLeft(DoubleIncome.GetInfo()), 0, settings.DoubleIncomeMaxTime);
        Assert.InRange(PlacardsManager.Instance.SecondsLeft, 0, TimeSpan.SecondsPerDay);
    }

    /// <summary>
    /// A task whose row isn't found counts as not being for an open area. For this type of task,
    /// the first entry of Task is the area's id.
    /// </summary>
    static bool IsForAnOpenArea(TaskInfo task) =>
        task.Row() is { TaskType: (int)TaskType.UnlockArea } row && BuildingManager.Instance.IsUnlock(row.Task[0]);

    static void VisitEveryWindow(GameDriver game)
    {
        var wayOut = new WayOut(game, seed: 1);
        foreach (var button in new[] { "earningsBtn", "wineBtn", "videoBtn", "settingsBtn", "staffBtn" })
        {
            // Clears the way at least once before each button and goes on until no guide is
            // playing, since a guide could keep the button from being used.
            do Assert.Null(wayOut.Find());
            while (GuideManager.Instance.IsPlaying);
            game.OpenFromHome(button);
        }
        // The market is reached from the staff window, so the staff button has to stay last in the
        // list above.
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

    /// <summary>
    /// Tells a record by its first character: a string starting with a brace or bracket is parsed,
    /// and anything else, such as "12", gives null. Text that starts like JSON but isn't valid
    /// throws.
    /// </summary>
    static JsonNode? RecordIn(JsonNode value) =>
        value.ToString() is ['{' or '[', ..] text ? JsonNode.Parse(text) : null;

    /// <summary>
    /// Names under which numbers are ids. List is among them because Rewrite hands the entries of a
    /// list the name of that list.
    /// </summary>
    static bool IsId(string name) => name is "Id" or "id" or "Area" or "List";

    /// <summary>
    /// Ids are spared, so the records still point at known things and only amounts, levels and
    /// times are spoilt.
    /// </summary>
    static Edit Numbers(int number) =>
        (name, node) => node.GetValueKind() == JsonValueKind.Number && !IsId(name) ? number : node;

    /// <summary>
    /// Each entry is cloned because a node can't sit in two lists at once, nor twice in one when a
    /// list is doubled.
    /// </summary>
    static JsonArray ListOf(IEnumerable<JsonNode?> entries) => [.. entries.Select(entry => entry?.DeepClone())];

    /// <summary>
    /// Builds a new tree from the leaves up and leaves the given one unchanged. For {"a":[1,2]} the
    /// edit sees 1 and 2 as "a", then the rebuilt list as "a", and last the object under the name
    /// that the caller gave. Nulls are kept without asking the edit.
    /// </summary>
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
