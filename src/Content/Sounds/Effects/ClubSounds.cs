/*
 * Builds the noises of guests, cars and the DJ on a tape, from filtered noise and three private
 * sources: Horn, Motor and Voice. Those take functions of time for pitch, loudness or vowel, and
 * return finished samples that the public methods place and mix. Oscillators and filters carry
 * state from one sample to the next, so each call makes its own, and sharing them would let one
 * sound leak into another.
 */
using static Afterglow.Content.Sounds.Signal;

namespace Afterglow.Content.Sounds;

/// <summary>What goes on in the club and in the street.</summary>
public static class ClubSounds
{
    public static void Sweeping(Tape tape)
    {
        for (var stroke = 0; stroke < 4; stroke++)
        {
            // Alternate strokes rise and fall in pitch and swap sides, -0.3 for even and 0.3 for
            // odd.
            var (from, to) = stroke % 2 == 0 ? (2200, 4800) : (4200, 1900);
            tape.Add(
                stroke * 0.3f,
                Drums.Whoosh(from, to, 0.9f, 0.26f, t => Swell(t, 0.26f)),
                1,
                stroke % 2 * 0.6f - 0.3f
            );
        }
    }

    /// <summary>More comic than nasty: a hiccup, a groan and a splat.</summary>
    public static void Sick(Tape tape)
    {
        // The hiccup climbs from 220 to 355 Hz in 0.09 seconds. The groan then sinks from about
        // 150 to 85 Hz with a wobble, and the splat at 0.62 cuts in before the groan ends at 0.72.
        tape.Add(0, Voice(0.09f, t => 220 + 1500 * t, _ => (400, 1900)), 0.7f);
        tape.Add(
            0.22f,
            Voice(0.5f, t => (150 - 130 * t) * (1 + 0.14f * Sine(27 * t)), t => (420 + 600 * t, 1300 - 600 * t))
        );
        tape.Add(0.62f, Drums.Whoosh(1500, 400, 1.2f, 0.3f, t => Attack(t, 0.005f) * Decay(t, 0.07f)), 1.2f);
        BarSounds.Bubbles(tape, 0.62f, 0.3f, 6, 260, 420, 0.15f);
    }

    public static void ThrownOut(Tape tape) =>
        tape.Add(0, Drums.Whoosh(400, 2400, 2, 0.35f, t => Swell(t, 0.35f)), 2)
            .Add(0.15f, Drums.Sweep(1500, 450, 0.3f, 0.16f), 0.3f)
            .Add(0.62f, Drums.Sweep(190, 70, 0.03f, 0.06f))
            .Add(0.62f, Drums.Hiss(600, 0.7f, 0.2f, t => Decay(t, 0.03f)), 2)
            .Add(0.82f, Drums.Sweep(160, 75, 0.03f, 0.035f), 0.4f);

    public static void CarArrives(Tape tape)
    {
        // The engine slows to 42 Hz at 2 seconds, just as its release begins. The squeal of 1.45
        // and the two hoots after 2.05 are timed against that stop.
        tape.Add(0, Motor(2.6f, t => Glide(125, 42, t / 2), t => Attack(t, 0.9f) * Release(t, 2, 0.2f)), 1, -0.2f);
        tape.Add(1.45f, Drums.Whoosh(2600, 2100, 25, 0.4f, t => Swell(t, 0.4f)), 1.5f);
        foreach (var (at, held) in (ReadOnlySpan<(float, float)>)[(2.05f, 0.09f), (2.27f, 0.25f)])
            tape.Add(at, Horn(349, held), 0.3f).Add(at, Horn(440, held), 0.3f);
    }

    /// <summary>Pulls away through first gear and into second.</summary>
    public static void CarLeaves(Tape tape) =>
        tape.Add(
            0,
            Motor(
                2.6f,
                t => t < 1 ? Glide(42, 135, t) : Glide(88, 150, (t - 1) / 1.6f),
                t => Attack(t, 0.15f) * Release(t, 1, 0.5f)
            ),
            1,
            0.2f
        );

