namespace Afterglow.Engine;

/// <summary>Something a routine can wait for by yielding it.</summary>
public interface IWait
{
    bool IsDone { get; }
}
