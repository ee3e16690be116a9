namespace Afterglow.Game;

/// <summary>The boot component of the shipped game: it shows the loading pane and goes on to the main scene.</summary>
public sealed class @test : BootLoader
{
    public const string SceneName = "Boot";

    Panel? pane;

    protected override void OnStart()
    {
        Packages.Load(Packages.Folder + "Loading");
        pane = Stage.Root.Add(UIManager.FillScreen(Packages.Create("ui://Loading/LoadingView")));
        LoadingView.ResetBar(pane);
        StartBoot();
    }

    protected override void InitMapData() => Scenes.Load(Main.SceneName);

    protected override void OnDestroy() => pane?.Dispose();
}
