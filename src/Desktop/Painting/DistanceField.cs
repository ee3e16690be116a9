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

    /// <summary>RGBA pixels whose alpha is 0 at <see cref="Reach"/> outside and rises inwards.</summary>
    public static byte[] From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toInside = new float[coverage.Length];
        var toOutside = new float[coverage.Length];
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

        Spread(toInside, width, height, Reach);
        Spread(toOutside, width, height, Range - Reach);
        var pixels = new byte[coverage.Length * 4];
        for (var i = 0; i < coverage.Length; i++)
        {
            var depth = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
            pixels[i * 4 + 3] = (byte)Math.Clamp((depth + Reach) / Range * 255 + 0.5f, 0, 255);
        }

        return pixels;
    }

    /// <summary>Gives each cell the least squared distance to any other plus that one's value: across, then down.</summary>
    private static void Spread(float[] squares, int width, int height, int reach)
    {
        foreach (var stride in (ReadOnlySpan<int>)[1, width])
        {
            // Rows may run into each other: the empty margin round the shape is as wide as the reach.
            var before = (float[])squares.Clone();
            for (var step = 1; step <= reach && step < height; step++)
            {
                var shift = step * stride;
                Lower(squares.AsSpan(shift), before.AsSpan(0, before.Length - shift), step * step);
                Lower(squares.AsSpan(0, before.Length - shift), before.AsSpan(shift), step * step);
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
