using System.Runtime.CompilerServices;

namespace Afterglow.Content.Sounds;

/// <summary>The raw stuff of sound: single-channel waves, and the curves that shape them.</summary>
public static class Signal
{
    public const int Rate = Sound.SampleRate;

    const float FadeSeconds = 0.008f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, called in order, and fades the very end so that it can't click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / Rate) * Math.Min(1, (samples.Length - 1 - i) / (FadeSeconds * Rate));
        return samples;
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to about a third in the given time.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    public static float Attack(float t, float seconds) => Math.Min(1, t / seconds);

    /// <summary>Holds at 1 while a note is down, then dies away.</summary>
    public static float Release(float t, float held, float seconds) => t < held ? 1 : Decay(t - held, seconds);

    /// <summary>Swells from 0 to 1 and back over the given time.</summary>
    public static float Swell(float t, float seconds) =>
        t < seconds ? 0.5f - 0.5f * MathF.Cos(MathF.Tau * t / seconds) : 0;

    /// <summary>Slides between two frequencies, evenly to the ear.</summary>
    public static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, Maths.Clamp01(share));
}
