/*
 * Builds looping lights and particles as children of the root it is given; EffectCatalog.InScene
 * lists the public methods as one-argument builders, so they have to keep that shape. Each floor
 * light gets a child of its own just above the ground, which lets several turn, breathe or ripple
 * independently. Spotlight is the common base of Star, FamousDj and RichMan, and their own
 * particles go on top of it.
 */
using static Afterglow.Content.Effects.EffectParts;

namespace Afterglow.Content.Effects;

/// <summary>Lasting effects that pick somebody out of the crowd. Their origin is between the feet.</summary>
public static class Auras
{
    public static void Star(SceneObject root)
    {
        Spotlight(root, Rose);
        root.At(1.1f).Twinkle(new(0.9f), 0.5f, 7, Color.White, Rose);
        root.At(1.2f).Rise(Motes.Heart, radius: 0.7f, speed: 0.9f, size: 0.34f, count: 5, Palette.NeonPink, Rose);
    }

    public static void FamousDj(SceneObject root)
    {
        Spotlight(root, Palette.NeonCyan);
        root.FloorLight(Motes.Halo, Palette.NeonPink, 6).Rippling(1);
        // Half a cycle away from the pink ring: when that one is a quarter grown, this one is
        // three quarters grown, so a fresh ring is already spreading while the other fades out.
        root.FloorLight(Motes.Halo, Palette.NeonViolet, 6).Rippling(1, phase: 0.5f);
        root.At(1.2f).Rise(Motes.Note, radius: 1.3f, speed: 1.5f, size: 0.5f, count: 10, Party);
    }

    public static void Admirer(SceneObject root)
    {
        root.FloorLight(Motes.Halo, Rose.WithAlpha(0.5f), 1.1f).Breathing(1);
        root.At(1.5f).Rise(Motes.Heart, radius: 0.25f, speed: 0.6f, size: 0.28f, count: 2, Palette.NeonPink, Rose);
    }

    public static void RichMan(SceneObject root)
    {
        Spotlight(root, Gold);
        root.At(1).Twinkle(new(0.9f), 0.45f, 7, Golds);
        var hands = root.At(1.4f);
        Toss(hands, Motes.Banknote, size: 0.42f, count: 12);
        Toss(hands, Motes.Coin, size: 0.24f, count: 8);
    }

    /// <summary>Marks the cleaners and securers, whom the player looks for when there is trouble.</summary>
    public static void OnDuty(SceneObject root) =>
        root.FloorLight(Motes.Dashes, Palette.NeonGreen.WithAlpha(0.55f), 1).Turning(40);

    /// <summary>Says that the parked car can be tapped.</summary>
    public static void WaitingCar(SceneObject root)
    {
        root.FloorLight(Motes.Glow, Gold.WithAlpha(0.4f), 7).Breathing(1.6f);
        root.FloorLight(Motes.Halo, Gold, 7).Rippling(1.6f);
        root.At(1).Twinkle(new(1.8f, 0.7f, 1.8f), 0.6f, 10, Golds);
        root.At(1.2f).Rise(Motes.Coin, radius: 0.8f, speed: 0.9f, size: 0.4f, count: 5, Color.White);
    }

    static void Spotlight(SceneObject root, Color color)
    {
        root.FloorLight(Motes.Glow, color.WithAlpha(0.35f), 3);
        root.FloorLight(Motes.Halo, color, 1.8f).Breathing(1.2f);
        root.FloorLight(Motes.Dashes, color.WithAlpha(0.6f), 2.4f).Turning(-50);
        // A step behind the figure, as the camera sees it, so that it does not bleach the face.
        var beam = root.Upright().AddChild("Beam", new(1.2f, 1.3f, -1.2f));
        // Light takes one number for both sides, so the tall shape is set afterwards. Breathing or
        // Rippling would have to come after this, because they remember the size they find when
        // called.
        beam.Light(Motes.Beam, color.WithAlpha(0.55f), 1).Size = new(2.2f, 4.4f);
    }

    /// <summary>
    /// Equal start and end sizes keep a note or coin from shrinking in the air. RichMan calls this
    /// twice on one object, which then carries two emitters.
    /// </summary>
    static void Toss(SceneObject hands, Picture picture, float size, int count) =>
        hands.Add(
            new ParticleEmitter(picture)
            {
                Loop = true,
                LeavesTrail = true,
                Count = count,
                Lifetime = 1.9f,
                Velocity = new(0, 4.5f, 0),
                Spread = new(3.5f, 1, 3.5f),
                Drag = 2.2f,
                Gravity = new(0, -1.6f, 0),
                StartSize = size,
                EndSize = size,
                Variety = 0.25f,
                Spin = 260,
                Fade = (0.08f, 0.2f),
            }
        );
}
