namespace Afterglow.Content.Windows;

/// <summary>The task window: the goal with its progress, the reward, and the way there or the claim.</summary>
public static class TaskLayout
{
    private const float Top = 330;
    private const float Left = RewardParts.Left;

    public static void Register() => new Package("Task").Window("TaskView", Build);

    private static void Build(Panel pane)
    {
        var view = pane.Popup(Top, 620, "titleText");

        var goal = view.Group("", Left, Top + 70, RewardParts.Width, 160).Skinned(Theme.Card);
        goal.Icon("", Icons.Task, 16, 28, 100);
        goal.Text("taskDescText", 128, 14, 404, 88, 30).Left().Wrapped();
        goal.Bar("progress", Hue.Buy, 128, 108, 404, 30);

        view.Showcase(Theme.Gold, Top + 356, 212);
        view.Text("awardDescText", Left + 20, Top + 260, 140, 40, 26).Left().Muted();
        view.Icon("awardIcon", Icons.Money, RewardParts.Middle - 60, Top + 268, 120).Bobbing();
        view.Text("awardCountText", Left, Top + 392, RewardParts.Width, 60, 44).Coloured(Theme.Gold);

        view.ClaimButtons("doubleBtn", Top + 488);

        // Clear of the middle of "claim", so that a double tap on that doesn't land here.
        view.Button("goBtn", Hue.Cyan, Icons.Go, 240, Top + 488, 240, 100).Saying((int)OfferCaption.Go);
    }
}
