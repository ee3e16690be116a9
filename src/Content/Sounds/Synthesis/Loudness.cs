namespace Afterglow.Content.Sounds;

/// <summary>Measures stereo samples, in decibels of mean power below full scale.</summary>
public static class Loudness
{
    const float MomentSeconds = 0.2f;

    public static float Average(ReadOnlySpan<float> samples) => Average(Energy(samples), samples.Length);

    /// <summary>From the sum of the squares of some samples, for sound that is measured as it is made.</summary>
    public static float Average(double energy, int samples) => Decibels(energy / samples);

    /// <summary>The loudest moment, which is what the ear takes a short sound by.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var window = Signal.Samples(MomentSeconds) * Sound.Channels;
        var most = 0.0;
        for (var start = 0; start < samples.Length; start += window / 4)
            most = Math.Max(most, Energy(samples.Slice(start, Math.Min(window, samples.Length - start))));
        return Decibels(most / window);
    }

    static float Decibels(double power) => (float)(10 * Math.Log10(power));

    static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }
}
