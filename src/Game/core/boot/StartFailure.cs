namespace Afterglow.Game;

/// <summary>Tells the player, on screen and in the log, why the game can't start.</summary>
public static class StartFailure
{
    public const string PaneUrl = "ui://Boot/StartFailure";

    static readonly PerRun<string?> first = new();

    /// <summary>The first failure of this run, which is the one on screen.</summary>
    public static string? Message => first.Value;

    public static void Report(string fileName, string reason)
    {
        var message = $"{fileName}: {reason}";
        Log.Error($"The game can't start. {message}");
        if (first.Value != null)
            return;

        first.Value = message;
        Packages.Load(Packages.Folder + "Boot");
        Stage.Root.Add(UIManager.FillScreen(Packages.Create(PaneUrl))).Get<Label>("reason").Text = message;
    }
}
