/*
 * Computes each note from sine waves, with a little filtered noise for the flute, and returns it
 * as an array of samples. The methods with a pitch and a held time fit the Instrument delegate, so
 * songs and effects can pass them around. Most notes fade once the held time is over and render a
 * short tail for it; Marimba and Bell ignore the release, and their decay alone ends the note.
 */
using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>Instruments that are struck, plucked or blown.</summary>
public static class Acoustic
{
    public static float[] ElectricPiano(float hertz, float held) =>
        Render(
            held + 0.4f,
            t =>
            {
                // Added inside the next sine, this bends its phase by up to 0.27 of a cycle at the
                // strike and settles towards 0.07, so the note starts bright and mellows.
                var bark = Sine(hertz * t) * (0.07f + 0.2f * Decay(t, 0.25f));
                var tine = Sine(hertz * 7 * t) * 0.07f * Decay(t, 0.04f);
                return (Sine(hertz * t + bark) + tine) * Attack(t, 0.004f) * Decay(t, 1.4f) * Release(t, held, 0.08f);
            }
        );

    public static float[] Vibraphone(float hertz, float held) =>
        Render(
            held + 1,
            t =>
            {
                var bar = Sine(hertz * t) + 0.22f * Sine(hertz * 4 * t) * Decay(t, 0.16f);
                // The loudness moves between 0.72 and 1 five times a second; the quarter cycle
                // starts it at its loudest, so the strike isn't dulled.
                var fans = 0.86f + 0.14f * Sine(5 * t + 0.25f);
                return bar * fans * Attack(t, 0.003f) * Decay(t, 1) * Release(t, held, 0.2f);
            }
        );

    /// <summary>
    /// The length is fixed at 0.9 seconds. The held time only stretches the decay, from 0.13 up to
    /// 0.205 once it reaches 0.5.
    /// </summary>
    public static float[] Marimba(float hertz, float held) =>
        Render(
            0.9f,
            t =>
                (
                    Sine(hertz * t) * Decay(t, 0.13f + Math.Min(held, 0.5f) * 0.15f)
                    + 0.4f * Sine(hertz * 4 * t) * Decay(t, 0.03f)
                ) * Attack(t, 0.002f)
        );

    /// <summary>A small bell or a coin: its overtones are out of tune with it.</summary>
    public static float[] Bell(float hertz, float held) =>
        Render(
            held * 5,
            t =>
                (
                    Sine(hertz * t)
                    + 0.3f * Sine(hertz * 2.76f * t) * Decay(t, held * 0.6f)
                    + 0.1f * Sine(Math.Min(hertz * 5.4f, 15000) * t) * Decay(t, held * 0.2f)
                )
                * Attack(t, 0.001f)
                * Decay(t, held)
        );

    public static float[] Flute(float hertz, float held)
    {
        var (breath, mouth) = (new Noise(), new Filter(4));
        return Render(
            held + 0.3f,
            t =>
            {
                // Vibrato is added to the phase, not the pitch. Scaling it by hertz keeps it about
                // half a percent wide on low and high notes alike, and it grows in gradually. The
                // overtones reuse these cycles, so they stay in step with it.
                var cycles = hertz * t + hertz / 6000 * Sine(5.2f * t) * Attack(t, 0.5f);
                var tone = Sine(cycles) + 0.25f * Sine(2 * cycles) + 0.08f * Sine(3 * cycles);
                return (tone + 0.2f * mouth.Band(breath.Next(), 2 * hertz))
                    * Attack(t, 0.05f)
                    * Release(t, held - 0.03f, 0.06f);
            }
        );
    }

    public static float[] Guitar(float hertz, float held) => PluckedString(hertz, held, overtones: 9, ring: 0.9f);

    /// <summary>Rich enough in overtones to be heard on a small speaker.</summary>
    public static float[] UprightBass(float hertz, float held) => PluckedString(hertz, held, overtones: 6, ring: 1.2f);

    static float[] PluckedString(float hertz, float held, int overtones, float ring) =>
        Render(
            held + 0.2f,
            t =>
            {
                var sum = 0f;
                // Higher overtones start weaker and die sooner. For a guitar the fourth has 1/8 of
                // the first one's level and a decay of 0.225 instead of 0.9.
                for (var n = 1; n <= overtones; n++)
                    sum += Sine(hertz * n * t) * Decay(t, ring / n) / (n * MathF.Sqrt(n));
                return sum * Attack(t, 0.005f) * Release(t, held - 0.02f, 0.035f);
            }
        );
}
