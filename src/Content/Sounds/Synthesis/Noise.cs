namespace Afterglow.Content.Sounds;

/// <summary>White noise that is the same every time, and safe on any thread.</summary>
public sealed class Noise(uint seed = 1)
{
    uint state = seed * 2654435761 | 1;

    /// <summary>From −1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + (high - low) * (Next() + 1) / 2;
}
