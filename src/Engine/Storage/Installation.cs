namespace Afterglow.Engine;

/// <summary>What tells this installation from others.</summary>
public static class Installation
{
    static readonly PerRun<string> id = new(() => "");

    public static string Id
    {
        get => id.Value;
        set => id.Value = value;
    }
}
