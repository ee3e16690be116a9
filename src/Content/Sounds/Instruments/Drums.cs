using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>Percussion, and the noises that effects are built from.</summary>
public static class Drums
{
    public static float[] Kick(float punch) => Sweep(60 + 130 * punch, 50, 0.03f, 0.11f);

    public static float[] Conga(float hertz) => Sweep(hertz * 1.3f, hertz, 0.012f, 0.06f);

    public static float[] Rim() => Render(0.08f, t => (Sine(480 * t) + 0.6f * Sine(1700 * t)) * Decay(t, 0.01f));

    public static float[] Hat(float ring) => Hiss(9000, 1.2f, ring * 6, t => Attack(t, 0.001f) * Decay(t, ring));

    public static float[] Shaker() => Hiss(6500, 1.5f, 0.12f, t => Attack(t, 0.012f) * Decay(t, 0.022f) * 2);

    public static float[] Brush() => Hiss(3000, 0.6f, 0.4f, t => Attack(t, 0.004f) * Decay(t, 0.06f));

    public static float[] Crash() => Hiss(7000, 0.7f, 2.5f, t => Attack(t, 0.002f) * Decay(t, 0.5f));

    /// <summary>Three hands, not quite together.</summary>
    public static float[] Clap() =>
        Hiss(1400, 1.1f, 0.35f, t => 2.5f * (t < 0.022f ? Decay(t % 0.011f, 0.004f) : Decay(t - 0.022f, 0.05f)));

    /// <summary>A tone that slides to its pitch as it dies: a drum, a bubble or a thud.</summary>
    public static float[] Sweep(float from, float to, float slide, float ring)
    {
        var tone = new Oscillator();
        return Render(
            ring * 5,
            t => tone.Sine(to + (from - to) * Decay(t, slide)) * Attack(t, 0.001f) * Decay(t, ring)
        );
    }

    public static float[] Hiss(float hertz, float resonance, float seconds, Func<float, float> level) =>
        Whoosh(hertz, hertz, resonance, seconds, level);

    /// <summary>A band of noise that moves from one pitch to another.</summary>
    public static float[] Whoosh(float from, float to, float resonance, float seconds, Func<float, float> level)
    {
        var (noise, filter) = (new Noise((uint)from), new Filter(resonance));
        return Render(seconds, t => filter.Band(noise.Next(), Glide(from, to, t / seconds)) * level(t));
    }
}
