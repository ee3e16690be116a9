namespace Afterglow.Content.Windows;

/// <summary>The pane of the game stage: two buttons and a token that can be dragged about.</summary>
public static class GameLayout
{
    public static void Register() => new Package("MainView").Window("Main", Build);

    private static void Build(Panel pane)
    {
        pane.IconButton("n1", Hue.Violet, Icons.Left, 24, 1150, 104);
        pane.IconButton("n2", Hue.Violet, Icons.Right, 592, 1150, 104);
        pane.Icon("n4", Icons.Cocktail, 300, 1134, 120);
    }
}
