namespace Afterglow.Tests;

public sealed class EveryWindowTests
{
    /// <summary>
    /// The pictures and the bench find the windows by their class and open each with what it needs; a window that
    /// needs more than they give would stop them both.
    /// </summary>
    [Fact]
    public void EveryWindowOfTheGameOpensAndClosesWithWhatTheToolsOpenItWith()
    {
        using var game = GameDriver.StartIn(VenueStage.HalfBuilt);
        game.StopRandomEvents();
        var windows = Discovery.Windows();

        foreach (var window in windows.Where(window => window != typeof(LoadingView)))
        {
            Discovery.Show(window, Discovery.ShownWith(window));
            game.Run(0.5);
            if (UIManager.Instance.Windows.Any(open => open.GetType() == window && open.IsVisible()))
                Discovery.Close(window);
            game.Run(0.5);
        }

        Assert.Contains(typeof(SignInView), windows);
        Assert.Empty(game.Errors);
    }
}
