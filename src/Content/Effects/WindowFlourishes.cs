/*
 * Builds window effects on a flat plane: the areas and spreads given here have no depth. Radiance,
 * a glow with turning rays and sparkles, lies behind Shine, Triumph and the offers; Offer adds a
 * stream of tokens to it through Drift. TapHere, OfferIcon and ButtonGlow repeat, whereas Comet
 * runs once on a fixed timetable. EffectCatalog registers the public methods as builders.
 */
using static Afterglow.Content.Effects.EffectParts;

namespace Afterglow.Content.Effects;

/// <summary>Effects inside windows: flat, centred on their origin, and measured in window units.</summary>
public static class WindowFlourishes
{
    /// <summary>Behind a reward or an offer.</summary>
    public static void Shine(SceneObject root) => Radiance(root, Gold, 340);

    /// <summary>For something won.</summary>
    public static void Triumph(SceneObject root)
    {
        Radiance(root, Gold, 640);
        // Ring and confetti play once, but the radiance behind them goes on until the object is
        // removed.
        root.Light(Motes.Halo, Color.White, 760).Flashing(0.7f);
        root.Add(
            new ParticleEmitter(Motes.Confetti)
            {
                Count = 90,
                Lifetime = 2.6f,
                BurstSeconds = 0.2f,
                Velocity = new(0, 650, 0),
                Spread = new(1400, 1100, 0),
                Drag = 3.2f,
                Gravity = new(0, -190, 0),
                StartSize = 30,
                EndSize = 26,
                Spin = 420,
                Fade = (0, 0.25f),
                Colors = Party,
            }
        );
    }

    /// <summary>Ripples under the hint finger.</summary>
    public static void TapHere(SceneObject root)
    {
        root.Light(Motes.Halo, Gold, 170).Rippling(1.1f);
        root.Light(Motes.Halo, Color.White, 170).Rippling(1.1f, phase: 0.5f);
    }

    public static void DjOffer(SceneObject root) => Offer(root, Palette.NeonCyan, Motes.Note, climb: 150, Party);

    public static void StarOffer(SceneObject root) =>
        Offer(root, Palette.NeonPink, Motes.Heart, climb: 110, Palette.NeonPink, Rose);

    public static void RichManOffer(SceneObject root)
    {
        // A negative climb makes the tokens start above the middle and fall. The banknotes fall
        // more slowly than the coins and spin, so the two streams do not move as one.
        Offer(root, Gold, Motes.Coin, climb: -170, Color.White);
        Drift(root, Motes.Banknote, climb: -110, size: 70, spin: 120, [Color.White]);
    }

    /// <summary>Round an offer's icon on the home screen.</summary>
    public static void OfferIcon(SceneObject root)
    {
        root.Light(Motes.Halo, Gold.WithAlpha(0.8f), 160).Rippling(1.5f);
        root.Twinkle(new(62, 62, 0), 34, 6, Golds);
    }

    /// <summary>Flies from a price to what it bought, and bursts there after half a second.</summary>
    public static void Comet(SceneObject root)
    {
        // The timetable hangs on this: the head vanishes, the ring opens and the burst fires at
        // this moment. Nothing here moves the root, so whatever carries it must arrive at the same
        // time.
        const float Flight = 0.5f;
        root.Light(Motes.Glow, Gold, 130)
            .Posed((head, seconds) => head.Color = Gold.WithAlpha(seconds < Flight ? 1 : 0));
        root.Light(Motes.Halo, Gold, 220).Flashing(0.45f, delay: Flight);
        Shed(count: 30, delay: 0, during: Flight, speed: 220, trails: true);
        // With no time to spread over, the 18 sparkles leave together. They live half a second, as
        // do the last of the trail, so both are gone one second after the start.
        Shed(count: 18, delay: Flight, during: 0, speed: 600, trails: false);

        void Shed(int count, float delay, float during, float speed, bool trails) =>
            root.AddShining(
                new(Motes.Sparkle)
                {
                    Count = count,
                    Delay = delay,
                    BurstSeconds = during,
                    LeavesTrail = trails,
                    Lifetime = 0.5f,
                    Spread = new(speed, speed, 0),
                    Drag = 4,
                    StartSize = 52,
                    EndSize = 12,
                    Colors = Golds,
                }
            );
    }

    /// <summary>A sheen that sweeps a button. The object is scaled so that the button is 2.5 by 1 of its units.</summary>
    public static void ButtonGlow(SceneObject root)
    {
        const float Period = 2.2f;
        const float Sweep = 0.7f;
        // The area reaches 1.25 and 0.5 from the centre, half of the button's 2.5 by 1.
        root.Twinkle(new(1.25f, 0.5f, 0), 0.24f, 3, Golds);
        root.AddChild("Sheen")
            .Light(Motes.Sheen, Color.White, 0.9f)
            .Posed(
                (sheen, seconds) =>
                {
                    // Runs from 0 to 1 in the first 0.7 seconds of each period and is then held at
                    // 1, which makes the pause between sweeps.
                    var progress = Maths.Clamp01(seconds % Period / Sweep);
                    // Travel of 0.8 plus half the sheen's 0.9 is 1.25, which is just the button's
                    // edge. The sheen has its own child so that moving it leaves the sparkles in
                    // place.
                    sheen.Transform.LocalPosition = new(float.Lerp(-0.8f, 0.8f, progress), 0, 0);
                    // Strongest at the centre, 0.3 at 0.35 seconds, and practically zero at both
                    // ends, so the jump back to the left is not seen.
                    sheen.Color = Color.White.WithAlpha(0.3f * MathF.Sin(progress * MathF.PI));
                }
            );
    }

    static void Radiance(SceneObject root, Color color, float size)
    {
        root.Light(Motes.Glow, color.WithAlpha(0.4f), size * 0.8f).Breathing(2);
        root.Light(Motes.Rays, color.WithAlpha(0.55f), size).Turning(14);
        // Sparkles grow more slowly than the rest: a size of 340 gives 41, and 640 gives 56.
        root.Twinkle(new Vector3(0.42f, 0.42f, 0) * size, 24 + size / 20, 10, Color.White, color.Lighter(0.4f));
    }

    static void Offer(SceneObject root, Color light, Picture token, float climb, params Color[] colors)
    {
        Radiance(root, light, 560);
        Drift(root, token, climb, size: 46, spin: 0, colors);
    }

    /// <summary>
    /// The start lies 0.7 seconds of travel before the centre, whichever way the stream goes. With
    /// a climb of 150, tokens start round -105, pass the middle after 0.7 seconds and end round 195
    /// when their two seconds are up.
    /// </summary>
    static void Drift(SceneObject root, Picture token, float climb, float size, float spin, Color[] colors) =>
        root.At(-climb * 0.7f)
            .Add(
                new ParticleEmitter(token)
                {
                    Loop = true,
                    Count = 12,
                    Lifetime = 2,
                    Area = new(260, 110, 0),
                    Velocity = new(0, climb, 0),
                    StartSize = size,
                    EndSize = size,
                    Spin = spin,
                    Fade = (0.15f, 0.3f),
                    Colors = colors,
                }
            );
}
