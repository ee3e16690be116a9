/*
 * Writes a 64-second samba loop as chords, drum patterns and tunes, which Song places in time.
 * Record calls Compose with an empty score ready; a loop lays the backing under each section, then
 * single calls add the melodies. The force of each stroke comes from one seeded noise, so adding
 * or reordering calls changes the strokes after them.
 */
namespace Afterglow.Content.Sounds;

/// <summary>Behind the bar: a sunny samba in C for marimba and guitar.</summary>
public sealed class MixingSong() : Song(beatsPerMinute: 120, sections: 4, swing: 0.04f)
{
    static readonly Chord cSixth = Chord.Of("C2 G3 A3 C4 E4");
    static readonly Chord aSeventh = Chord.Of("A1 G3 A3 C#4 E4");
    static readonly Chord dMinor = Chord.Of("D2 F3 A3 C4 F4");
    static readonly Chord gSeventh = Chord.Of("G1 F3 B3 D4 G4");
    static readonly Chord eMinor = Chord.Of("E2 G3 B3 D4 E4");
    static readonly Chord dNinth = Chord.Of("D2 F#3 A3 C4 E4");
    static readonly Chord fMajor = Chord.Of("F2 A3 C4 E4 F4");
    static readonly Chord fMinor = Chord.Of("F2 Ab3 C4 D4 F4");

    /// <summary>
    /// One chord a bar, so eight fill a section. Both lists end on gSeventh, which leads back to
    /// the cSixth that opens the verse, also where the loop starts again.
    /// </summary>
    static readonly Chord[] verse = [cSixth, aSeventh, dMinor, gSeventh, eMinor, aSeventh, dNinth, gSeventh];
    static readonly Chord[] bridge = [fMajor, fMinor, eMinor, aSeventh, dMinor, gSeventh, cSixth, gSeventh];

    /// <summary>
    /// Eight signs a bar make 64, so Tune gives each 16 * 8 / 64 = 2 steps, or 0.25 s. One sign too
    /// many anywhere would make that 128 / 65 = 1 and halve the whole tune's length.
    /// </summary>
    static readonly string[] skip =
    [
        "E5 G5 - A5 - G5 E5 -",
        "C#5 E5 - G5 . - - -",
        "D5 F5 - A5 - F5 D5 -",
        "B4 D5 - F5 . - - -",
        "G5 B5 - G5 - E5 D5 E5",
        "C#5 - E5 - A5 G5 - E5",
        "F#5 - A5 - E5 D5 - C5",
        "B4 - D5 - G5 . - -",
    ];

    static readonly string[] sway =
    [
        "A5 . . C6 . . A5 .",
        "Ab5 . . F5 . . D5 .",
        "G5 . . B5 . . G5 .",
        "E5 . . . . . - -",
        "F5 . . A5 . . F5 .",
        "D5 . . G5 . . F5 .",
        "E5 . G5 . C6 . A5 .",
        "G5 . . . - - - -",
    ];

    protected override void Compose()
    {
        var guitar = new Part(Acoustic.Guitar, 0.13f, -0.15f);
        var bass = new Part(Acoustic.UprightBass, 0.3f, room: 0);
        var marimba = new Part(Acoustic.Marimba, 0.42f, 0.2f, 0.3f);
        var flute = new Part(Acoustic.Flute, 0.17f, -0.2f, 0.4f);

        // Needs as many entries as the sections passed to Song: a fifth would wrap round and sound
        // over the first.
        Chord[][] form = [verse, verse, bridge, verse];
        for (var section = 0; section < form.Length; section++)
        {
            Chords(section, guitar, form[section], "x..-x.--o-x...x.--x...o-x..-x.--");
            BassLine(section, bass, form[section], "1....-1.5....-5.");
            Beat(section, Drums.Kick(0.4f), "x-----o-X-----o-", 0.3f, room: 0);
            Beat(section, Drums.Shaker(), "Xoox", 0.17f, 0.4f);
            Beat(section, Drums.Rim(), "x-----x-----x-------x-----x-----", 0.12f, -0.3f, 0.3f);
            Beat(section, Drums.Conga(196), "------------x-x-", 0.17f, -0.4f);
            Beat(section, Drums.Conga(294), "--o-x--o--x-----", 0.13f, 0.3f);
        }

        Tune(0, marimba, skip);
        Tune(1, marimba, skip, transpose: -12);
        Tune(1, flute, skip);
        Tune(2, flute, sway);
        // A digit less '1' indexes the chord's notes, so "4" needs a chord of at least four.
        Arpeggio(2, new(Acoustic.Marimba, 0.15f, 0.4f), bridge, "1.2.3.4.--3.2.--");
        Tune(3, new(Acoustic.Vibraphone, 0.26f, 0.2f, 0.35f), skip);
        Chords(3, new(Synths.Brass, 0.07f, room: 0.3f), verse, "--------------------------x-x.--");
    }
}
