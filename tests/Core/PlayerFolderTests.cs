/*
 * Puts pipes, devices, links, folders and damaged text where the game keeps its files, and checks
 * that it plays on, keeps progress and leaves files outside its folder alone. The tests work on
 * real temporary folders and mostly run a whole game, then read the disk to see what became of
 * each file. Because a pipe can block whoever opens it, starts run on a thread with a time limit
 * and saves are polled; a helper then opens the other end of the pipe, so that a failing test can
 * end. The file system calls and commands used are those of Unix.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class PlayerFolderTests
{
    const string Pipe = "a pipe";
    const string Device = "an endless device";
    const string ReadPipe = "a pipe that is read";

    public static TheoryData<string, string> SpecialFiles =>
        new()
        {
            { PrefsFile.Name, Pipe },
            { PrefsFile.Name, Device },
            { AppSettings.FileName, Pipe },
            { AppSettings.FileName, Device },
            { "account.json", Pipe },
            { "account.json", Device },
        };

    /// <summary>
    /// A pipe blocks its reader at opening until a writer comes, and the device gives bytes without
    /// end, so neither may be read like a file. Two diamonds granted afterwards must survive a
    /// restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public void ASpecialFileInPlaceOfAKeptOneIsUnreadable(string name, string kind)
    {
        using var folder = new TempFolder();
        MakeSpecial(folder[name], kind);

        // A writer lets the reader go, so that the game can end.
        using var game = StartOnTime(folder, name, FileAccess.Write);

        game.Grant(ItemType.Diamond, 2);
        game.Restart();
        Assert.Equal(2, game.Diamonds);
    }

    /// <summary>
    /// The three texts fail in different ways: JSON that is cut off, valid JSON of the wrong shape,
    /// and a proper object whose createTime is negative.
    /// </summary>
    [Theory]
    [InlineData("{\"roleId\":100")]
    [InlineData("[]")]
    [InlineData("{\"roleId\":100001,\"createTime\":-5}")]
    public void AnAccountThatDoesNotReadIsKeptAsideBeforeANewOneIsMade(string damaged)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["account.json"], damaged);
        const string login = """{"c":{"cvOpenId":"夜"}}""";

        var first = new BuiltInServer(folder.Path).Answer(Protocol.Login, login);
        // A second server on the same folder has only the disk to go by. Its false for bIsRegister
        // shows that the first one's new account was written and reads back.
        var again = new BuiltInServer(folder.Path).Answer(Protocol.Login, login);

        Assert.Equal(damaged, File.ReadAllText(folder["account.json.unreadable"]));
        Assert.Contains("\"bIsRegister\":true", first.Text);
        Assert.Contains("\"bIsRegister\":false", again.Text);
    }

    public static TheoryData<string, string> SpecialLogs =>
        new()
        {
            { "game.log", Pipe },
            { "game.log", ReadPipe },
            { "game.log", Device },
            { EventFile.Name, Pipe },
            { EventFile.Name, ReadPipe },
            { EventFile.Name, Device },
        };

    [Theory]
    [MemberData(nameof(SpecialLogs))]
    public void ASpecialFileInPlaceOfALogIsSetAsideAndTheGamePlaysOn(string name, string kind)
    {
        using var folder = new TempFolder();
        // On disk both pipe kinds are the same. They differ in the cat process below: with a
        // reader at the other end, opening the pipe for writing doesn't block, so a log that
        // merely avoided waiting would still pour its lines into it.
        MakeSpecial(folder[name], kind == ReadPipe ? Pipe : kind);
        using var reader = kind == ReadPipe ? Process.Start(new ProcessStartInfo("cat", folder[name])) : null;
        try
        {
            // A reader lets the writer go, so that the game can end.
            using var game = StartOnTime(folder, name, FileAccess.Read);
            game.Grant(ItemType.Diamond, 2);
            game.Run(4);
            game.Restart();
            Assert.Equal(2, game.Diamonds);
        }
        finally
        {
            // Without a writer cat would wait on the pipe forever, so it is ended even when the
            // test fails.
            reader?.Kill();
        }

        Assert.True(File.Exists(folder[name + ".unreadable"]), $"{name} was not set aside.");
        Assert.True(DiskEntry.Of(folder[name]) is { IsRegularFile: true }, $"{name} is no regular file.");
        Assert.NotEmpty(File.ReadAllText(folder[name]));
        Assert.Contains($"{name} was no regular file, and was set aside", File.ReadAllText(folder["game.log"]));
    }

    const string SymbolicLink = "a symbolic link";
    const string HardLink = "a hard link";

    public static TheoryData<string, string> LinkedLogs
    {
        get
        {
            var links = new TheoryData<string, string>();
            foreach (var name in new[] { "game.log", EventFile.Name })
            foreach (var link in new[] { SymbolicLink, HardLink })
                links.Add(name, link);
            return links;
        }
    }

    /// <summary>
    /// Each log is tried with both kinds of link. The game is closed before the checks, so that its
    /// logs are read in their final state.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinkedLogs))]
    public void ALogLinkedToAFileOutsideIsSetAsideUnfollowedAndMadeAnew(string name, string link)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["theirs"], "theirs");
        using var folder = new TempFolder();
        MakeLink(folder[name], outside["theirs"], link);

        using (var game = new GameDriver(new() { DataDir = folder.Path, SkipTutorial = true }))
        {
            game.RunToHome();
            game.Run(4);
            game.Quit();
        }

        Assert.Equal("theirs", File.ReadAllText(outside["theirs"]));
        AssertMadeAnew(folder[name]);
        var aside = folder[name + ".unreadable"];
        // The link itself must have been renamed, not its target copied: a symbolic link set aside
        // still points outside. A hard link is an ordinary directory entry and has no target to
        // report, hence null.
        Assert.Equal(link == SymbolicLink ? outside["theirs"] : null, new FileInfo(aside).LinkTarget);
        Assert.Contains($"{name} was a link to another file, and was set aside", File.ReadAllText(folder["game.log"]));
    }

    /// <summary>
    /// Here the link appears after the first line was written, so a check made only at first
    /// opening would miss it. The second write has to notice that the path now names something
    /// else. "before" went with the deleted file, which is why "after" stands alone.
    /// </summary>
    [Theory]
    [InlineData(SymbolicLink)]
    [InlineData(HardLink)]
    public void ALinkMadeToALogThatIsOpenIsNeverWrittenThrough(string link)
    {
        using var outside = new TempFolder();
        using var folder = new TempFolder();
        using var file = new BoundedFile(folder["lines"], 1000);
        file.WriteLine("before");
        File.WriteAllText(outside["theirs"], "theirs");
        File.Delete(folder["lines"]);
        MakeLink(folder["lines"], outside["theirs"], link);

        file.WriteLine("after");
        Assert.Equal("theirs", File.ReadAllText(outside["theirs"]));
        AssertMadeAnew(folder["lines"]);
        Assert.Equal("after\n", File.ReadAllText(folder["lines"]));
    }

    /// <summary>Links <paramref name="path"/> to <paramref name="file"/>.</summary>
    static void MakeLink(string path, string file, string link)
    {
        if (link == SymbolicLink)
            File.CreateSymbolicLink(path, file);
        else
            Assert.Equal(0, Mono.Unix.Native.Syscall.link(file, path));
    }

    static void AssertMadeAnew(string path)
    {
        // Both checks are needed: a symbolic link shows by its target, but a hard link only by a
        // link count above one.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(1, new Mono.Unix.UnixFileInfo(path).LinkCount);
        Assert.NotEmpty(File.ReadAllText(path));
    }

    static void MakeSpecial(string path, string kind)
    {
        // Any kind but Pipe becomes a link to the device, so a caller with ReadPipe must pass Pipe
        // instead.
        if (kind == Pipe)
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>Starts the game on another thread, and fails when it waits on the special file.</summary>
    /// <param name="release">How the file is opened to let the game go on, if it waits.</param>
    static GameDriver StartOnTime(TempFolder folder, string name, FileAccess release)
    {
        // The thread hands its results over in these two locals. They are read only after a Join
        // has seen the thread end.
        GameDriver? started = null;
        Exception? fault = null;
        var start = new Thread(() =>
        {
            try
            {
                started = new GameDriver(new() { DataDir = folder.Path, SkipTutorial = true });
                // Both errors are announced whichever file is special, and before loading begins,
                // since loading is what may log them.
                started.ExpectError("prefs.json is unreadable");
                started.ExpectError("settings.json is ignored");
                started.RunToHome();
            }
            catch (Exception failure)
            {
                fault = failure;
            }
        });
        start.Start();
        var hasStarted = start.Join(TimeSpan.FromMinutes(1));
        if (!hasStarted)
        {
            // Opening the other end of a pipe frees the side blocked on it, and closing at once
            // leaves nothing to wait for. The caller picks the access opposite to the game's:
            // Write where the game reads, Read where it writes.
            using (new FileStream(folder[name], FileMode.Open, release)) { }
            start.Join();
        }
        // Null means that the constructor itself threw. If a later step threw, the game exists and
        // is disposed below before the failure is reported.
        var game = started ?? throw new InvalidOperationException("The game didn't start.", fault);
        if (hasStarted && fault == null)
            return game;
        game.Dispose();
        Assert.True(hasStarted, $"The game was still waiting on {name}.");
        throw new InvalidOperationException("The game failed to start.", fault);
    }

    const string LinkToAFile = "a link to a file outside";
    const string LinkToAFolder = "a link to a folder outside";
    const string LinkToNowhere = "a link to nowhere";
    const string OldDraft = "an old draft";

    /// <summary>
    /// Five kinds for each of two drafts, ten cases in all. The draft of a file bears its name with
    /// .tmp added, such as prefs.json.bak.tmp.
    /// </summary>
    public static TheoryData<string, string> ThingsInPlaceOfADraft
    {
        get
        {
            var things = new TheoryData<string, string>();
            foreach (var file in new[] { PrefsFile.Name, PrefsFile.Name + ".bak" })
            foreach (var kind in new[] { Pipe, LinkToAFile, LinkToAFolder, LinkToNowhere, OldDraft })
                things.Add(file + ".tmp", kind);
            return things;
        }
    }

    [Theory]
    [MemberData(nameof(ThingsInPlaceOfADraft))]
    public void WhatStandsWhereADraftIsMadeIsRemovedAndNothingOutsideIsTouched(string draft, string kind)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["theirs"], "theirs");
        using var game = GameDriver.StartPastTutorial();
        // Earlier writes must be done before the draft's place is taken, or one of them could use
        // or remove what is put there.
        Prefs.Current.WaitForDisk();
        var path = Path.Combine(game.DataDir, draft);
        switch (kind)
        {
            case Pipe:
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case LinkToAFile:
                File.CreateSymbolicLink(path, outside["theirs"]);
                break;
            case LinkToAFolder:
                File.CreateSymbolicLink(path, outside.Path);
                break;
            case LinkToNowhere:
                File.CreateSymbolicLink(path, outside["nothing"]);
                break;
            default:
                File.WriteAllText(path, "{");
                break;
        }

        // Two writes, so that the generation before holds the first.
        game.Grant(ItemType.Diamond, 2);
        GameDataManager.Instance.SaveData(0);
        var store = Path.Combine(game.DataDir, PrefsFile.Name);
        // The first save must land before the second is asked for, or the two might become one
        // write and the backup never hold two diamonds. The result isn't checked here, as the wait
        // on the saved file below decides.
        SpinWait.SpinUntil(() => DiamondsIn(store) == 2, TimeSpan.FromSeconds(20));
        GameDataManager.Instance.P_StorageSetString("claims", "1");
        GameDataManager.Instance.SaveData(0);
        var saved = path[..^".tmp".Length];
        var isWritten = SpinWait.SpinUntil(() => DiamondsIn(saved) == 2, TimeSpan.FromSeconds(20));
        // Frees a write stuck on the pipe so that the game can be disposed of. The result was
        // taken beforehand, so the test fails all the same.
        if (!isWritten && kind == Pipe)
            LetAWriterGo(path);
        Assert.True(isWritten, $"The save through {kind} did not end.");
        Prefs.Current.WaitForDisk();
        Assert.Equal("theirs", File.ReadAllText(outside["theirs"]));
        // Catches a file newly created outside, as writing through the link to nowhere or into the
        // linked folder would leave.
        Assert.Equal([outside["theirs"]], Directory.GetFileSystemEntries(outside.Path));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(path));
        game.Step();
        Assert.False(game.Shows("进度无法保存"));

        game.Kill();
        game.Restart();
        Assert.Equal(2, game.Diamonds);
    }

    [Theory]
    [InlineData(PrefsFile.Name, PrefsFile.Name + ".bak")]
    [InlineData(PrefsFile.Name + ".bak", PrefsFile.Name)]
    public void ADraftThatCanNotBeMadeIsToldOfAtOnceAndTheOtherFileIsStillWritten(string blocked, string other)
    {
        using var game = GameDriver.StartPastTutorial();
        Prefs.Current.WaitForDisk();
        // A folder under the draft's name keeps a file from being created there.
        Directory.CreateDirectory(Path.Combine(game.DataDir, blocked + ".tmp"));
        var isTheStore = blocked == PrefsFile.Name;
        if (isTheStore)
            game.ExpectError("Progress can't be saved");

        game.Grant(ItemType.Diamond, 2);
        game.Run(3.5);
        Prefs.Current.WaitForDisk();
        game.Step();
        // The message says that progress can't be saved. It is due when the store is blocked, but
        // not when only the backup is.
        Assert.Equal(isTheStore, game.Shows("进度无法保存"));
        Assert.Equal(2, DiamondsIn(Path.Combine(game.DataDir, other)));
        Assert.NotEqual(2, DiamondsIn(Path.Combine(game.DataDir, blocked)));
    }

    /// <summary>Reads a pipe to its end, so that a write that waits on it can end; and waits for none itself.</summary>
    static void LetAWriterGo(string pipe) =>
        new Thread(() =>
        {
            try
            {
                // Opening blocks until a writer comes, which may be never; hence the background
                // thread, which doesn't keep the process alive.
                using var reader = new FileStream(pipe, FileMode.Open, FileAccess.Read);
                reader.CopyTo(Stream.Null);
            }
            catch (IOException) { }
        })
        {
            IsBackground = true,
        }.Start();

    /// <summary>The diamonds that a file of the store holds, as far as it can be read now.</summary>
    static int DiamondsIn(string file)
    {
        // Callers poll this while the game is writing, so a file that is missing or not yet
        // readable gives -1 rather than an exception. Zero means that the record was read and
        // lists no diamonds.
        try
        {
            var stored = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(file));
            // The record is JSON stored as a string inside JSON, so it is parsed a second time.
            var record = Json.Read<LoginBody>(stored[GameDataKey.ALL_MESSAGE].GetString()!);
            return record.GameItemInfo?.Find(item => item.Id == (int)ItemType.Diamond)?.Count ?? 0;
        }
        catch (Exception fault) when (fault is IOException or JsonException or KeyNotFoundException)
        {
            return -1;
        }
    }

    [Fact]
    public void AHugeOpenIdKeepsTheLogsWithinTheirBounds()
    {
        // The character takes three bytes in UTF-8, so the id alone is 3 MiB, more than the larger
        // bound of 2 MiB.
        var openId = new string('夜', 1 << 20);
        using var game = GameDriver.Start(
            new() { SkipTutorial = true, Prepare = () => Prefs.Current.SetString("sdk_open_id", openId) }
        );
        game.Run(5);
        game.Quit();

        var events = Path.Combine(game.DataDir, EventFile.Name);
        // The line may be in the current file or already in the old one, so both are searched. Its
        // first 1000 characters are enough, as the rest may be cut.
        Assert.Contains(openId[..1000], File.ReadAllText(events) + File.ReadAllText(events + ".old"));
        foreach (var (name, bound) in new[] { (EventFile.Name, 2 << 20), ("game.log", 1 << 20) })
        foreach (var path in new[] { name, name + ".old" }.Select(part => Path.Combine(game.DataDir, part)))
        {
            // The lower limit of 1 also demands that each log has an .old file with something in
            // it.
            Assert.InRange(new FileInfo(path).Length, 1, bound);
            // Cut at the end of a character, and ended as a line.
            Assert.EndsWith("\n", File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true)));
        }
    }
}
