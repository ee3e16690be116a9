/*
 * Shapes notes by choosing, over time, how far a low-pass filter opens and how loud the result is.
 * Pad, Pluck, Lead and Brass hand those two curves to Saws, which runs three slightly detuned
 * waves through one filter; Bass uses a single wave of its own. Each note renders a little past
 * its held time to leave room for the release.
 */
using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>Instruments made of sawtooth waves and a filter.</summary>
public static class Synths
{
    public static float[] Pad(float hertz, float held) =>
        Saws(hertz, held + 1.2f, detune: 0.005f, _ => 1100, t => Attack(t, 0.5f) * Release(t, held, 0.25f));

    /// <summary>
    /// The filter falls quickly from 5000 to 500 Hz, and that closing makes the picked sound.
    /// </summary>
    public static float[] Pluck(float hertz, float held) =>
        Saws(
            hertz,
            held + 0.2f,
            detune: 0.003f,
            t => 500 + 4500 * Decay(t, 0.06f),
            t => Attack(t, 0.002f) * Decay(t, 0.25f) * Release(t, held, 0.04f)
        );

    public static float[] Lead(float hertz, float held) =>
        Saws(
            hertz,
            held + 0.3f,
            detune: 0.007f,
            t => 2400 + 3500 * Decay(t, 0.12f),
            t => Attack(t, 0.005f) * Release(t, held, 0.06f)
        );

    /// <summary>
    /// The cutoff follows the pitch, so low and high notes are equally bright: for 440 Hz it swells
    /// from 660, staying under 2420, and sinks back.
    /// </summary>
    public static float[] Brass(float hertz, float held) =>
        Saws(
            hertz,
            held + 0.3f,
            detune: 0.002f,
            t => hertz * (1.5f + 4 * Attack(t, 0.06f) * Decay(t, 0.9f)),
            t => Attack(t, 0.02f) * Release(t, held, 0.06f)
        );

    public static float[] Bass(float hertz, float held)
    {
        var (saw, filter) = (new Oscillator(), new Filter(1.4f));
        // The plain sine bypasses the filter and keeps the low end steady while the cutoff drops
        // from 1360 to 260 Hz.
        return Render(
            held + 0.08f,
            t =>
                (0.7f * filter.Low(saw.Saw(hertz), 260 + 1100 * Decay(t, 0.07f)) - 0.5f * Sine(hertz * t))
                * Attack(t, 0.004f)
                * Release(t, held, 0.015f)
        );
    }

    static float[] Saws(float hertz, float seconds, float detune, Func<float, float> cutoff, Func<float, float> level)
    {
        var (low, middle, high, filter) = (
            new Oscillator(0.1f),
            new Oscillator(0.27f),
            new Oscillator(0.8f),
            new Filter(0.9f)
        );
        return Render(
            seconds,
            t =>
            {
                // A detune of 0.005 at 440 Hz gives 437.8 and 442.2, whose slow beating against
                // the middle wave thickens the note.
                var saws = low.Saw(hertz * (1 - detune)) + middle.Saw(hertz) + high.Saw(hertz * (1 + detune));
                return filter.Low(saws * 0.6f, cutoff(t)) * level(t);
            }
        );
    }
}
