namespace Afterglow.Playtest;

/// <summary>The loading window as its bar fills: as it opens, at each filling of the pools, and full.</summary>
public sealed class LoadingShots() : ShotFamily("loading")
{
    public override IEnumerable<Type> Windows => [typeof(LoadingView)];

    /// <summary>Where the bar fills the pools of characters, emoji, props and sounds, and where it starts the game.</summary>
    private static readonly int[] marks = [50, 60, 70, 80, 100];

    private static double Bar => UIManager.Instance.GetWindow<LoadingView>()?.Get<ProgressBar>("n4").Value ?? 0;

    public override void Take(Album album)
    {
        Runtime.End();
        using var game = new GameDriver();
        game.RunUntil(() => game.IsShown<LoadingView>(), 10, "the loading window");
        game.Step();
        album.SaveScreen($"{nameof(LoadingView)}-early");
        foreach (var mark in marks)
        {
            game.RunUntil(() => Bar + 1 >= mark, 20, $"the bar at {mark} %");

            // The home stage takes over in the frame that fills the bar. Held back for that frame, the full bar shows.
            StageManager.Instance.Enabled = false;
            game.Step();
            album.SaveScreen($"{nameof(LoadingView)}-{mark:000}");
            StageManager.Instance.Enabled = true;
        }
    }
}
