using System.Runtime.CompilerServices;

namespace Afterglow.Content.Sounds;

/// <summary>One channel of a room: damped echoes of several lengths, smeared together.</summary>
public sealed class Reverb(float feedback, int spread)
{
    const float Damping = 0.35f;

    static readonly int[] echoLengths = [1319, 1487, 1663, 1847, 2053, 2269];
    static readonly int[] smearLengths = [241, 389, 587];

    readonly float[][] echoes = [.. echoLengths.Select(length => new float[length + spread])];
    readonly float[][] smears = [.. smearLengths.Select(length => new float[length + spread])];
    readonly float[] damped = new float[echoLengths.Length];

    // Where each line is read and written next, as it runs round its own length.
    readonly int[] echoAt = new int[echoLengths.Length];
    readonly int[] smearAt = new int[smearLengths.Length];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float input)
    {
        // Values that dwindle towards zero make the processor crawl.
        input += 1e-12f;

        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][Advance(ref echoAt[i], echoes[i].Length)];
            sum += slot;
            damped[i] = slot * (1 - Damping) + damped[i] * Damping;
            slot = input + damped[i] * feedback;
        }
        for (var i = 0; i < smears.Length; i++)
        {
            ref var slot = ref smears[i][Advance(ref smearAt[i], smears[i].Length)];
            var delayed = slot;
            slot = sum + delayed * 0.6f;
            sum = delayed - slot * 0.6f;
        }
        return sum / echoes.Length;
    }

    static int Advance(ref int at, int length)
    {
        var now = at;
        at = now + 1 == length ? 0 : now + 1;
        return now;
    }
}
