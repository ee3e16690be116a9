namespace Afterglow.Engine;

/// <summary>A piece of sound. Its samples are made on a worker thread when first asked for, and never without a speaker.</summary>
public sealed class Sound(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right by turns, from −1 to 1.</summary>
    public Task<float[]> Samples => samples.Value;
}
