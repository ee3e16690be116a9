namespace Afterglow.Desktop;

/// <summary>
/// Turns a shape's coverage into the distance to its edge, from which one stored character can be drawn sharply
/// at any size, weight and outline.
/// </summary>
public static class DistanceField
{
    /// <summary>How far outside the shape, in pixels, distances are kept.</summary>
    public const int Reach = 12;

    /// <summary>The distance, from furthest outside to furthest inside, that a byte spans.</summary>
    public const int Range = 16;

    private const float Far = 1e6f;

    // Working rows, kept by each thread that makes fields: a run makes a thousand of them.
    [ThreadStatic]
    private static float[]? scratch;

    /// <summary>A byte a pixel, 0 at <see cref="Reach"/> outside and rising inwards.</summary>
    public static byte[] From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var length = coverage.Length;
        if (scratch == null || scratch.Length < length * 3)
            scratch = new float[length * 3];
        var toInside = scratch.AsSpan(0, length);
        var toOutside = scratch.AsSpan(length, length);
        var before = scratch.AsSpan(length * 2, length);
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far the edge is from its centre.
            var depth = coverage[i] / 255f - 0.5f;
            toInside[i] =
                coverage[i] == 0 ? Far
                : depth < 0 ? depth * depth
                : 0;
            toOutside[i] =
                coverage[i] == 255 ? Far
                : depth > 0 ? depth * depth
                : 0;
        }

        Spread(toInside, before, width, height, Reach);
        Spread(toOutside, before, width, height, Range - Reach);
        var pixels = new byte[coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            var depth = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
            pixels[i] = (byte)Math.Clamp((depth + Reach) / Range * 255 + 0.5f, 0, 255);
        }

        return pixels;
    }

    /// <summary>Gives each cell the least squared distance to any other plus that one's value: across, then down.</summary>
    private static void Spread(Span<float> squares, Span<float> before, int width, int height, int reach)
    {
        foreach (var stride in (ReadOnlySpan<int>)[1, width])
        {
            // Rows may run into each other: the empty margin round the shape is as wide as the reach.
            squares.CopyTo(before);
            for (var step = 1; step <= reach && step < height; step++)
            {
                var shift = step * stride;
                Lower(squares[shift..], before[..^shift], step * step);
                Lower(squares[..^shift], before[shift..], step * step);
            }
        }
    }

    private static void Lower(Span<float> values, ReadOnlySpan<float> others, float extra)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= values.Length; i += Vector<float>.Count)
        {
            var other = new Vector<float>(others[i..]) + new Vector<float>(extra);
            Vector.MinNative(new Vector<float>(values[i..]), other).CopyTo(values[i..]);
        }

        for (; i < values.Length; i++)
        {
            values[i] = Math.Min(values[i], others[i] + extra);
        }
    }
}
