namespace Afterglow.Engine;

/// <summary>A piece of sound. Its samples are made on a worker thread when first asked for, and never without a speaker.</summary>
public sealed class Sound(string name, float length, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The sample that would stand for a level of 1, one beyond the largest there is.</summary>
    public const float FullScale = -short.MinValue;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>
    /// Left and right by turns, in sixteen bits: finer than the ear can tell, and half the memory of floats, which
    /// a minute of music would fill with tens of megabytes.
    /// </summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>A level from −1 to 1 as a sample, rounded, and held within full scale.</summary>
    public static short ToSample(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);

    /// <summary>A sample as a level from −1 to 1.</summary>
    public static float ToLevel(short sample) => sample / FullScale;
}
