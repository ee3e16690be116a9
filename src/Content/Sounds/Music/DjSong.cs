/*
 * Lays out a four-section song through the methods of Song. Sections 0, 1 and 3 carry the dance
 * beat, and section 2 drops it for a quiet breakdown that builds towards the last chorus. Compose
 * writes the pitched parts first, then Pump, then the drums. The hook has eight lines of sixteen
 * steps, and the drum roll is written out to the same length.
 */
namespace Afterglow.Content.Sounds;

/// <summary>The famous DJ's set: house in A minor that opens on its chorus, since a show is short.</summary>
public sealed class DjSong() : Song(beatsPerMinute: 126, sections: 4, swing: 0.06f)
{
    const int Breakdown = 2;

    /// <summary>
    /// The first name is the bass note and the other four become Notes. The arpeggios use digits 1
    /// to 4, so keep four notes in each chord.
    /// </summary>
    static readonly Chord[] chords =
    [
        Chord.Of("A1 A3 C4 E4 G4"),
        Chord.Of("F1 A3 C4 E4 F4"),
        Chord.Of("C2 G3 C4 E4 G4"),
        Chord.Of("G1 G3 B3 D4 G4"),
    ];

    static readonly string[] hook =
    [
        "E5 . - E5 . - E5 . D5 . C5 . D5 . E5 .",
        "A5 . - A5 . - G5 . . . E5 . C5 . - -",
        "E5 . - E5 . - E5 . G5 . E5 . D5 . C5 .",
        "D5 . - D5 . - B4 . . . G4 . B4 . D5 .",
        "E5 . - E5 . - E5 . D5 . C5 . D5 . E5 .",
        "A5 . - A5 . - C6 . . . A5 . G5 . - -",
        "G5 . - G5 . - E5 . G5 . E5 . D5 . C5 .",
        "D5 . - E5 . - G5 . . . B5 . . . - -",
    ];

    protected override void Compose()
    {
        var lead = new Part(Synths.Lead, 0.3f, room: 0.3f) { Echo = 3 * Step };
        var stab = new Part(Synths.Pluck, 0.17f, room: 0.25f);
        var arpeggio = new Part(Synths.Pluck, 0.2f, 0.3f, 0.3f) { Echo = 3 * Step };
        var pad = new Part(Synths.Pad, 0.09f, room: 0.5f);
        var bass = new Part(Synths.Bass, 0.42f, room: 0);
        // Leaves out Breakdown by hand. Moving the breakdown means changing this list as well as
        // the constant and the section numbers below.
        int[] danced = [0, 1, 3];

        foreach (var section in danced)
        {
            BassLine(section, bass, chords, "--1.--18--1.-18.");
            Chords(section, stab, chords, "x.-x.-x.--x.-x.-");
        }
        foreach (var section in (int[])[0, Breakdown, 3])
            Chords(section, pad, chords, "x...............");
        Tune(0, lead, hook);
        Arpeggio(1, arpeggio, chords, "1324312413243142");
        Tune(Breakdown, new(Acoustic.ElectricPiano, 0.3f, room: 0.5f) { Echo = 3 * Step }, hook);
        BassLine(Breakdown, new(Synths.Bass, 0.25f, room: 0), chords, "8..............-");
        Tune(3, lead, hook);
        Arpeggio(3, arpeggio, chords, "-4-3-4-2");
        // Comes after the last pitched part and before the first drum; keep it there, since moving
        // it could change which sounds it acts on.
        Pump(0.55f);

        foreach (var section in danced)
            FourToTheFloor(section);
        BuildUp();
    }

    void FourToTheFloor(int section)
    {
        Hit(section, 0, Drums.Crash(), 0.3f);
        Beat(section, Drums.Kick(1), "X---", 0.6f, room: 0);
        Beat(section, Drums.Clap(), "----x-------x-------x-------x--o", 0.42f, room: 0.25f);
        // The long hat takes the third step of four, midway between kicks, and the short hat below
        // rests on that step.
        Beat(section, Drums.Hat(0.06f), "--x-", 0.25f, 0.25f);
        Beat(section, Drums.Hat(0.014f), "xo-o", 0.2f, -0.35f);
    }

    void BuildUp()
    {
        // Four bars, begun at bar 4, make the rising noise end with the eight-bar section. Its
        // level grows with the square of time, so halfway it has only a quarter of its strength.
        var rise = 4 * Bar;
        // 64 rests, 32 steps of sparse hits and 32 that grow denser make 128 steps, or eight bars
        // of sixteen. Any edit must keep that total.
        var roll =
            new string('-', 64) + string.Concat(Enumerable.Repeat("o---", 8)) + "o-o-o-o-x-x-x-x-xoxoxoxoxxxxXX--";
        Beat(Breakdown, Drums.Clap(), roll, 0.35f, room: 0.3f);
        Beat(Breakdown, Drums.Shaker(), "o-xo", 0.15f, -0.3f);
        Hit(Breakdown, 4, Drums.Whoosh(400, 7000, 2, rise, t => t * t / (rise * rise)), 0.35f);
    }
}
