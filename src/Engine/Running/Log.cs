namespace Afterglow.Engine;

/// <summary>The run's log. It keeps nothing: whoever wants the lines listens to <see cref="Written"/>.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> listeners = new();

    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(Severity.Info, message, "");

    public static void Warning(string message) => Write(Severity.Warning, message, "");

    public static void Error(string message) => Write(Severity.Error, message, "");

    public static void Exception(Exception failure) =>
        Write(Severity.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString());

    /// <summary>Runs a callback, logging its failure so that the frame can go on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(Severity severity, string message, string stackTrace) =>
        listeners.Value?.Invoke(new LogEntry(severity, message, stackTrace));
}
