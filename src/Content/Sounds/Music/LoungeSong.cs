/*
 * Arranges six sections over two chord sequences, a verse and a bridge. Compose first walks the
 * form to lay down piano, bass and drums, adding a pad under each bridge, and then puts the tunes
 * on top by section number. Section 0 has no tune, 2 to 4 are the busy middle, and 5 thins out to
 * a guitar arpeggio. The form, the section numbers of the tunes and the count given to Song must
 * agree.
 */
namespace Afterglow.Content.Sounds;

/// <summary>The club on an ordinary night: easy jazz in F, with room to breathe between the tunes.</summary>
public sealed class LoungeSong() : Song(beatsPerMinute: 102, sections: 6, swing: 0.22f)
{
    /// <summary>
    /// The first name goes to the bass and the rest are played above it, so a chord can leave out
    /// its own root: here G is only in the bass.
    /// </summary>
    static readonly Chord gMinor = Chord.Of("G2 Bb3 D4 F4 A4");
    static readonly Chord cThirteenth = Chord.Of("C2 Bb3 D4 E4 A4");
    static readonly Chord fMajor = Chord.Of("F2 A3 C4 E4 G4");
    static readonly Chord dMinor = Chord.Of("D2 F3 A3 C4 E4");
    static readonly Chord aMinor = Chord.Of("A2 G3 C4 E4 A4");
    static readonly Chord dSeventh = Chord.Of("D2 F#3 A3 C4 D4");
    static readonly Chord bFlatMajor = Chord.Of("Bb1 A3 C4 D4 F4");
    static readonly Chord bFlatMinor = Chord.Of("Bb1 G3 Bb3 Db4 F4");

    /// <summary>
    /// These arrays must stay below the chords they list, because static fields are set in written
    /// order and they would otherwise hold nulls. Their eight chords match the eight lines of each
    /// tune.
    /// </summary>
    static readonly Chord[] verse = [gMinor, cThirteenth, fMajor, dMinor, gMinor, cThirteenth, aMinor, dSeventh];
    static readonly Chord[] bridge = [bFlatMajor, bFlatMinor, aMinor, dMinor, gMinor, aMinor, bFlatMajor, cThirteenth];

    /// <summary>
    /// Lines have eight entries, where the rhythm patterns in Compose have sixteen steps or more.
    /// </summary>
    static readonly string[] question =
    [
        "- - D5 F5 A5 . G5 F5",
        "E5 . . D5 . . - -",
        "- - C5 E5 G5 . F5 E5",
        "F5 . . D5 . . - -",
        "- - D5 F5 A5 . Bb5 A5",
        "G5 . E5 . D5 . C5 D5",
        "E5 . . G5 . . E5 C5",
        "D5 . . . - - - -",
    ];

    /// <summary>
    /// Written for the verse: the closing F#4 belongs to dSeventh, the verse's last chord.
    /// </summary>
    static readonly string[] answer =
    [
        "Bb5 . A5 F5 . D5 F5 .",
        "A5 . . G5 . . - -",
        "A5 . G5 E5 . C5 E5 .",
        "F5 . . E5 D5 . - -",
        "- D5 F5 A5 C6 . Bb5 A5",
        "G5 . . A5 . . E5 .",
        "G5 . E5 C5 . A4 C5 .",
        "A4 . . . F#4 . - -",
    ];

    /// <summary>
    /// Written for the bridge: the Db6 that opens the second line matches the Db4 in bFlatMinor,
    /// and would clash with the verse's second chord, which has a D4.
    /// </summary>
    static readonly string[] flight =
    [
        "F5 . . . A5 . C6 .",
        "Db6 . . Bb5 . . G5 .",
        "C6 . . . . . A5 G5",
        "A5 . . . . . - -",
        "Bb5 . . A5 . . F5 .",
        "G5 . . E5 . . C5 .",
        "D5 . F5 . A5 . C6 .",
        "A5 . . . G5 . - -",
    ];

    protected override void Compose()
    {
        var piano = new Part(Acoustic.ElectricPiano, 0.13f, room: 0.3f);
        var pad = new Part(Synths.Pad, 0.045f, room: 0.5f);
        var bass = new Part(Acoustic.UprightBass, 0.3f, room: 0);
        var vibes = new Part(Acoustic.Vibraphone, 0.27f, 0.2f, 0.4f) { Echo = 3 * Step };
        var flute = new Part(Acoustic.Flute, 0.15f, -0.2f, 0.45f);
        var guitar = new Part(Acoustic.Guitar, 0.2f, -0.3f, 0.3f) { Echo = 3 * Step };

        // Needs one entry for each of the six sections declared above.
        Chord[][] form = [verse, verse, verse, bridge, verse, bridge];
        for (var section = 0; section < form.Length; section++)
        {
            var chords = form[section];
            var busy = section is >= 2 and <= 4;
            // The busy piano pattern runs for 32 steps and the calm one for 16, so the busy one
            // takes twice as long to repeat.
            Chords(section, piano, chords, busy ? "x..-o-x...--x.--x.....--o-x...--" : "x.....--x.o.....");
            BassLine(section, bass, chords, busy ? "1....-1.5..-8-a." : "1.....-15.....--");
            Groove(section, busy);
            // Compares references, not contents. The form must hold the bridge array itself, as an
            // equal copy would lose its pad.
            if (chords == bridge)
                Chords(section, pad, chords, "x...............");
        }

        Tune(1, vibes, question);
        Tune(2, vibes, answer);
        Tune(3, flute, flight);
        // The guitar doubles the flute's tune in this section, twelve semitones lower, which is
        // one octave.
        Tune(4, guitar, question, transpose: -12);
        Tune(4, flute, question);
        Arpeggio(5, guitar, bridge, "--1.2.4...3.....");
    }

    void Groove(int section, bool busy)
    {
        // A punch of 0.45 starts the drum's slide at 118.5 Hz, against 190 for a full punch, so
        // the kick stays soft.
        Beat(section, Drums.Kick(0.45f), busy ? "x-----o-x--o----" : "x-------x-------", 0.42f, room: 0);
        Beat(section, Drums.Brush(), "----x-------x--o", 0.4f, 0.1f, 0.25f);
        Beat(section, Drums.Hat(0.018f), "o-x-o-xoo-x-o-xo", 0.26f, 0.35f);
        // Quiet sections stop here with kick, brush and hat; rim, shaker and conga are what the
        // busy ones add.
        if (!busy)
            return;
        Beat(section, Drums.Rim(), "x--x--x---x--x--", 0.06f, -0.25f, 0.3f);
        Beat(section, Drums.Shaker(), "xoxo", 0.11f, -0.45f);
        Beat(section, Drums.Conga(220), "------xo------x-", 0.12f, 0.4f);
    }
}
