namespace Afterglow.Tests;

/// <summary>A calm club past its tutorial, whose guests are kept out so that only the test moves any money.</summary>
public abstract class BusinessTest : IDisposable
{
    protected const int Plenty = 1_000_000;

    protected readonly GameDriver game = WorldSetups.StartCalmClub();

    protected BusinessTest() => BuildingManager.Init = false;

    protected static BuildingManager Buildings => BuildingManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits and starts again, with the guests still kept out.</summary>
    protected void Restart()
    {
        game.Restart();
        BuildingManager.Init = false;
        game.Run(1);
    }

    /// <summary>Taps a place once in each of several frames, whatever comes to be there.</summary>
    protected void Hammer(Widget button, int taps)
    {
        game.Settle();
        var place = button.StageCentre;
        Assert.True(GameDriver.CanTap(button));
        for (var i = 0; i < taps; i++)
            game.Tap(place);
    }

    protected string Text<TWindow>(string path)
        where TWindow : UIBase => game.Find<TWindow, Label>(path).Text;

    protected int ButtonPage<TWindow>()
        where TWindow : UIBase => game.Find<TWindow, Button>("upgradeBtn").Controller("btnState").Page;

    protected void AssertWarns(int textId) => Assert.True(game.Shows(LanguageManager.GetStringById(textId)));
}
