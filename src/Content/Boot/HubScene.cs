namespace Afterglow.Content.Boot;

/// <summary>A start that boots the main game as usual and then shows the hub of the mixing game.</summary>
public static class HubScene
{
    public static void Register() =>
        Scenes.Register(
            MiniGameHubOpener.SceneName,
            () =>
            {
                new SceneObject("UIPanel").Add<@test>();
                new SceneObject("MiniGameHub").Add<MiniGameHubOpener>();
            }
        );
}
