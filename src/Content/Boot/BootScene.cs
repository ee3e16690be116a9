using Afterglow.Content.Windows;

namespace Afterglow.Content.Boot;

/// <summary>The first scene, and the pane that says why the game can't start.</summary>
public static class BootScene
{
    public static void Register()
    {
        Scenes.Register(@test.SceneName, () => new SceneObject("UIPanel").Add<@test>());
        new Package("Boot").Window("StartFailure", BuildFailure);
    }

    // The table of texts may be the very file that failed, so these words stand here, in both languages.
    static void BuildFailure(Panel pane)
    {
        pane.Box("", Theme.Backdrop, 0, 0, pane.Width, pane.Height).Blocking();
        var card = pane.Group("", 50, 330, 620, 600).Skinned(Theme.Window);
        card.Icon("", Icons.Alert, 260, 30, 100);
        card.Text("", 30, 140, 560, 56, 40).Text = "游戏无法启动";
        card.Text("", 30, 196, 560, 40, 26).Muted().Text = "The game can't start";
        card.Box("", Theme.Well, 30, 256, 560, 314);
        card.Text("reason", 50, 272, 520, 282, 22).Left().Top().Wrapped().Coloured(Theme.Warning);
    }
}
