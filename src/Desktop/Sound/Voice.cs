namespace Afterglow.Desktop;

/// <summary>One sound on its way to the speaker. Its volume glides, so that starting and stopping never click.</summary>
public sealed class Voice(Sound sound, float volume)
{
    private const float GlidePerFrame = 1f / (0.02f * Sound.SampleRate);

    private float gain = volume;
    private int position;

    public float Volume { get; set; } = volume;
    public bool Loops { get; set; }

    /// <summary>Fades out and ends.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Adds its next samples to the output; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!sound.Samples.IsCompletedSuccessfully)
            return !IsStopped && !sound.Samples.IsCompleted;

        var samples = sound.Samples.Result;

        var target = IsStopped ? 0 : Volume;
        for (var i = 0; i < output.Length && !(IsStopped && gain == 0); i += Sound.Channels)
        {
            if (position >= samples.Length && Loops)
                position = 0;
            if (position >= samples.Length)
                return false;
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            var scale = gain / Sound.FullScale;
            output[i] += samples[position++] * scale;
            output[i + 1] += samples[position++] * scale;
        }
        return !IsStopped || gain > 0;
    }
}
