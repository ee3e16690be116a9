using System.Runtime.CompilerServices;

namespace Afterglow.Content.Sounds;

/// <summary>
/// A looping piece written down stroke by stroke and only then played, a block at a time: once to hear how loud it
/// is, and once more to write the finished samples. A minute of music as working floats is tens of megabytes; a
/// block is a few kilobytes. Whatever rings on past the end comes in again at the start, so there is no seam.
/// </summary>
/// <remarks>
/// The loops that play it are compiled for speed from their first call. The first piece is made while the game
/// loads, and in the first, quickly compiled form it took a second longer, with all its notes held in memory.
/// </remarks>
public sealed class Score(float seconds)
{
    const int BlockFrames = 4096;
    const float ReverbTailSeconds = 4;
    const float Feedback = 0.82f;

    readonly int frames = Signal.Samples(seconds);
    readonly List<Stroke> strokes = [];
    readonly List<Func<double, float>> shapes = [];

    // The blocks being played. A frame's strokes are summed in the order they were written, as on a tape.
    readonly float[] dry = new float[BlockFrames * Sound.Channels];
    readonly float[] toRoom = new float[BlockFrames];

    /// <summary>Writes a wave down. Pan runs from −1, left, to 1; room is the share sent to the reverb.</summary>
    public Score Add(double at, float[] wave, float gain = 1, float pan = 0, float room = 0.15f)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        strokes.Add(
            new(Signal.Samples(at), wave, gain * MathF.Cos(angle), gain * MathF.Sin(angle), gain, room, shapes.Count)
        );
        return this;
    }

    /// <summary>Turns what has been written so far up and down by a function of time.</summary>
    public void Shape(Func<double, float> gain) => shapes.Add(gain);

    /// <summary>Adds the room, sets the loudness (see <see cref="Loudness"/>) and gives the finished samples.</summary>
    public short[] Master(float decibels)
    {
        var energy = 0.0;
        Play(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (block, _) =>
            {
                foreach (var sample in block)
                    energy += sample * sample;
            }
        );

        var gain = MathF.Pow(10, (decibels - Loudness.Average(energy, frames * Sound.Channels)) / 20);
        var finished = new short[frames * Sound.Channels];
        Play(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (block, start) =>
            {
                var into = finished.AsSpan(start * Sound.Channels, block.Length);
                for (var i = 0; i < block.Length; i++)
                    into[i] = Sound.ToSample(Tape.Limit(block[i] * gain));
            }
        );
        return finished;
    }

    /// <summary>Plays the whole piece through, handing on each block of stereo samples with its first frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Play(Action<ReadOnlySpan<float>, int> take)
    {
        var blocks = StrokesByBlock();
        var (left, right) = (new Reverb(Feedback, 0), new Reverb(Feedback, 37));
        var tail = Math.Max(0, frames - Signal.Samples(ReverbTailSeconds));
        for (var block = tail / BlockFrames; block < blocks.Length; block++)
        {
            var start = block * BlockFrames;
            foreach (
                var sample in toRoom.AsSpan(
                    Math.Max(0, tail - start),
                    Mix(start, blocks[block]) - Math.Max(0, tail - start)
                )
            )
            {
                left.Next(sample);
                right.Next(sample);
            }
        }

        for (var block = 0; block < blocks.Length; block++)
        {
            var start = block * BlockFrames;
            var length = Mix(start, blocks[block]);
            for (var frame = 0; frame < length; frame++)
                dry[2 * frame] += left.Next(toRoom[frame]);
            for (var frame = 0; frame < length; frame++)
                dry[2 * frame + 1] += right.Next(toRoom[frame]);
            take(dry.AsSpan(0, length * Sound.Channels), start);
        }
    }

    /// <summary>For each block, the strokes that sound in it, in the order they were written.</summary>
    List<int>[] StrokesByBlock()
    {
        var blocks = new List<int>[(frames + BlockFrames - 1) / BlockFrames];
        for (var block = 0; block < blocks.Length; block++)
            blocks[block] = [];
        for (var index = 0; index < strokes.Count; index++)
        {
            var stroke = strokes[index];
            foreach (var from in (int[])[stroke.Frame, stroke.Frame - frames])
            {
                var (first, last) = (Math.Max(from, 0), Math.Min(from + stroke.Wave.Length, frames));
                for (var block = first / BlockFrames; first < last && block <= (last - 1) / BlockFrames; block++)
                    if (blocks[block] is not [.., var latest] || latest != index)
                        blocks[block].Add(index);
            }
        }
        return blocks;
    }

    /// <summary>Fills the blocks with the dry sound and the reverb's send, from a frame on; gives the frames filled.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Mix(int start, List<int> sounding)
    {
        var length = Math.Min(BlockFrames, frames - start);
        Array.Clear(dry);
        Array.Clear(toRoom);
        var shaped = 0;
        foreach (var index in sounding)
        {
            var stroke = strokes[index];
            for (; shaped < stroke.Shaped; shaped++)
                Shape(shapes[shaped], start, length);
            Lay(stroke, stroke.Frame, start, length);
            Lay(stroke, stroke.Frame - frames, start, length);
        }
        for (; shaped < shapes.Count; shaped++)
            Shape(shapes[shaped], start, length);
        return length;
    }

    /// <summary>Lays the part of a stroke that falls in the block, with the stroke begun at a frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Lay(Stroke stroke, int from, int start, int length)
    {
        // A stroke sounds once, so when it runs past the end it is laid again begun a loop earlier.
        var (first, last) = (Math.Max(from, start), Math.Min(from + stroke.Wave.Length, start + length));
        for (var frame = first; frame < last; frame++)
        {
            var sample = stroke.Wave[frame - from];
            var at = frame - start;
            dry[2 * at] += sample * stroke.Left;
            dry[2 * at + 1] += sample * stroke.Right;
            toRoom[at] += sample * stroke.Gain * stroke.Room;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Shape(Func<double, float> gain, int start, int length)
    {
        for (var at = 0; at < length; at++)
        {
            var factor = gain((double)(start + at) / Signal.Rate);
            dry[2 * at] *= factor;
            dry[2 * at + 1] *= factor;
        }
    }

    /// <summary>A wave written down at a frame, with its gains, after some of the shapes.</summary>
    readonly record struct Stroke(int Frame, float[] Wave, float Left, float Right, float Gain, float Room, int Shaped);
}
