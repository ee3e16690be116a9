using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Afterglow.Content.Sounds;

/// <summary>A short stereo recording that sounds are laid onto. Music is written down as a <see cref="Score"/>.</summary>
public sealed class Tape(float seconds)
{
    /// <summary>No sample goes beyond this.</summary>
    public const float Ceiling = 0.85f;

    /// <summary>Samples below this pass the limiter untouched.</summary>
    const float Knee = 0.5f;
    const float FadeOutSeconds = 0.08f;

    readonly int frames = Signal.Samples(seconds);
    readonly float[] samples = new float[Signal.Samples(seconds) * Sound.Channels];

    // What goes to the reverb, a float a frame, lives where the finished samples will be, two shorts a frame: a
    // minute of music is tens of megabytes, and the send is spent before the first finished sample is written.
    readonly short[] finished = new short[Signal.Samples(seconds) * Sound.Channels];

    Span<float> ToRoom => MemoryMarshal.Cast<short, float>(finished.AsSpan());

    /// <summary>Lays a wave down. Pan runs from −1, left, to 1; room is the share sent to the reverb.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tape Add(double at, float[] wave, float gain = 1, float pan = 0, float room = 0.15f)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        var (left, right) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle));
        var frame = Signal.Samples(at);
        var toRoom = ToRoom;
        foreach (var sample in wave)
        {
            if (frame >= frames)
                break;
            samples[2 * frame] += sample * left;
            samples[2 * frame + 1] += sample * right;
            toRoom[frame++] += sample * gain * room;
        }
        return this;
    }

    /// <summary>Turns what has been laid down so far up and down by a function of time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shape(Func<double, float> gain)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var factor = gain((double)frame / Signal.Rate);
            samples[2 * frame] *= factor;
            samples[2 * frame + 1] *= factor;
        }
    }

    /// <summary>
    /// Adds the room, sets the loudness (see <see cref="Loudness"/>), rounds off the peaks and gives the finished
    /// samples. The tape is used up.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] Master(float decibels)
    {
        AddRoom(channel: 0, new(0.6f, 0));
        AddRoom(channel: 1, new(0.6f, 37));
        Shape(t => Maths.Clamp01((float)(seconds - t) / FadeOutSeconds) * Signal.Attack((float)t, 0.001f));

        var gain = MathF.Pow(10, (decibels - Loudness.Loudest(samples)) / 20);
        for (var i = 0; i < samples.Length; i++)
            finished[i] = Sound.ToSample(Limit(samples[i] * gain));
        return finished;
    }

    /// <summary>Rounds off the peaks, so that nothing goes beyond the ceiling.</summary>
    public static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddRoom(int channel, Reverb reverb)
    {
        var toRoom = ToRoom;
        for (var frame = 0; frame < frames; frame++)
            samples[2 * frame + channel] += reverb.Next(toRoom[frame]);
    }
}
