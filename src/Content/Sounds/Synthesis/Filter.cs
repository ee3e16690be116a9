/*
 * Filters a signal sample by sample. Low, Band and High each advance the same two state values
 * through Step, so an instance serves one signal, with one call per sample.
 */
namespace Afterglow.Content.Sounds;

/// <summary>A resonant two-pole filter whose cutoff may be swept.</summary>
public sealed class Filter(float resonance = 0.7f)
{
    float first;
    float second;
    float tunedTo;
    float gain;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    public float Band(float input, float hertz) => Step(input, hertz).Band / resonance;

    public float High(float input, float hertz)
    {
        var (low, band) = Step(input, hertz);
        return input - band / resonance - low;
    }

    (float Low, float Band) Step(float input, float hertz)
    {
        // The tangent is redone only when the cutoff changes. The 0.45 cap keeps it short of half
        // the sample rate, where it runs to infinity.
        if (hertz != tunedTo)
            (tunedTo, gain) = (hertz, MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.45f)));
        var band = (first + gain * (input - second)) / (1 + gain * (gain + 1 / resonance));
        var low = second + gain * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band);
    }
}
