namespace Afterglow.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
