/*
 * Renders the sounds of the catalogue and checks their samples for length, loudness, clipping and
 * clicks, with stricter rules for music, which loops, than for effects. The last test mixes a
 * small Score by hand to pin down how strokes, shapes and the loop work together. Samples are
 * interleaved by channel, so time is turned into an index through both Sound.Channels and
 * Sound.SampleRate.
 */
using Afterglow.Content.Sounds;

namespace Afterglow.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Only the name tells music from effects: a piece without this prefix would be tested as an
    /// effect.
    /// </summary>
    static IEnumerable<Sound> Music => SoundCatalog.All.Where(sound => sound.Name.StartsWith("Bgm"));

    static async Task<float[]> Levels(Sound sound) => Array.ConvertAll(await sound.Samples, Sound.ToLevel);

    [Fact]
    public async Task EverySoundFillsItsLengthAtAnEvenLoudnessWithoutClipping()
    {
        await Task.WhenAll(SoundCatalog.All.Select(sound => sound.Samples));
        foreach (var sound in SoundCatalog.All)
        {
            var samples = await Levels(sound);
            Assert.Equal(sound.Length, (double)samples.Length / Sound.Channels / Sound.SampleRate, 0.001);
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.9f), $"{sound.Name} clips.");
            Assert.True(Loudness.Loudest(samples) is > -29 and < -12, $"{sound.Name} is too loud or too quiet.");
            Assert.True(MathF.Abs(samples.Average()) < 0.005f, $"{sound.Name} is off centre.");
        }
    }

    [Fact]
    public async Task EffectsStartAndEndInSilence()
    {
        foreach (var sound in SoundCatalog.All.Except(Music))
        {
            var samples = await Levels(sound);
            // Two samples at each end are one moment in both channels.
            Assert.True(
                samples[..2].Concat(samples[^2..]).All(sample => MathF.Abs(sample) < 0.002f),
                $"{sound.Name} clicks."
            );
        }
    }

    [Fact]
    public async Task MusicIsLongNeverDropsOutAndLoopsWithoutAClick()
    {
        const int Second = Sound.SampleRate * Sound.Channels;
        foreach (var piece in Music)
        {
            var samples = await Levels(piece);
            Assert.True(piece.Length >= 45);
            // The last chunk may be shorter than two seconds, so it is left out.
            foreach (var stretch in samples.Chunk(2 * Second).SkipLast(1))
                Assert.InRange(Loudness.Average(stretch), -28, -15);

            // The step across the seam is no larger than those in the hundredth of a second before it.
            var largest = Enumerable
                .Range(1, Second / 100)
                .Max(back => MathF.Abs(samples[^back] - samples[^(back + 2)]));
            // Sample 0 follows ^2 in the same channel when the piece loops, as sample 1 follows
            // ^1.
            Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, 2 * largest);
            Assert.InRange(MathF.Abs(samples[1] - samples[^1]), 0, 2 * largest);
        }
    }

    [Fact]
    public void AScorePlaysRingingStrokesOnFromTheStartAndShapesOnlyWhatWasWrittenBefore()
    {
        // Several blocks long, with a stroke that rings on past the end and a shape between two strokes.
        var score = new Score(1);
        // This stroke runs from 0.85 to 1.15 in a score one second long, so its last 0.15 seconds
        // must sound at the start.
        score.Add(0.85, Enumerable.Repeat(1f, Sound.SampleRate * 3 / 10).ToArray(), room: 0);
        // The order matters: the shape halves the wrapped tail, already written, but not the
        // stroke added at 0.3 afterwards.
        score.Shape(t => t < 0.5 ? 0.5f : 1);
        score.Add(0.3, Enumerable.Repeat(1f, Sound.SampleRate / 10).ToArray(), room: 0);
        var samples = Array.ConvertAll(score.Master(-21), Sound.ToLevel);

        float[] Between(double from, double to) =>
            samples[(Sound.Channels * Signal.Samples(from))..(Sound.Channels * Signal.Samples(to))];
        // Mastering sets the final gain, so the other stretches are compared with the last sample
        // and not with 1.
        var level = samples[^1];
        Assert.InRange(level, 0.05f, 0.5f);
        Assert.All(Between(0, 0.14), sample => Assert.Equal(level / 2, sample, 0.0001f));
        Assert.All(Between(0.31, 0.39), sample => Assert.Equal(level, sample, 0.0001f));
        Assert.All(Between(0.41, 0.84), sample => Assert.Equal(0, sample, 0.0001f));
        Assert.All(Between(0.86, 1), sample => Assert.Equal(level, sample, 0.0001f));
    }
}