    public static void Cheer(Tape tape)
    {
        var chance = new Noise(5);
        for (var person = 0; person < 18; person++)
        {
            var (pitch, seconds, size) = (
                chance.Between(170, 430),
                chance.Between(0.9f, 1.6f),
                chance.Between(0.9f, 1.2f)
            );
            // MathF.Sin takes radians but Sine takes whole cycles. The 2.8 radians are just under
            // half a turn, so the pitch climbs by up to 40% and comes back once per shout, while
            // Sine adds a quick small wobble. One size scales both resonances, which makes the
            // people differ.
            var whoop = Voice(
                seconds,
                t => pitch * (1 + 0.4f * MathF.Sin(2.8f * t / seconds) + 0.015f * Sine(6 * size * t)),
                t => (size * Glide(380, 750, t * 5), size * Glide(850, 1500, t * 2))
            );
            tape.Add(chance.Between(0, 0.35f), whoop, 0.4f, chance.Next() * 0.8f, 0.5f);
        }
        for (var clap = 0; clap < 110; clap++)
        {
            var at = chance.Between(0.2f, 2.1f);
            // Later claps are softer: the gain runs from 2.2 at 0.2 seconds down to 0.3 at 2.1, so
            // the applause dies away.
            tape.Add(
                at,
                Drums.Hiss(chance.Between(900, 2600), 1.5f, 0.06f, t => Decay(t, 0.009f)),
                2.4f - at,
                chance.Next(),
                0.4f
            );
        }
    }

    /// <summary>A record of a sung vowel, pushed to and fro.</summary>
    public static void Scratch(Tape tape)
    {
        var at = 0f;
        foreach (var stroke in (float[])[0.11f, 0.09f, 0.11f, 0.09f, 0.06f, 0.06f, 0.22f])
        {
            // The push covers the same distance whatever the stroke's length, so short strokes are
            // faster: the speed peaks near 2.6 for 0.06 seconds and near 0.94 for 0.22. The 0.3
            // keeps it above zero at both ends.
            float Speed(float t) => 0.3f + MathF.Sin(MathF.PI * t / stroke) * 0.14f / stroke;
            // Pitch and both resonances scale by the same speed, as they do when a recording is
            // played faster; scaling the pitch alone would sound like a singer changing note.
            tape.Add(at, Voice(stroke, t => 260 * Speed(t), t => (800 * Speed(t), 1700 * Speed(t))));
            at += stroke + 0.015f;
        }
    }

    public static void AirHorn(Tape tape)
    {
        // 440 and 444 Hz beat against each other four times a second, and 660 adds a fifth above.
        foreach (
            var (at, held) in (ReadOnlySpan<(float, float)>)[(0, 0.12f), (0.18f, 0.08f), (0.32f, 0.08f), (0.46f, 0.6f)]
        )
            tape.Add(at, Horn(440, held), 1, -0.2f, 0.4f)
                .Add(at, Horn(444, held), 0.8f, 0.2f)
                .Add(at, Horn(660, held), 0.4f);
    }

    static float[] Horn(float hertz, float held)
    {
        // The note starts about 8% flat, near 405 Hz for 440, and is pulled up to pitch at once.
        // The extra 0.1 seconds leave room for the release.
        var (reed, bell) = (new Oscillator(), new Filter(1.6f));
        return Render(
            held + 0.1f,
            t =>
                bell.Low(reed.Saw(hertz * (1 - 0.08f * Decay(t, 0.02f))), 2200)
                * Attack(t, 0.008f)
                * Release(t, held, 0.02f)
        );
    }

    static float[] Motor(float seconds, Func<float, float> firing, Func<float, float> level)
    {
        var (cylinders, crank, exhaust, noise) = (new Oscillator(), new Oscillator(), new Filter(1.8f), new Noise());
        return Render(
            seconds,
            t =>
            {
                var hertz = firing(t);
                // The crank runs at half the firing rate, which gives the engine its uneven throb.
                // Tanh then holds the roar within -1 and 1, and the level is applied after it, so
                // a quieter engine keeps the same roughness.
                var roar = cylinders.Saw(hertz) * (1 + 0.6f * noise.Next()) + 0.5f * crank.Saw(hertz / 2);
                return exhaust.Low(MathF.Tanh(2 * roar), 250 + hertz * 6) * level(t);
            }
        );
    }

    /// <summary>A buzz through two resonances, which the ear takes for a vowel.</summary>
    static float[] Voice(float seconds, Func<float, float> pitch, Func<float, (float, float)> vowel)
    {
        // The length seeds the breath, 0.5 seconds giving 5000, so voices of different lengths get
        // different noise.
        var (cords, breath, throat, mouth) = (
            new Oscillator(),
            new Noise((uint)(seconds * 1e4f)),
            new Filter(4),
            new Filter(6)
        );
        return Render(
            seconds,
            t =>
            {
                var buzz = cords.Saw(pitch(t)) + 0.4f * breath.Next();
                var (low, high) = vowel(t);
                // The square root fattens the swell, a level of 0.25 becoming 0.5, so that short
                // sounds are heard for more of their length.
                return (throat.Band(buzz, low) + 0.8f * mouth.Band(buzz, high)) * MathF.Sqrt(Swell(t, seconds));
            }
        );
    }
}
