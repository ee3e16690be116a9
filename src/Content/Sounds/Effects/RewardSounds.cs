/*
 * Writes the sounds that answer the player's actions and gains. Knocks and swishes from Drums give
 * the start or the body of an effect, while Notes spells out the tuned part from a line of note
 * names and any Instrument. Start times are seconds from the start of the effect, so layers meant
 * to strike together repeat the same number and must be moved together.
 */
using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>Buttons, coins and fanfares. They keep to the key of the lounge music.</summary>
public static class RewardSounds
{
    public static void Click(Tape tape) =>
        tape.Add(0, Drums.Sweep(420, 880, 0.012f, 0.016f), room: 0).Add(0, Drums.Hat(0.003f), 0.3f, room: 0);

    public static void WindowOpens(Tape tape) =>
        tape.Add(0, Drums.Whoosh(700, 3500, 1.5f, 0.16f, t => Swell(t, 0.16f)), 0.5f)
            .Add(0.04f, Drums.Sweep(350, 700, 0.02f, 0.03f))
            .Add(0.11f, Drums.Sweep(520, 1047, 0.02f, 0.04f));

    public static void Coin(Tape tape) => Notes(tape, 0, 0.06f, Acoustic.Bell, 0.07f, "C6 F6");

    public static void CashRegister(Tape tape)
    {
        tape.Add(0, Drums.Rim(), 0.7f)
            .Add(0.02f, Drums.Hiss(2500, 1, 0.1f, t => Swell(t, 0.1f) * (1 + Sine(70 * t))), 0.7f);
        Notes(tape, 0.12f, 0.012f, Acoustic.Bell, 0.16f, "A6 C7");
    }

    public static void CoinShower(Tape tape)
    {
        var chance = new Noise(3);
        string[] pitches = ["F6", "G6", "A6", "C7", "D7"];
        for (var i = 0; i < 20; i++)
        {
            // The cast drops the fraction, so the draw picks index 0 to 4; the upper limit of 4.99
            // keeps it inside the five pitches. Adding a pitch means raising that limit.
            var coin = Acoustic.Bell(Pitch.Hertz(pitches[(int)chance.Between(0, 4.99f)]), 0.05f);
            // Coins fade from a gain of 1 to about 0.32 for the twentieth; the float 28f avoids a
            // whole-number division.
            tape.Add(i * 0.042f + chance.Between(0, 0.02f), coin, 1 - i / 28f, chance.Next() * 0.7f);
        }
    }

    public static void Building(Tape tape)
    {
        for (var blow = 0; blow < 3; blow++)
            tape.Add(blow * 0.16f, Drums.Sweep(520, 210 + blow * 20, 0.008f, 0.025f), 1.3f)
                .Add(blow * 0.16f, Drums.Rim());
        Notes(tape, 0.5f, 0.07f, Acoustic.Vibraphone, 0.2f, "F5 A5 C6 F6", 0.45f);
    }

    public static void LevelUp(Tape tape)
    {
        Notes(tape, 0, 0.05f, Acoustic.Marimba, 0.1f, "F5 A5 C6");
        // Three notes 0.05 apart end at 0.1, so 0.15 puts the bell where a fourth would fall.
        Notes(tape, 0.15f, 0, Acoustic.Bell, 0.12f, "F6", 0.8f);
    }

    public static void Celebration(Tape tape)
    {
        // Everything up to the last chord sits on a beat of 0.12 seconds: the run fills 0 to 2,
        // and the chords fall on 3, 5 and 6. A gap of 0 sounds the names together.
        Notes(tape, 0, 0.12f, Synths.Brass, 0.08f, "C4 F4 A4");
        Notes(tape, 0.36f, 0, Synths.Brass, 0.16f, "F4 A4 C5", 0.6f);
        Notes(tape, 0.6f, 0, Synths.Brass, 0.07f, "F4 A4", 0.6f);
        Notes(tape, 0.72f, 0, Synths.Brass, 0.8f, "F3 A4 C5 F5", 0.6f);
        tape.Add(0.72f, Drums.Crash(), 0.6f).Add(0.72f, Drums.Kick(0.6f));
        Notes(tape, 0.8f, 0.07f, Acoustic.Bell, 0.12f, "F6 A6 C7 A6 C7 F7", 0.2f);
    }

    public static void Poof(Tape tape)
    {
        tape.Add(0, Drums.Whoosh(1800, 250, 0.9f, 0.5f, t => Attack(t, 0.015f) * Decay(t, 0.12f)), 4)
            .Add(0, Drums.Sweep(260, 90, 0.04f, 0.05f), 0.6f);
        Notes(tape, 0.12f, 0.05f, Acoustic.Bell, 0.08f, "C6 F6 A6 C7", 0.2f);
    }

    static void Notes(Tape tape, float at, float gap, Instrument instrument, float held, string names, float gain = 1)
    {
        // Notes alternate between -0.2 and 0.2 across the tape, so even a chord is spread out.
        // Names need exactly one space between them, as a double space would yield an empty name.
        foreach (var (index, name) in names.Split(' ').Index())
            tape.Add(at + index * gap, instrument(Pitch.Hertz(name), held), gain, index % 2 * 0.4f - 0.2f, 0.3f);
    }
}
