namespace Afterglow.Game;

/// <summary>How a task reads on the home screen and in its window.</summary>
public static class TaskWording
{
    public static string Name(this TaskInfo task) => FeatureText.Get(task.Row().Name);

    public static string Count(this TaskInfo task) =>
        task.IsComplete() ? $"{task.Progress}/{task.Target}" : $"[color=#ff936d]{task.Progress}[/color]/{task.Target}";
}
