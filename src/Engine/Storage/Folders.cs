namespace Afterglow.Engine;

/// <summary>Where this run finds the shipped files, and where it keeps the player's.</summary>
public static class Folders
{
    static readonly PerRun<string> shipped = new(() => Path.Combine(AppContext.BaseDirectory, "data"));
    static readonly PerRun<string?> player = new();

    public static string Shipped
    {
        get => shipped.Value;
        set => shipped.Value = value;
    }

    public static string Player
    {
        get => player.Value ?? throw new InvalidOperationException("This run has no player's folder.");
        set => player.Value = value;
    }
}
