namespace Afterglow.Content.Sounds;

/// <summary>
/// A looping piece in four-four time, written in sections of eight bars. A rhythm is a text of sixteen steps to the
/// bar, repeated to fill the section; "." holds a note and "-" is a rest.
/// </summary>
public abstract class Song(float beatsPerMinute, int sections, float swing)
{
    protected const int BarsInSection = 8;

    const int StepsInBar = 16;
    const int StepsInSection = BarsInSection * StepsInBar;
    const float StrumSeconds = 0.006f;

    readonly Noise touch = new(7);
    Score score = null!;

    public float Seconds => sections * StepsInSection * Step;

    protected float Step => 15 / beatsPerMinute;
    protected float Bar => StepsInBar * Step;

    public short[] Record(float decibels)
    {
        score = new(Seconds);
        Compose();
        var samples = score.Master(decibels);

        // The score holds on to every note that it has played.
        score = null!;
        return samples;
    }

    protected abstract void Compose();

    /// <summary>"X" is an accent, "x" a stroke and "o" a ghost of one.</summary>
    protected void Beat(int section, float[] drum, string rhythm, float gain, float pan = 0, float room = 0.08f)
    {
        foreach (var (step, sign, _) in Strokes(rhythm))
            score.Add(TimeOf(section, step), drum, gain * Force(sign), pan, room);
    }

    protected void Hit(int section, int bar, float[] sound, float gain) =>
        score.Add(TimeOf(section, bar * StepsInBar), sound, gain, 0, 0.3f);

    protected void Chords(int section, Part part, Chord[] chords, string rhythm)
    {
        foreach (var (step, sign, steps) in Strokes(rhythm))
        {
            var notes = ChordAt(chords, step).Notes;
            for (var i = 0; i < notes.Length; i++)
                part.Play(
                    score,
                    TimeOf(section, step) + i * StrumSeconds,
                    notes[i],
                    steps * Step,
                    Force(sign),
                    i % 2 * 0.6f - 0.3f
                );
        }
    }

    /// <summary>A digit picks that note of the chord, an octave up.</summary>
    protected void Arpeggio(int section, Part part, Chord[] chords, string rhythm)
    {
        foreach (var (step, sign, steps) in Strokes(rhythm))
            part.Play(
                score,
                TimeOf(section, step),
                ChordAt(chords, step).Notes[sign - '1'] + 12,
                steps * Step,
                Force('x')
            );
    }

    /// <summary>"1", "5" and "8" are the root, fifth and octave; "a" leads up to the next bar's root.</summary>
    protected void BassLine(int section, Part part, Chord[] chords, string rhythm)
    {
        foreach (var (step, sign, steps) in Strokes(rhythm))
        {
            var root = ChordAt(chords, step).Root;
            var note = sign switch
            {
                '5' => root + 7,
                '8' => root + 12,
                'a' => ChordAt(chords, step + StepsInBar).Root - 1,
                _ => root,
            };
            part.Play(score, TimeOf(section, step), note, steps * Step, Force('x'));
        }
    }

    /// <summary>Each bar is a text of note names, holds and rests that share it evenly.</summary>
    protected void Tune(int section, Part part, string[] bars, int transpose = 0)
    {
        var signs = string.Join(' ', bars).Split(' ');
        var stride = StepsInBar * bars.Length / signs.Length;
        for (var i = 0; i < signs.Length; i++)
        {
            if (signs[i] is "." or "-")
                continue;
            var length = 1 + signs.Skip(i + 1).TakeWhile(sign => sign == ".").Count();
            part.Play(
                score,
                TimeOf(section, i * stride),
                Pitch.Of(signs[i]) + transpose,
                length * stride * Step,
                Force('x')
            );
        }
    }

    /// <summary>Makes all that has been written so far give way to each beat, as dance music does.</summary>
    protected void Pump(float depth) =>
        score.Shape(t =>
        {
            var sinceBeat = (float)(t % (4 * Step));
            return 1 - depth * Signal.Attack(sinceBeat, 0.005f) * (1 - Maths.SmoothStep(0.03f, 2.5f * Step, sinceBeat));
        });

    static Chord ChordAt(Chord[] chords, int step) => chords[step / StepsInBar % chords.Length];

    static IEnumerable<(int Step, char Sign, int Steps)> Strokes(string rhythm)
    {
        for (var step = 0; step < StepsInSection; step++)
        {
            var at = step % rhythm.Length;
            if (rhythm[at] is not ('.' or '-'))
                yield return (step, rhythm[at], 1 + rhythm.Skip(at + 1).TakeWhile(sign => sign == '.').Count());
        }
    }

    /// <summary>No two strokes are quite alike.</summary>
    float Force(char sign) =>
        touch.Between(0.88f, 1)
        * sign switch
        {
            'X' => 1.3f,
            'o' => 0.45f,
            _ => 1,
        };

    double TimeOf(int section, int step) => (section * StepsInSection + step + step % 2 * (double)swing) * Step;
}
