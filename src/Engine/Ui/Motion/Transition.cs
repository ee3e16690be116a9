namespace Afterglow.Engine.Ui;

/// <summary>
/// A keyed animation of a layout's parts. It changes only how they are drawn, so it costs nothing unseen, and
/// when it ends or is stopped they are back at rest.
/// </summary>
public sealed class Transition : ITicking
{
    private double? startedAt;
    private Action? completed;

    /// <summary>Seconds: the time of the last key.</summary>
    public float Length { get; private set; }
    public bool Loops { get; set; }

    /// <summary>Keeps the last pose after the end, until it is stopped or played again.</summary>
    public bool Holds { get; set; }

    public bool IsPlaying => startedAt != null && (Loops || Time.Now - startedAt < Length);

    internal float? Playhead =>
        startedAt is not { } start ? null
        : Loops ? (float)((Time.Now - start) % Length)
        : Holds || IsPlaying ? (float)(Time.Now - start)
        : null;

    public Transition Key(Widget widget, Channel channel, params (float Time, float Value)[] keys)
    {
        widget.AddTrack(new(this, channel, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    /// <summary>Plays from the start. The callback of a play that is still running is dropped.</summary>
    public void Play(Action? onComplete = null)
    {
        StartAt(Time.Now);
        completed = onComplete;
        if (onComplete != null)
            Stage.StartTicking(this);
    }

    /// <summary>Puts everything back at rest, without the callback.</summary>
    public void Stop() => (startedAt, completed) = (null, null);

    internal void StartAt(double time) => startedAt = time;

    bool ITicking.Tick()
    {
        if (!IsPlaying && completed is { } callback)
        {
            completed = null;
            Log.Guard(callback);
        }
        return completed != null;
    }
}
