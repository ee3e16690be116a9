/*
 * Builds effects from emitters that do not loop and lights that flash once, so each plays out and
 * then shows nothing more. Dust, Mist and StageSmoke are one cloud, made by Smoke at different
 * reaches and colours. Sparks adds the shining splinters to the clouds, the coins and the
 * fireworks. GrandOpening puts its parts in order purely by delays counted from the start.
 */
using static Afterglow.Content.Effects.EffectParts;

namespace Afterglow.Content.Effects;

/// <summary>Effects in the scene that play once, from the moment they appear.</summary>
public static class Bursts
{
    public static void Dust(SceneObject root) => Smoke(root, 1.1f, [Color.White, Palette.Cream], Golds);

    public static void Mist(SceneObject root) =>
        Smoke(root, 0.55f, [Color.White, Color.Hex(0xFFE3F3), Color.Hex(0xDDF6FF)], [Color.White, Rose]);

    public static void StageSmoke(SceneObject root) =>
        Smoke(root, 1.4f, [Color.White, Color.Hex(0xCDB6FF), Color.Hex(0xA5F0FF)], Party);

    public static void Coins(SceneObject root)
    {
        // Keeps the coins flying straight up even when the object that carries them is tilted.
        var burst = root.Upright();
        burst.Add(
            new ParticleEmitter(Motes.Coin)
            {
                Count = 5,
                Lifetime = 0.75f,
                BurstSeconds = 0.12f,
                Velocity = new(0, 3.2f, 0),
                Spread = new(1.3f, 0.4f, 1.3f),
                Gravity = new(0, -9, 0),
                StartSize = 0.28f,
                EndSize = 0.24f,
                Variety = 0.25f,
                Spin = 240,
                Fade = (0.05f, 0.3f),
            }
        );
        Sparks(burst, reach: 0.7f, size: 0.3f, count: 5, Golds);
    }

    /// <summary>Shock waves, fireworks and confetti, all over within two and a half seconds.</summary>
    public static void GrandOpening(SceneObject root)
    {
        var floor = root.AddChild("Floor");
        // Follows the root across the ground but holds the height at zero, so the floor lights
        // stay on the floor if the root is above it.
        floor.Add(new Choreography(_ => floor.Transform.Position = root.Transform.Position with { Y = 0 }));
        floor.FloorLight(Motes.Glow, Gold.WithAlpha(0.35f), 18).Flashing(1.6f);
        // Turning writes the roll while Flashing writes size and colour, so the two can drive one
        // sprite without undoing each other.
        floor.At(1.5f).Light(Motes.Rays, Gold.WithAlpha(0.45f), 13).Turning(30).Flashing(2.2f);
        // Three rings start at 0, 0.25 and 0.5 seconds, the last ending at 1.6. Flashing reports
        // full progress before its delay, which means zero alpha, so a waiting ring is invisible.
        for (var i = 0; i < 3; i++)
            floor.FloorLight(Motes.Halo, Palette.Neons[i].WithAlpha(0.55f), 13).Flashing(1.1f, delay: 0.25f * i);
        for (var i = 0; i < Palette.Neons.Count; i++)
        {
            // Steps of 144 degrees give 0, 144, 288, 72 and 216, so each firework goes off well
            // away from the one before; a sixth would return to the first direction. Heights
            // alternate between 3.5 and 4.5.
            var sky = floor.AddChild("Firework", Rotations.Yaw(144 * i).Rotate(new(0, 3.5f + i % 2, 2.6f)));
            sky.Light(Motes.Glow, Palette.Neons[i], 5).Flashing(0.7f, delay: 0.2f + 0.28f * i);
            Sparks(sky, reach: 2.2f, size: 0.6f, count: 30, [Palette.Neons[i], Color.White], delay: 0.2f + 0.28f * i);
        }
        // The last scraps appear at 0.35 seconds and live 2.1, so the confetti is gone at 2.45;
        // lengthening either number lengthens the whole effect.
        floor.Add(
            new ParticleEmitter(Motes.Confetti)
            {
                Count = 160,
                Lifetime = 2.1f,
                BurstSeconds = 0.35f,
                Area = new(1, 0, 1),
                Velocity = new(0, 17, 0),
                Spread = new(13, 5, 13),
                Drag = 2.6f,
                Gravity = new(0, -2.2f, 0),
                StartSize = 0.36f,
                EndSize = 0.3f,
                Spin = 420,
                Fade = (0, 0.2f),
                Colors = Party,
            }
        );
    }

    /// <summary>The rules size a puff by scaling its first child and that one's first child, so it has no second level.</summary>
    static void Smoke(SceneObject root, float reach, Color[] clouds, Color[] sparks)
    {
        // Speeds are multiplied by the drag that will slow them, so reach sets the distance and
        // Drag only how abruptly the cloud stops: for Dust, 0.75 * 1.1 * 5 is a speed of 4.125,
        // and 4.125 / 5 gives back 0.825.
        const float Drag = 5;
        var cloud = root.AddChild("Cloud");
        cloud.Add(
            new ParticleEmitter(Motes.Puff)
            {
                Count = 22,
                Lifetime = 0.85f,
                BurstSeconds = 0.1f,
                Area = new Vector3(0.4f, 0.1f, 0.4f) * reach,
                Velocity = new(0, 0.75f * reach * Drag, 0),
                Spread = new Vector3(0.8f, 0.55f, 0.8f) * reach * Drag,
                Drag = Drag,
                Gravity = new(0, reach, 0),
                StartSize = 1.1f * reach,
                EndSize = 0.35f * reach,
                Spin = 70,
                Fade = (0.03f, 0.35f),
                Colors = clouds,
            }
        );
        // Goes on the cloud itself, because a child here would be the second level that gets
        // scaled again.
        Sparks(cloud, 1.7f * reach, 0.45f * reach, count: 14, sparks, lift: reach);
    }

    /// <summary>
    /// Speed is reach times Drag, as in Smoke: the fireworks' reach of 2.2 becomes 8.8. A lift adds
    /// an upward push on top of the even spread.
    /// </summary>
    static void Sparks(
        SceneObject part,
        float reach,
        float size,
        int count,
        Color[] colors,
        float delay = 0,
        float lift = 0
    )
    {
        const float Drag = 4;
        part.AddShining(
            new(Motes.Sparkle)
            {
                Count = count,
                Lifetime = 1,
                Delay = delay,
                Velocity = new(0, lift * Drag, 0),
                Spread = new(reach * Drag),
                Drag = Drag,
                Gravity = new(0, -0.6f * reach, 0),
                StartSize = size,
                EndSize = size / 3,
                Variety = 0.3f,
                Fade = (0.02f, 0.4f),
                Colors = colors,
            }
        );
    }
}
