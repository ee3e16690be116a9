/*
 * Writes the effects heard while a drink is made. Each effect makes short arrays of samples with
 * Drums or Acoustic and adds them to the caller's tape at times in seconds, so that overlapping
 * layers build one sound. Pour and Squeeze share Bubbles for their drops. Scatter is drawn from
 * Noise with fixed seeds, and the draws depend on their order, so adding or removing one shifts
 * those after it.
 */
using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>The sounds of making a drink.</summary>
public static class BarSounds
{
    /// <summary>The note rises as the glass fills.</summary>
    public static void Pour(Tape tape)
    {
        tape.Add(0, Drums.Whoosh(900, 2000, 3, 1.7f, t => Attack(t, 0.1f) * Release(t, 1.45f, 0.07f)), 0.8f);
        Bubbles(tape, 0.03f, 1.5f, 70, 550, 1300, 0.25f);
        Bubbles(tape, 0, 1.4f, 9, 190, 280, 0.5f);
    }

    public static void Squeeze(Tape tape)
    {
        tape.Add(0, Drums.Whoosh(700, 2600, 4, 0.4f, t => Swell(t, 0.4f) * (1 + 0.8f * Sine(38 * t))), 2);
        Bubbles(tape, 0.3f, 0.4f, 4, 900, 1300, 0.5f);
    }

    public static void Sprinkle(Tape tape)
    {
        var chance = new Noise(9);
        for (var grain = 0; grain < 75; grain++)
        {
            var tick = Drums.Hiss(chance.Between(4000, 9000), 5, 0.03f, t => Decay(t, 0.004f));
            // The whole-number division is meant: grains 0 to 24 give 0, 25 to 49 give 1 and the
            // rest 2, so the grains fall in three shakes at 0, 0.24 and 0.48 seconds, each spread
            // over 0.16.
            tape.Add(
                grain / 25 * 0.24f + chance.Between(0, 0.16f),
                tick,
                chance.Between(0.3f, 1),
                chance.Next() * 0.5f
            );
        }
    }

    public static void Clink(Tape tape) =>
        tape.Add(0, Acoustic.Bell(2093, 0.08f), 1, -0.2f).Add(0.012f, Acoustic.Bell(2480, 0.06f), 0.7f, 0.2f);

    /// <summary>Ice hits one end of the tin and then the other.</summary>
    public static void Shake(Tape tape)
    {
        var chance = new Noise(11);
        for (var stroke = 0; stroke < 8; stroke++)
        {
            // Even strokes keep their pitch and odd ones drop to 0.8 of it, 1500 Hz becoming 1200,
            // which tells the two ends of the tin apart.
            var (at, tin) = (stroke * 0.15f, stroke % 2 == 0 ? 1 : 0.8f);
            tape.Add(at, Drums.Hiss(1500 * tin, 1, 0.13f, t => Swell(t, 0.13f)), 0.8f);
            for (var cube = 0; cube < 6; cube++)
                tape.Add(
                    at + chance.Between(0.03f, 0.08f),
                    Acoustic.Bell(chance.Between(1900, 3800) * tin, 0.007f),
                    0.35f,
                    chance.Next() * 0.4f
                );
        }
    }

    public static void Flame(Tape tape)
    {
        var chance = new Noise(13);
        tape.Add(0, Drums.Rim(), 0.25f);
        tape.Add(
            0.06f,
            Drums.Whoosh(180, 900, 0.8f, 1.2f, t => Attack(t, 0.08f) * Decay(t, 0.4f) * (1 + 0.25f * Sine(17 * t))),
            5
        );
        tape.Add(0.06f, Drums.Hiss(3500, 0.6f, 1.1f, t => Swell(t, 1.1f)), 0.15f);
        for (var spark = 0; spark < 16; spark++)
            tape.Add(chance.Between(0.2f, 1.1f), Drums.Hat(0.002f), chance.Between(0.2f, 0.8f), chance.Next() * 0.6f);
    }

    /// <summary>Scatters bubbles over a stretch of time, their pitch moving from one note to another.</summary>
    public static void Bubbles(Tape tape, float at, float seconds, int count, float from, float to, float gain)
    {
        var chance = new Noise((uint)count);
        for (var i = 0; i < count; i++)
        {
            // Each bubble lands in the first 60% of its own slot, so they stay in order yet sound
            // uneven. With a count of 4, bubble 2 falls between 0.5 and 0.65 of the stretch.
            var share = (i + chance.Between(0, 0.6f)) / count;
            var hertz = Glide(from, to, share) * chance.Between(0.8f, 1.25f);
            // Ringing for 9 / hertz lets low bubbles last longer: 10 ms at 900 Hz, 30 ms at 300
            // Hz.
            tape.Add(
                at + share * seconds,
                Drums.Sweep(hertz, hertz * 1.8f, 0.04f, 9 / hertz),
                gain * chance.Between(0.5f, 1),
                chance.Next() * 0.3f
            );
        }
    }
}
