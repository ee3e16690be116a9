namespace Afterglow.Content.Cast;

/// <summary>The curves that clips are made of. Each takes the clip's progress, from 0 to 1.</summary>
public static class Motion
{
    /// <summary>Swings between −1 and 1.</summary>
    public static float Wave(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>Hops from 0 to 1 and lands hard.</summary>
    public static float Bounce(float t, float hops) => MathF.Abs(MathF.Sin(t * hops * MathF.PI));

    /// <summary>A wave that lingers at its ends, for moves that hit a pose on the beat.</summary>
    public static float Snap(float t, float cycles = 1, float phase = 0) => MathF.Tanh(2.2f * Wave(t, cycles, phase));

    /// <summary>Rises from 0 to 1, holds, and falls back.</summary>
    public static float Swell(float t, float start, float full, float hold, float end) =>
        Maths.SmoothStep(start, full, t) - Maths.SmoothStep(hold, end, t);

    /// <summary>Eases from key to key.</summary>
    public static Vector3 Keys(float t, params ReadOnlySpan<(float At, Vector3 Value)> keys)
    {
        Vector3 value = keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            value = Vector3.Lerp(value, keys[i].Value, Maths.SmoothStep(keys[i - 1].At, keys[i].At, t));
        return value;
    }

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);
}
