namespace Afterglow.Game;

/// <summary>
/// Starts a run in the hub of the mixing game: the main game loads as usual, and once the bar is on screen the hub
/// opens over it. Nothing in the game itself leads there.
/// </summary>
public sealed class MiniGameHubOpener : Component
{
    /// <summary>The first scene that ./play --scene mixing-hub asks for.</summary>
    public const string SceneName = "mixing-hub";

    /// <summary>How long the bar must have been free: no window over it and no lesson playing.</summary>
    const float Settle = 0.5f;

    float freeFor;

    protected override void OnStart() => Object.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        // The windows that greet a returning player, and the lessons of a new one, go first.
        var isFree =
            Main.IsPlaying
            && StageManager.Exists
            && StageManager.Instance.currentStage is HomeModule
            && !GuideManager.Instance.IsPlaying
            && UIManager.Instance.IsOnlyHomeView();
        freeFor = isFree ? freeFor + Time.Delta : 0;
        if (freeFor < Settle)
            return;
        UIManager.Instance.Show<MiniGameView>(MiniGameManager.Instance.GetWine());
        Object.Destroy();
    }
}
