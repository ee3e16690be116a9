/*
 * Covers the way from launch to the home screen: a normal start, damaged shipped files, a silent
 * device login, settings and downloaded tables, the reading of a table and the catalog updater.
 * Nearly all tests run a GameDriver, which steps the game by hand, so seconds here are game time.
 * Files and faults are put in place before the driver starts, because the game reads them while it
 * loads. Folders are declared before the driver, so they are deleted only after it has been
 * disposed.
 */
using System.Collections;
using Afterglow.Services;

namespace Afterglow.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Works only while a LoadingView exists, since a missing window is not checked for.
    /// </summary>
    static double Bar => UIManager.Instance.GetWindow<LoadingView>()!.Get<ProgressBar>("n4").Value;

    [Fact]
    public void LoadingLeadsToTheHomeScreenWithALastingAccount()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.Step();
        Assert.True(game.Shows("正在加载中..."));
        game.RunToHome();
        Assert.True(game.IsShown<HomeView>());
        Assert.False(game.Shows("正在加载中..."));

        var account = (game.Record.roleId, game.Record.createTime);
        // Both must be above zero, or two empty accounts would also compare equal after the
        // restart.
        Assert.True(account is (> 0, > 0));
        var money = game.Money;
        game.Restart(TimeSpan.FromSeconds(10));
        Assert.Equal(account, (game.Record.roleId, game.Record.createTime));
        Assert.Equal(money, game.Money);
    }

    /// <summary>
    /// A null content deletes the file and any other content replaces it. "[{" breaks off in the
    /// middle of the JSON, while "{}" parses but lacks the array that bears the table's name.
    /// </summary>
    [Theory]
    [InlineData("buildingInfo6.txt", null, "missing")]
    [InlineData("RouteItem.txt", "[{", "JSON")]
    [InlineData("DataTable/GuideStepConfig.json", null, "missing")]
    [InlineData("DataTable/LocalizationConfig.json", "{}", "no \"LocalizationConfig\" array")]
    public void ADamagedShippedFileStopsTheStartAndIsNamed(string file, string? content, string reason)
    {
        // The damage is done to a copy, so the files that other tests start from stay whole.
        using var shipped = TempFolder.WithShippedFiles();
        if (content == null)
            File.Delete(shipped[file]);
        else
            File.WriteAllText(shipped[file], content);

        using var game = new GameDriver(new() { ShippedDir = shipped.Path });
        game.ExpectError(Path.GetFileName(file));
        game.Run(4);

        Assert.False(Main.IsPlaying);
        Assert.True(game.Shows(Path.GetFileName(file)) && game.Shows(reason), StartFailure.Message);
        Assert.Single(game.ExpectedErrors);
    }

    [Fact]
    public void ASilentDeviceLoginCountsAsFailedAfterFiveSeconds()
    {
        using var game = new GameDriver(
            new() { Prepare = () => DeviceSdk.Current.Faults["showLogin"] = SdkFault.Silence }
        );
        // Just short of the five seconds: the login is still awaited, so there is no body yet and
        // the bar stands between 2 and 3.
        game.Run(4.9);
        Assert.False(NetMgr.Instance.HasBody);
        Assert.InRange(Bar, 2, 3);

        game.RunUntil(() => GameDriver.IsHome, 2.5);
        Assert.StartsWith("qzn10112", NetMgr.Instance.GetUniquenessUUID());
    }

    [Fact]
    public void SettingsOverrideTheSwitchesAndDownloadedTablesWinWhenAskedFor()
    {
        using var folder = new TempFolder();
        // The downloaded table is the shipped one with a single value changed, so 77 can only come
        // from the copy in the data folder.
        var defaults = Json.Read<DefaultConfig>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data/DataTable/DefaultConfig.json"))
        );
        defaults.InitialMoney = 77;
        Directory.CreateDirectory(folder["DataTable"]);
        File.WriteAllText(folder["DataTable/DefaultConfig.json"], Json.Write(defaults));
        File.WriteAllText(folder[PrefsFile.Name], """{"Finish_Down":"1"}""");
        File.WriteAllText(folder[AppSettings.FileName], """{"IsSeverJson":true,"IsSdk":false}""");

        using var game = GameDriver.Start(new() { DataDir = folder.Path });

        Assert.Equal(77, game.Money);
        Assert.False(SdkCenterManager.Instance.IsInit);
    }

    [Fact]
    public void ATableSkipsUnknownKeysAndIndexesTheLaterOfTwoRowsWithOneId()
    {
        // "version" is the unknown key. Both rows stay in the list, but the lookup by Id keeps the
        // later one, so 1 gives "b", and 2, which has no row, gives an empty string.
        new LocalizationConfigMgr().InitDatas(
            """{"version":2,"LocalizationConfig":[{"Id":1,"ChineseText":"a"},{"Id":1,"ChineseText":"b"}]}"""
        );
        Assert.Equal(2, LocalizationConfigMgr.m_ins.List_Datas.Count);
        Assert.Equal(("b", ""), (LanguageManager.GetStringById(1), LanguageManager.GetStringById(2)));
    }

    /// <summary>
    /// The two values lie just below and just above a limit of five seconds.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void TheCatalogUpdaterUpdatesUnlessItsStartTakesTooLong(float startSeconds, bool updates)
    {
        using TempFolder published = new(),
            cache = new();
        // Only "a" and "b" are out of date, as "same" is equal on both sides. Two files make the
        // progress go 50%, 100%; a needless third would show as other steps.
        File.WriteAllText(published["a"], "new");
        File.WriteAllText(published["b"], "new");
        File.WriteAllText(published["same"], "old");
        File.WriteAllText(cache["same"], "old");
        var status = new Label();
        var catalogs = new SlowCatalogs(new FolderCatalogs(published.Path, cache.Path), startSeconds);
        void BuildScene() => new SceneObject("Boot").Add(new CatalogUpdater(catalogs) { statusText = status });

        using var game = new GameDriver();
        Scenes.Register("catalogs", BuildScene);
        Scenes.Load("catalogs");
        List<string> shown = [];
        // The label is read after each step, and the repeats are folded later by Distinct, which
        // leaves the order of the messages.
        game.Stepped += () => shown.Add(status.Text);
        game.RunToHome();

        string[] all = ["正在检测资源更新...", "有资源需要更新", "正在更新资源... 50%", "正在更新资源... 100%"];
        // After a start that takes too long, the first message is the only one ever shown, and the
        // game still reaches home.
        Assert.Equal(updates ? all : all[..1], shown.Distinct());
        Assert.Equal(updates, File.Exists(cache["b"]));
    }

    /// <summary>
    /// Delays the start and hands everything else to the inner catalogs unchanged.
    /// </summary>
    sealed class SlowCatalogs(ICatalogs inner, float seconds) : ICatalogs
    {
        public IEnumerator Initialise()
        {
            yield return Wait.Seconds(seconds);
            yield return inner.Initialise();
        }

        public IEnumerator CheckForUpdates(List<string> outOfDate) => inner.CheckForUpdates(outOfDate);

        public IEnumerator Update(IReadOnlyList<string> names, Action<float> progress) => inner.Update(names, progress);

        public void LoadScene(string key) => inner.LoadScene(key);
    }
}
