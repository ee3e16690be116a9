using System.Diagnostics;
using System.Text;
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class PlayerFolderTests
{
    const string Pipe = "a pipe";
    const string Device = "an endless device";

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

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public void ASpecialFileInPlaceOfAKeptOneIsUnreadable(string name, string kind)
    {
        using var folder = new TempFolder();
        if (kind == Pipe)
            Process.Start("mkfifo", folder[name]).WaitForExit();
        else
            File.CreateSymbolicLink(folder[name], "/dev/zero");

        GameDriver? started = null;
        Exception? fault = null;
        var start = new Thread(() =>
        {
            try
            {
                started = new GameDriver(new() { DataDir = folder.Path, SkipTutorial = true });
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
            // A writer lets the reader go, so that the game can end.
            using (new FileStream(folder[name], FileMode.Open, FileAccess.Write)) { }
            start.Join();
        }
        using var game = started ?? throw new InvalidOperationException("The game didn't start.", fault);
        Assert.True(hasStarted, $"The game was still waiting on {name}.");
        Assert.Null(fault);

        game.Grant(ItemType.Diamond, 2);
        game.Restart();
        Assert.Equal(2, game.Diamonds);
    }

    [Fact]
    public void AHugeOpenIdKeepsTheLogsWithinTheirBounds()
    {
        var openId = new string('夜', 1 << 20);
        using var game = GameDriver.Start(
            new() { SkipTutorial = true, Prepare = () => Prefs.Current.SetString("sdk_open_id", openId) }
        );
        game.Run(5);
        game.Quit();

        var events = Path.Combine(game.DataDir, EventFile.Name);
        Assert.Contains(openId[..1000], File.ReadAllText(events) + File.ReadAllText(events + ".old"));
        foreach (var (name, bound) in new[] { (EventFile.Name, 2 << 20), ("game.log", 1 << 20) })
        foreach (var path in new[] { name, name + ".old" }.Select(part => Path.Combine(game.DataDir, part)))
        {
            Assert.InRange(new FileInfo(path).Length, 1, bound);
            // Cut at the end of a character, and ended as a line.
            Assert.EndsWith("\n", File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true)));
        }
    }
}
