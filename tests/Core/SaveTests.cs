/*
 * Tests how progress gets from the running game to the disk and back: when it is written, which
 * file the next start reads, what is kept aside when a file is damaged, and which folder a game
 * may write to. A typical test grants diamonds, saves by Flush, by waiting or by Quit, harms the
 * files, and then counts the diamonds after Restart. Kill comes where the save must already have
 * reached the disk. An error that a test provokes is announced with ExpectError before it can
 * occur. Some tests work on Prefs directly in a TempFolder.
 */
using System.Text.Json;

namespace Afterglow.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the progress of another.
    /// </summary>
    readonly GameDriver game = GameDriver.StartPastTutorial();

    /// <summary>
    /// Four seconds is longer than the three-second delay before a save, so one set off by the
    /// start is due before the test's own changes begin.
    /// </summary>
    public SaveTests() => game.Run(4);

    string PrefsPath => Path.Combine(game.DataDir, PrefsFile.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChangesAreSavedTogetherThreeSecondsAfterTheFirst()
    {
        // With nothing left waiting to be saved, the first grant below is what starts the delay.
        GameDataManager.Instance.Flush();
        var before = Prefs.Current.GetString(GameDataKey.ALL_MESSAGE);
        // Ten rounds of 0.29 seconds end 2.9 seconds after the first grant, just short of the
        // three at which the save is due.
        for (var i = 0; i < 10; i++)
        {
            game.Grant(ItemType.Diamond, 1);
            game.Run(0.29);
        }
        Assert.Equal(before, Prefs.Current.GetString(GameDataKey.ALL_MESSAGE));

        // This makes 3.2 seconds since the first grant but only 0.59 since the last. If each
        // change started the delay afresh, nothing would be written yet and the Kill would lose
        // all ten.
        game.Run(0.3);
        game.Kill();
        game.Restart();
        Assert.Equal(10, game.Diamonds);
    }

    [Fact]
    public void QuittingAndPausingLoseNothing()
    {
        game.Grant(ItemType.Diamond, 5);
        // There is no Kill before this Restart, so the running game ends by quitting, and the save
        // made then has to carry the five.
        game.Restart();
        Assert.Equal(5, game.Diamonds);

        game.Grant(ItemType.Diamond, 6);
        // The Kill follows at once, so only a save made by the pause itself can bring the six: 5 +
        // 6 = 11.
        game.Pause();
        game.Kill();
        game.Restart();
        Assert.Equal(11, game.Diamonds);
    }

    [Fact]
    public void TheDiskHoldsOneRecentMomentAtEveryFrame()
    {
        // Each diamond is granted together with a count under another key, as a reward is with its claim.
        const string Claims = "claims";
        List<int> claimedAt = [];
        // The test draws from its own generator with a fixed seed, so the claims fall on the same
        // frames each time and take no draws from the game's.
        var chance = new Chance(3);
        for (var frame = 0; frame < 900; frame++)
        {
            if (chance.Range(0, 70) == 0)
            {
                claimedAt.Add(frame);
                // No step runs between the claim and the grant, so a save that holds one without
                // the other has split a single moment.
                GameDataManager.Instance.P_StorageSetString(Claims, claimedAt.Count.ToString());
                game.Grant(ItemType.Diamond, 1);
            }
            game.Step();

            // Wait until no write is under way, then read the folder with a second Prefs, as a new
            // start would after a crash in this frame.
            Prefs.Current.WaitForDisk();
            var disk = new Prefs(game.DataDir);
            var items = Json.Read<LoginBody>(disk.GetString(GameDataKey.ALL_MESSAGE)).GameItemInfo!;
            // Before the first diamond is saved the record may lack the item. It then counts as 0,
            // which matches the default "0" for the missing claim.
            var diamonds = items.Find(item => item.Id == (int)ItemType.Diamond)?.Count ?? 0;
            Assert.Equal(diamonds.ToString(), disk.GetString(Claims, "0"));
            // Three seconds of delay and one to spare: whatever was claimed more than four seconds
            // ago must be on the disk.
            Assert.True(diamonds >= claimedAt.Count(at => at < frame - 4 * Time.StepsPerSecond));
        }
        // At one chance in seventy, 900 frames give about 13 claims. With hardly any, the checks
        // above would pass without proving much.
        Assert.True(claimedAt.Count > 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    public void ATruncatedStoreIsSetAsideAndTheGenerationBeforeUsed(double share)
    {
        // The flush writes 42, then Quit writes 43 and leaves the 42 as the generation before.
        // Finding 42 after the restart therefore shows that the copy was read.
        game.Grant(ItemType.Diamond, 42);
        GameDataManager.Instance.Flush();
        game.Grant(ItemType.Diamond, 1);
        game.Quit();
        var whole = File.ReadAllText(PrefsPath);
        // A share of 0 leaves an empty file, and 0.6 cuts the JSON off partway: of 1000
        // characters, the first 600 stay.
        var stump = whole[..(int)(whole.Length * share)];
        File.WriteAllText(PrefsPath, stump);

        game.ExpectError("prefs.json is unreadable");
        game.Restart();

        Assert.Equal(42, game.Diamonds);
        Assert.Equal(stump, File.ReadAllText(PrefsPath + ".unreadable"));
    }

    /// <summary>
    /// The first junk is JSON that breaks off. The second is well-formed JSON, but an array where a
    /// record is expected, so it must be refused at a later point than the first.
    /// </summary>
    [Theory]
    [InlineData("{\"roleId\":", true)]
    [InlineData("[null]", false)]
    public void TextThatDoesNotParseIsKeptAsideUnderEveryKey(string junk, bool hasCopy)
    {
        game.Grant(ItemType.Diamond, 42);
        GameDataManager.Instance.P_StorageSetBool(GameDataKey.Music, false);
        GameDataManager.Instance.Flush();
        game.Grant(ItemType.Diamond, 1);
        game.Quit();
        // The checksum has to go, since it would not match the texts that are changed below.
        var stored = Unchecked(File.ReadAllText(PrefsPath));
        var texts = stored
            .Where(entry => entry.Value.ValueKind == JsonValueKind.String)
            .Select(entry => entry.Key)
            .ToList();
        // Only texts are replaced. Numbers stay as they were, so the file is still whole JSON and
        // the damage lies inside its values.
        File.WriteAllText(
            PrefsPath,
            Json.Write(
                stored.ToDictionary(entry => entry.Key, entry => texts.Contains(entry.Key) ? junk : (object)entry.Value)
            )
        );
        // Without the copies there is nothing to fall back on, and the game has to begin anew.
        if (!hasCopy)
            DeleteOlderGenerations();
        var damaged = File.ReadAllText(PrefsPath);

        game.ExpectError("is unreadable, and was kept as");
        game.ExpectError("a new club begins");
        game.Restart();
        game.Run(5);

        // With a copy the record is the one flushed at 42, not the 43 of the damaged store.
        // Without one the new club has no diamonds.
        Assert.Equal(hasCopy ? 42 : 0, game.Diamonds);
        Assert.False(GameDataManager.Instance.P_StorageGetBool(GameDataKey.Music));
        // If this key were not among the spoilt texts, finding it free of junk below would prove
        // nothing.
        Assert.Contains(GameDataKey.WaiterDatas, texts);
        // Any text is a valid open id; and a game that starts over has yet to read the features' keys.
        var parsed = hasCopy ? texts.Except(["sdk_open_id"]) : [GameDataKey.ALL_MESSAGE, GameDataKey.WaiterDatas];
        Assert.All(parsed, key => Assert.NotEqual(junk, Prefs.Current.GetString(key)));
        Assert.Contains(damaged, KeptTexts(game.DataDir));
        // Nothing kept lives inside the store.
        GameDataManager.Instance.Flush();
        Assert.DoesNotContain(".unreadable", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// Music is set to false before the damage. In the first case the copy gives that false back.
    /// In the second there is no copy, and the flag returns to true, its default. In the third
    /// another flag is damaged, and Music must keep its false although there is no copy.
    /// </summary>
    [Theory]
    [InlineData(GameDataKey.Music, true, false)]
    [InlineData(GameDataKey.Music, false, true)]
    [InlineData(GameDataKey.FIRST_BEGIN, false, false)]
    public void ADamagedFlagIsKeptAsideAndCostsNoOtherSetting(string key, bool hasCopy, bool musicAfter)
    {
        GameDataManager.Instance.P_StorageSetBool(GameDataKey.Music, false);
        GameDataManager.Instance.Flush();
        game.Grant(ItemType.Diamond, 1);
        game.Quit();
        var stored = Unchecked(File.ReadAllText(PrefsPath));
        // A text takes the place of the flag's own value, while the file around it stays valid
        // JSON.
        stored[key] = JsonDocument.Parse("\"junk\"").RootElement;
        File.WriteAllText(PrefsPath, Json.Write(stored));
        var damaged = File.ReadAllText(PrefsPath);
        if (!hasCopy)
            DeleteOlderGenerations();

        game.ExpectError("is unreadable, and was kept as");
        game.Restart();

        Assert.Equal(musicAfter, GameDataManager.Instance.P_StorageGetBool(GameDataKey.Music));
        Assert.Contains(damaged, KeptTexts(game.DataDir));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndCaughtUpWithLater()
    {
        // A write still under way could be using the temporary file whose name the folder is about
        // to take.
        Prefs.Current.WaitForDisk();
        // A file can't be created where a folder has the same name, so each save fails at its
        // temporary file until the folder is deleted.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        game.ExpectError("Progress can't be saved");
        for (var i = 0; i < 3; i++)
        {
            game.Grant(ItemType.Diamond, 1);
            GameDataManager.Instance.Flush();
            game.Step();
        }
        // Three saves were refused, yet there is one error in the log.
        Assert.Single(game.ExpectedErrors);
        Assert.True(game.Shows("进度无法保存"));

        // Nothing is granted after this, so the diamonds of all three refused saves have to be
        // written when the Restart ends the game.
        obstacle.Delete();
        game.Restart();
        Assert.Equal(3, game.Diamonds);
    }

    [Fact]
    public void TheSaveThatFailsIsTheOneThatWarns()
    {
        Prefs.Current.WaitForDisk();
        Directory.CreateDirectory(PrefsPath + ".tmp");
        game.ExpectError("Progress can't be saved");
        game.Grant(ItemType.Diamond, 1);
        // There is no Flush here: the save that comes due after three seconds is the first to
        // fail. Its outcome is known once the disk is done, and a single step must then be enough
        // to show the warning, without waiting for another save.
        game.Run(3.5);
        Prefs.Current.WaitForDisk();
        game.Step();
        Assert.True(game.Shows("进度无法保存"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenOnlyTheCopyCouldBeWrittenTheNextStartTakesIt(bool isStillBlocked)
    {
        game.Grant(ItemType.Diamond, 5);
        GameDataManager.Instance.Flush();
        // The folder blocks the store's temporary file, but the copy can still be written. The
        // store stays at 5 diamonds while the copy gets 12, so the next start must prefer the
        // copy, whether or not the folder is still there.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        game.ExpectError("Progress can't be saved");
        game.Grant(ItemType.Diamond, 7);
        GameDataManager.Instance.Flush();

        game.Kill();
        if (!isStillBlocked)
            obstacle.Delete();
        game.Restart();
        Assert.Equal(12, game.Diamonds);
    }

    /// <summary>
    /// Null stands for a file without a write number, which counts as older than one that has it.
    /// When neither is newer, the store is read before its copy. The last two cases need 64 bits:
    /// cut to 32, 2147483648 would turn negative and 4294967296 would become 0, and the wrong file
    /// would win.
    /// </summary>
    [Theory]
    [InlineData(null, null, PrefsFile.Name)]
    [InlineData(1L, null, PrefsFile.Name)]
    [InlineData(null, 1L, PrefsFile.Name + ".bak")]
    [InlineData(3L, 2L, PrefsFile.Name)]
    [InlineData(2L, 3L, PrefsFile.Name + ".bak")]
    [InlineData(3L, 3L, PrefsFile.Name)]
    [InlineData(2147483648L, 2147483647L, PrefsFile.Name)]
    [InlineData(2147483647L, 4294967296L, PrefsFile.Name + ".bak")]
    public void OfTwoWholeFilesTheNewerIsReadAndOneOfAnOlderBuildCountsAsTheOlder(
        long? storeWrite,
        long? copyWrite,
        string newer
    )
    {
        using var folder = new TempFolder();
        foreach (var (name, write) in new[] { (PrefsFile.Name, storeWrite), (PrefsFile.Name + ".bak", copyWrite) })
        {
            var values = new Dictionary<string, object> { ["from"] = name };
            if (write != null)
                values[PrefsFile.WrittenKey] = write;
            File.WriteAllText(folder[name], Json.Write(values));
        }

        var prefs = new Prefs(folder.Path);
        Assert.Equal(newer, prefs.GetString("from"));
        // The file that was not chosen must stay within reach as the last good one, for a value
        // that turns out damaged in the newer.
        Assert.NotEqual(newer, prefs.GetLastGoodString("from"));
        // The number of the write belongs to the file, and is not handed out as a setting.
        Assert.False(prefs.Has(PrefsFile.WrittenKey));
    }

    [Fact]
    public void TheStoreStaysOneFlatObjectOfTextsAndNumbersThatCarriesTheNumberOfItsWrite()
    {
        int WriteNumber()
        {
            GameDataManager.Instance.Flush();
            // As a build that doesn't know the number reads the store: it is one more value.
            var stored = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(PrefsPath));
            // An object, an array, or a true or false among the values would fail here, as older
            // builds expect only texts and numbers.
            Assert.All(
                stored.Values,
                value => Assert.True(value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
            );
            return stored[PrefsFile.WrittenKey].GetInt32();
        }

        game.Grant(ItemType.Diamond, 1);
        var first = WriteNumber();
        // Taken before the next write, this is the text that must turn up unchanged in the copy.
        var text = File.ReadAllText(PrefsPath);
        game.Grant(ItemType.Diamond, 1);
        Assert.True(WriteNumber() > first);
        // The generation before is the write before, and an older build reads it as it reads the store.
        Assert.Equal(text, File.ReadAllText(PrefsPath + ".bak"));
    }

    /// <summary>
    /// A store that is missing is written again at the next commit, changed or not, and whether it is still missing
    /// then hangs on how fast the last write went: such a write must not change the text, or one seed would give two
    /// runs.
    /// </summary>
    [Fact]
    public void AStoreWrittenAgainWithoutAChangeKeepsTheNumberOfItsWrite()
    {
        using var folder = new TempFolder();
        var prefs = new Prefs(folder.Path);
        int WriteNumber()
        {
            prefs.WaitForDisk();
            return Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(folder[PrefsFile.Name]))[
                    PrefsFile.WrittenKey
                ]
                .GetInt32();
        }

        prefs.SetInt("diamonds", 1);
        prefs.Commit();
        var written = WriteNumber();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // With the file gone and no value set since the last commit, the commit has to write
            // the same content again, under the same number.
            File.Delete(folder[PrefsFile.Name]);
            prefs.Commit();
            Assert.Equal(written, WriteNumber());
        }

        prefs.SetInt("diamonds", 2);
        prefs.Commit();
        // Exactly one more, so the three rewrites above used up no numbers.
        Assert.Equal(written + 1, WriteNumber());
    }

    [Fact]
    public void OlderGenerationsAreKeptTenMinutesAndADayApart()
    {
        // A round takes 4 + 4 + 4 + 48 = 60 minutes, so the game is saved both in quick succession
        // and after a long gap. Forty rounds are 40 hours, enough for the oldest generation to be
        // more than a day old.
        for (var hour = 0; hour < 40; hour++)
            foreach (var away in new[] { 4, 4, 4, 48 }.Select(minutes => TimeSpan.FromMinutes(minutes)))
            {
                game.Grant(ItemType.Diamond, 1);
                GameDataManager.Instance.Flush();
                game.PauseFor(away);
            }

        var generations = new[] { "", ".bak", ".bak2", ".bak3", ".bak4", ".bak5" }
            .Select(suffix => Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(PrefsPath + suffix)))
            .ToList();
        // The list runs from the store to its oldest copy. The first copy is the write just
        // before, .bak3 must be between ten minutes and an hour older than the store, and .bak5
        // between one and three days.
        var times = generations.Select(stored => stored[PrefsFile.TimeKey].GetInt64()).ToList();
        var written = generations.Select(stored => stored[PrefsFile.WrittenKey].GetInt64()).ToList();
        Assert.Equal(written.OrderDescending(), written);
        Assert.Equal(written[0] - 1, written[1]);
        Assert.InRange(times[0] - times[3], 10 * 60, 60 * 60);
        Assert.InRange(times[0] - times[5], 24 * 60 * 60, 3 * 24 * 60 * 60);
    }

    [Fact]
    public void AStoreThatTheGameDidNotWriteIsKeptAsideBeforeItIsWrittenOver()
    {
        // Another player's store, put in place while the game runs, as a restored backup or a sync tool does.
        GameDataManager.Instance.Flush();
        var stored = Unchecked(File.ReadAllText(PrefsPath));
        // The changed id makes the text differ from what this game last wrote, which is how the
        // next save can tell that the file is not its own.
        stored["sdk_open_id"] = JsonDocument.Parse("\"theirs\"").RootElement;
        var theirs = Json.Write(stored);
        File.WriteAllText(PrefsPath, theirs);
        game.ExpectError("which this game did not write");

        game.Grant(ItemType.Diamond, 2);
        GameDataManager.Instance.Flush();

        Assert.Contains(theirs, KeptTexts(game.DataDir));
        game.Step();
        Assert.Single(game.ExpectedErrors);
        game.Kill();
        game.Restart();
        // The running game keeps its own progress: the foreign store is put aside, not taken over.
        Assert.Equal(2, game.Diamonds);
    }

    [Fact]
    public void TextsThatEarlierBuildsKeptInsideTheStoreAreMovedIntoAFileAside()
    {
        game.Grant(ItemType.Diamond, 3);
        game.Quit();
        var stored = Unchecked(File.ReadAllText(PrefsPath));
        // The key ends in ".unreadable" and its value is a record that breaks off, kept as a plain
        // text among the other values.
        stored[GameDataKey.ALL_MESSAGE + ".unreadable"] = JsonDocument.Parse("\"{\\\"roleId\\\":\"").RootElement;
        File.WriteAllText(PrefsPath, Json.Write(stored));
        var found = File.ReadAllText(PrefsPath);

        game.Restart();
        // A changed value gives the flush something to write, so the store is written anew, now
        // without the old text.
        GameDataManager.Instance.P_StorageSetString("claims", "1");
        GameDataManager.Instance.Flush();

        Assert.Equal(3, game.Diamonds);
        Assert.Contains(found, KeptTexts(game.DataDir));
        Assert.DoesNotContain(".unreadable", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void TextsKeptAsideStayWithinTheirBound()
    {
        using var folder = new TempFolder();
        game.ExpectError("is unreadable in places");
        for (var i = 0; i < 12; i++)
        {
            // The object breaks off after its first entry, as in {"music":0, with nothing behind
            // it. The entry is whole, so its number must still be read from the broken file.
            File.WriteAllText(folder[PrefsFile.Name], $"{{\"music\":{i},");
            var prefs = new Prefs(folder.Path);
            Assert.Equal(i, prefs.GetInt("music"));
        }
        var kept = Directory.GetFiles(folder.Path, PrefsFile.Name + ".unreadable*").Select(File.ReadAllText).ToList();
        // Twelve damaged files came by, and five texts may stay. The newest five are 7 to 11, so
        // 11 must be there and 6 must be gone.
        Assert.Equal(5, kept.Count);
        Assert.Contains("{\"music\":11,", kept);
        Assert.DoesNotContain("{\"music\":6,", kept);
    }

    [Theory]
    [InlineData(PrefsFile.Name, PrefsFile.Name + ".bak")]
    [InlineData(PrefsFile.Name + ".bak", PrefsFile.Name)]
    public void AFolderInPlaceOfOneFileCostsTheOtherNothing(string blocked, string other)
    {
        Prefs.Current.WaitForDisk();
        File.Delete(Path.Combine(game.DataDir, blocked));
        Directory.CreateDirectory(Path.Combine(game.DataDir, blocked));
        // Only a blocked store counts as a failed save that the player is warned of. A blocked
        // copy passes without a warning.
        var isTheStore = blocked == PrefsFile.Name;
        if (isTheStore)
            game.ExpectError("Progress can't be saved");

        game.Grant(ItemType.Diamond, 5);
        GameDataManager.Instance.Flush();
        game.Step();
        Assert.Equal(isTheStore, game.Shows("进度无法保存"));
        // Whichever of the two files is free must hold the new diamonds, since the next start has
        // only that one to read.
        var copy = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(game.DataDir, other)));
        Assert.Contains("\"Count\":5", copy[GameDataKey.ALL_MESSAGE].GetString());

        game.Kill();
        game.Restart();
        Assert.Equal(5, game.Diamonds);
    }

    [Fact]
    public void DeletingTheFolderDuringPlayLosesNothing()
    {
        game.Grant(ItemType.Diamond, 4);
        GameDataManager.Instance.Flush();
        // The keys are noted before the folder goes. The save after it has to write the whole
        // store again, not just the diamonds that changed.
        var keys = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(PrefsPath)).Keys;
        Directory.Delete(game.DataDir, recursive: true);

        game.Grant(ItemType.Diamond, 3);
        game.Run(3.5);
        Prefs.Current.WaitForDisk();
        // The log lives in the same folder, and must find its way back to the disk as well.
        Log.Warning("Written after the folder was deleted.");
        Assert.Empty(keys.Except(Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(PrefsPath)).Keys));
        Assert.Contains("after the folder was deleted", File.ReadAllText(Path.Combine(game.DataDir, "game.log")));

        game.Kill();
        game.Restart();
        Assert.Equal(7, game.Diamonds);
    }

    [Fact]
    public void AValueThatCanNotBeWrittenCostsNoOtherProgress()
    {
        // The claim goes under another key, as a reward's does, and must stay in step with the record.
        const string Claims = "claims";
        var area = BuildingManager.Instance.BuildingAreaList.First(area => area.isOpen);
        // JSON has no number for infinity, so this one field can't be written with the rest of the
        // record.
        area.unlockTime = float.PositiveInfinity;
        game.ExpectError("can't be written and is left out");
        game.Grant(ItemType.Diamond, 4);
        GameDataManager.Instance.P_StorageSetString(Claims, "1");
        game.Run(3.5);
        Prefs.Current.WaitForDisk();
        game.Step();
        Assert.True(game.Shows("进度无法保存"));

        game.Kill();
        game.Restart();
        Assert.Equal((4, "1"), (game.Diamonds, Prefs.Current.GetString(Claims)));
        // The field that was left out comes back as 0, while the diamonds and the claim saved
        // along with it are kept.
        Assert.Equal(0, BuildingManager.Instance.BuildingAreaList.Single(saved => saved.Id == area.Id).unlockTime);
    }

    [Fact]
    public void QuittingWhileLoadingKeepsTheAbsence()
    {
        game.Relaunch(TimeSpan.FromHours(1));
        // The stamp tells when the player was last away, and loading has not yet made use of it.
        var stamp = Prefs.Current.GetString(GameDataKey.LastOfflineTime);
        game.RunUntil(() => NetMgr.Instance.IsLogin);
        // Login is done but the game is still loading. If the pause or the quit that follows wrote
        // a new stamp, the hour of absence would be lost.
        game.Step(10);
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Relaunch();
        Assert.Equal(stamp, Prefs.Current.GetString(GameDataKey.LastOfflineTime));
    }

    [Theory]
    [InlineData("left alone")]
    [InlineData("deleted")]
    [InlineData("replaced by a folder")]
    public void ASecondGameIsKeptOutOfTheFolderWhateverBecomesOfTheLockFile(string lockFile)
    {
        var path = Path.Combine(game.DataDir, "game.lock");
        if (lockFile != "left alone")
            File.Delete(path);
        if (lockFile == "replaced by a folder")
            Directory.CreateDirectory(path);

        // The lock is held by the running game, so a second one is refused even when the lock file
        // itself is gone or can't be opened.
        Assert.Throws<FolderInUseException>(() => new FolderLock(game.DataDir));
        game.Quit();
        // Once the game has quit, the same folder can be locked again. Disposing frees it at once.
        new FolderLock(game.DataDir).Dispose();
    }

    [Theory]
    [InlineData("renamed, and another game started in its place")]
    [InlineData("renamed, and an empty folder made in its place")]
    [InlineData("deleted, and made again")]
    [InlineData("left in place, with other permissions")]
    public void AGameSavesOnlyInAFolderAtItsPathThatNoOtherGameHolds(string what)
    {
        game.Grant(ItemType.Diamond, 3);
        GameDataManager.Instance.Flush();
        var moved = game.DataDir + ".moved";
        // For the permissions case, the exclusive or flips a single bit, so the mode changes
        // whatever it was before, and the owner's own rights stay.
        if (what.StartsWith("renamed", StringComparison.Ordinal))
            Directory.Move(game.DataDir, moved);
        else if (what.StartsWith("deleted", StringComparison.Ordinal))
            Directory.Delete(game.DataDir, recursive: true);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(game.DataDir, File.GetUnixFileMode(game.DataDir) ^ UnixFileMode.OtherExecute);
        // This makes an empty folder where the old one was moved or deleted, and does nothing
        // where it is still in place.
        Directory.CreateDirectory(game.DataDir);
        FolderLock? other = null;
        try
        {
            if (what.Contains("another game", StringComparison.Ordinal))
            {
                // The other game's folder starts with the same store as the moved one, so that a
                // later write to just one of them would show as a difference.
                File.Copy(Path.Combine(moved, PrefsFile.Name), PrefsPath);
                other = new FolderLock(game.DataDir);
                game.ExpectError("another game holds the folder");
            }

            game.Grant(ItemType.Diamond, 4);
            game.Run(3.5);
            Prefs.Current.WaitForDisk();
            game.Step();
            Assert.Equal(other != null, game.Shows("另一个游戏正在使用存档文件夹"));
            if (other != null)
            {
                game.Quit();
                // Neither the folder that moved away nor the one the other game holds may have
                // received the four new diamonds.
                Assert.Equal(File.ReadAllText(Path.Combine(moved, PrefsFile.Name)), File.ReadAllText(PrefsPath));
                return;
            }

            // The folder at the path is this game's now, and keeps a second game out.
            Assert.Throws<FolderInUseException>(() => new FolderLock(game.DataDir));
            // The four were saved by the delay alone, before the Kill. Together with the three
            // from before the change that makes 7, although the new folder may have started empty.
            game.Kill();
            game.Restart();
            Assert.Equal(7, game.Diamonds);
        }
        finally
        {
            other?.Dispose();
            if (Directory.Exists(moved))
                Directory.Delete(moved, recursive: true);
        }
    }

    /// <summary>Leaves prefs.json without any older generation to fall back on, however many the writes made.</summary>
    void DeleteOlderGenerations()
    {
        foreach (var older in Directory.GetFiles(game.DataDir, PrefsFile.Name + ".bak*"))
            File.Delete(older);
    }

    /// <summary>The texts kept aside in a folder.</summary>
    static IEnumerable<string> KeptTexts(string folder) =>
        Directory.GetFiles(folder, PrefsFile.Name + ".unreadable*").Select(File.ReadAllText);

    /// <summary>A file of the store without its checksum, as a build before checksums wrote it.</summary>
    static Dictionary<string, JsonElement> Unchecked(string text)
    {
        var stored = Json.Read<Dictionary<string, JsonElement>>(text);
        stored.Remove(PrefsFile.CheckKey);
        return stored;
    }

    [Fact]
    public void ABoundedFileKeepsTheNewestLines()
    {
        var path = Path.Combine(game.DataDir, "lines");
        // The 200 lines come to more than 1600 bytes against a limit of 100, so the file is
        // started over many times. It is closed before its size is taken.
        using (var file = new BoundedFile(path, 100))
            for (var i = 0; i < 200; i++)
                file.WriteLine($"line {i}");
        Assert.All([path, path + ".old"], part => Assert.InRange(new FileInfo(part).Length, 1, 100));
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }
}
