namespace Afterglow.Game;

/// <summary>One timer of the <see cref="TimerManager"/>.</summary>
public sealed class TimerHandler
{
    public required int Id { get; init; }

    /// <summary>The interval: seconds, or frames with <see cref="UseFrame"/>.</summary>
    public required float Delay { get; init; }
    public required bool UseFrame { get; init; }
    public required bool Repeat { get; init; }

    /// <summary>Is given the seconds since the previous firing.</summary>
    public required Action<float> Method { get; init; }
    public Action? ComplateMethod { get; init; }

    /// <summary>The firings left, unless it repeats forever.</summary>
    public int RepeatCount { get; internal set; }

    /// <summary>When it is next due, in its own unit.</summary>
    public double ExeTime { get; internal set; }

    /// <summary>When it last fired, in seconds.</summary>
    public double DealTime { get; internal set; }
}
