using System.CommandLine;
using Afterglow.Content.Sounds;

namespace Afterglow.Playtest;

/// <summary>
/// Writes every sound to a WAV file, just as the game synthesises it, so that other tools can listen and measure.
/// It measures too: loudness as the game sets it, the highest peak, and for music the step across the loop's seam.
/// </summary>
public sealed class SoundsVerb : Verb
{
    private const int Frame = Sound.Channels;

    private readonly Argument<string> folder = new("DIR") { Description = "Where the WAV files go." };

    public SoundsVerb()
        : base("sounds", "Writes every sound to a WAV file and measures its loudness, peak and loop seam.") =>
        Add(folder);

    protected override Verdict Run(ParseResult arguments)
    {
        var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName;
        Task.WaitAll(SoundCatalog.All.Select(sound => sound.Samples));

        Console.Error.WriteLine(
            $"{"sound", -20} {"seconds", 8} {"loudness dB", 12} {"peak dBFS", 10} {"seam step", 10}"
        );
        var measured = SoundCatalog
            .All.Select(sound =>
            {
                var samples = sound.Samples.Result;
                WriteWave(Path.Combine(directory, sound.Name + ".wav"), samples);
                var measure = Measure(sound, Array.ConvertAll(samples, Sound.ToLevel));
                Console.Error.WriteLine(
                    $"{sound.Name, -20} {sound.Length, 8:0.00} {measure.Loudness, 12:0.0} {measure.PeakDb, 10:0.0} {measure.Seam, 10}"
                );
                return measure;
            })
            .ToList();

        var loops = measured.Where(measure => measure.SeamRatio is not null).ToList();
        return new Verdict(
            measured.All(measure => measure.PeakDb < 0) && loops.All(measure => measure.SeamRatio <= 2),
            new
            {
                Sounds = measured.Count,
                Folder = directory,
                QuietestDb = Math.Round(measured.Min(measure => measure.Loudness), 1),
                LoudestDb = Math.Round(measured.Max(measure => measure.Loudness), 1),
                HighestPeakDb = Math.Round(measured.Max(measure => measure.PeakDb), 1),
                WorstSeam = loops.Count == 0 ? 0 : Math.Round(loops.Max(measure => measure.SeamRatio!.Value), 2),
            }
        );
    }

    private sealed record Measured(float Loudness, float PeakDb, float? SeamRatio)
    {
        public string Seam => SeamRatio is { } ratio ? $"{ratio:0.00}x" : "-";
    }

    /// <summary>
    /// Music is judged by its average, an effect by its loudest moment, as the game sets them. The seam is the step
    /// from the last frame to the first, against the largest step in the last hundredth of a second: 1 or less means
    /// the seam is no rougher than the music beside it.
    /// </summary>
    private static Measured Measure(Sound sound, float[] samples)
    {
        var isMusic = sound.Name.StartsWith("Bgm", StringComparison.Ordinal);
        var peak = samples.Max(MathF.Abs);
        float? seam = null;
        if (isMusic)
        {
            var window = Sound.SampleRate / 100 * Frame;
            var largest = Enumerable.Range(1, window).Max(back => MathF.Abs(samples[^back] - samples[^(back + Frame)]));
            var across = Math.Max(MathF.Abs(samples[0] - samples[^2]), MathF.Abs(samples[1] - samples[^1]));
            seam = across / largest;
        }
        return new(isMusic ? Loudness.Average(samples) : Loudness.Loudest(samples), 20 * MathF.Log10(peak), seam);
    }

    /// <summary>A RIFF file of 16-bit samples, which keeps exactly what the game plays.</summary>
    private static void WriteWave(string path, short[] samples)
    {
        const short PcmFormat = 1;
        const short BytesPerSample = sizeof(short);
        var dataBytes = samples.Length * BytesPerSample;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(4 + (8 + 18) + (8 + 4) + (8 + dataBytes));
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(18);
        writer.Write(PcmFormat);
        writer.Write((short)Frame);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * Frame * BytesPerSample);
        writer.Write((short)(Frame * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write((short)0);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(samples.Length / Frame);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
