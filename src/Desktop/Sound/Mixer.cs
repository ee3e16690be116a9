namespace Afterglow.Desktop;

/// <summary>Makes the run's audio sources and one-off sounds heard. The game's thread steers it; the speaker's drains it.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<AudioSource, (int PlayCount, Voice Voice)> followed = [];

    public Mixer() => AudioSource.OneShotPlayed += PlayOnce;

    /// <summary>Brings the voices into line with the audio sources. Called once a frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var (source, (playCount, voice)) in followed)
            {
                voice.IsStopped = !source.IsLive || double.IsNaN(source.Position) || source.PlayCount != playCount;
                if (voice.IsStopped)
                    followed.Remove(source);
            }

            foreach (var source in AudioSource.Live)
                Follow(source);
        }
    }

    /// <summary>Fills a buffer with what comes next, left and right by turns.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
        }

        // Many sounds at once are squeezed under full scale, not cut off at it.
        foreach (ref var sample in output)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    private void PlayOnce(Sound sound, float volume)
    {
        lock (gate)
        {
            if (voices.Count < MostVoices)
                voices.Add(new Voice(sound, volume));
        }
    }

    private void Follow(AudioSource source)
    {
        var volume = source.Mute ? 0 : source.Volume;
        if (!followed.TryGetValue(source, out var entry))
        {
            if (!source.IsPlaying)
                return;
            followed[source] = entry = (source.PlayCount, new Voice(source.Sound!, volume));
            voices.Add(entry.Voice);
        }

        (entry.Voice.Volume, entry.Voice.Loops) = (volume, source.Loop);
    }
}
