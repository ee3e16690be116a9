namespace Afterglow.Engine;

/// <summary>Plays one sound at a time. It only keeps the state; the host's mixer makes it heard.</summary>
public sealed class AudioSource : Component
{
    private static readonly PerRun<Roster<AudioSource>> live = new(() => new());
    private static readonly PerRun<Action<Sound, float>?> oneShotListeners = new();

    private double startedAt = double.NaN;

    /// <summary>Raised with a sound and its volume by <see cref="PlayOnce"/>.</summary>
    public static event Action<Sound, float> OneShotPlayed
    {
        add => oneShotListeners.Value += value;
        remove => oneShotListeners.Value -= value;
    }

    public static Roster<AudioSource> Live => live.Value;

    public Sound? Sound { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysOnEnable { get; set; }

    /// <summary>Rises with each <see cref="Play"/>, which tells the mixer to start over.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Seconds since it began; not a number while it is stopped.</summary>
    public double Position => Time.Now - startedAt;

    public bool IsPlaying => Sound is not null && Position < (Loop ? double.PositiveInfinity : Sound.Length);

    /// <summary>Plays a sound to its end, over whatever else is playing.</summary>
    public static void PlayOnce(Sound sound, float volume = 1) => oneShotListeners.Value?.Invoke(sound, volume);

    public void Play()
    {
        if (!IsLive)
            return;
        startedAt = Time.Now;
        PlayCount++;
    }

    public void Stop() => startedAt = double.NaN;

    private protected override void OnLiveChanged()
    {
        Enrol(Live, this);
        Stop();
        if (PlaysOnEnable)
            Play();
    }
}
