namespace Afterglow.Engine;

/// <summary>How grave a line of the log is, from the least.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
