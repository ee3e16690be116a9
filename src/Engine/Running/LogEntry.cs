namespace Afterglow.Engine;

/// <summary>One line of the log; <paramref name="StackTrace"/> is empty unless it reports an exception.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, string StackTrace)
{
    public override string ToString() => $"{Severity}: {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}
