namespace Afterglow.Game;

/// <summary>
/// Starts a run in the hub of the mixing game: the main game loads as usual, and once the bar is on screen the hub
/// opens over it. Nothing in the game itself leads there.
/// </summary>
public sealed class MiniGameHubOpener : Component
{
    /// <summary>The first scene that ./play --scene mixing-hub asks for.</summary>
    public const string SceneName = "mixing-hub";

    // The windows that greet a returning player come first, and the hub lies over them.
    const float Settle = 0.5f;

    float atHome;

    protected override void OnStart() => Object.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        var isHome = Main.IsPlaying && StageManager.Exists && StageManager.Instance.currentStage is HomeModule;
        atHome = isHome ? atHome + Time.Delta : 0;
        if (atHome < Settle)
            return;
        UIManager.Instance.Show<MiniGameView>(MiniGameManager.Instance.GetWine());
        Object.Destroy();
    }
}
