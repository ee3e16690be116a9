namespace Afterglow.Engine;

/// <summary>A seeded random generator whose sequence is the same on every machine.</summary>
public sealed class Chance(int seed)
{
    private static readonly PerRun<Chance> rules = new(() => new Chance(0));
    private static readonly PerRun<Chance> show = new(() => new Chance(~0));

    private ulong state = (ulong)seed;

    /// <summary>For whatever changes the course of the game.</summary>
    public static Chance Rules => rules.Value;

    /// <summary>For what is only seen or heard, so that drawing never changes a run.</summary>
    public static Chance Show => show.Value;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        ulong drawn = Next();
        return max <= min ? min : (int)(min + (long)(drawn % (ulong)((long)max - min)));
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A fixed value from 0 to 1 for a pair of numbers: scatter that needs no state.</summary>
    public static float Hash(int a, int b = 0) =>
        (Mix(((ulong)(uint)a << 32 | (uint)b) + Gamma) >> 40) / (float)0x1000000;

    internal static void Seed(int seed)
    {
        rules.Value = new Chance(seed);
        show.Value = new Chance(~seed);
    }

    private const ulong Gamma = 0x9E3779B97F4A7C15;

    private ulong Next() => Mix(state += Gamma);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
