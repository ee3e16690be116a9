namespace Afterglow.Content.Sounds;

/// <summary>An instrument's place in the mix. It remembers the notes that it has made, since music repeats them.</summary>
public sealed class Part(Instrument instrument, float gain, float pan = 0, float room = 0.2f)
{
    readonly Dictionary<(int, float), float[]> made = [];

    /// <summary>Seconds until each note is repeated, more faintly and from the other side; 0 for none.</summary>
    public float Echo { get; init; }

    public void Play(Score score, double at, int note, float held, float force = 1, float spread = 0)
    {
        if (!made.TryGetValue((note, held), out var wave))
            made[(note, held)] = wave = instrument(Pitch.Hertz(note), held);

        score.Add(at, wave, gain * force, pan + spread, room);
        if (Echo > 0)
            score
                .Add(at + Echo, wave, gain * force * 0.25f, -0.7f, room)
                .Add(at + 2 * Echo, wave, gain * force * 0.1f, 0.7f, room);
    }
}
