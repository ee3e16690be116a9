namespace Afterglow.Content.Sounds;

/// <summary>A wave whose pitch may change from sample to sample.</summary>
public sealed class Oscillator(float phase = 0)
{
    public float Sine(float hertz) => Signal.Sine(Advance(hertz));

    /// <summary>A sawtooth with its edge rounded, so that high notes don't fold back as noise.</summary>
    public float Saw(float hertz)
    {
        var (at, step) = (Advance(hertz), hertz / Signal.Rate);
        var rounding =
            at < step ? -Square(1 - at / step)
            : at > 1 - step ? Square(1 + (at - 1) / step)
            : 0;
        return 2 * at - 1 - rounding;
    }

    static float Square(float value) => value * value;

    float Advance(float hertz) => phase = (phase + hertz / Signal.Rate) % 1;
}
