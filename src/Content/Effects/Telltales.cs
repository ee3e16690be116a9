using static Afterglow.Content.Effects.EffectParts;

namespace Afterglow.Content.Effects;

/// <summary>Effects that hang on a bone or a thing and give away what is up with it.</summary>
public static class Telltales
{
    const int DizzyStars = 4;

    /// <summary>Stars circling above a head, and bubbles.</summary>
    public static void Dizzy(SceneObject root)
    {
        var crown = root.Upright().At(0.42f);
        crown.Rise(Motes.Bubble, radius: 0.2f, speed: 0.45f, size: 0.2f, count: 4, Rose, Palette.Glass);
        crown.Add(new Choreography(seconds => crown.Transform.LocalRotation = Rotations.Yaw(seconds * 220 % 360)));
        for (var i = 0; i < DizzyStars; i++)
            crown
                .AddChild("Star", Rotations.Yaw(360f * i / DizzyStars).Rotate(new(0, 0, 0.42f)))
                .Add(new SpriteRenderer(Motes.Star) { Color = Gold, Size = new(0.24f) })
                .Turning(180);
    }

    /// <summary>A cartoon gush from the mouth of a head that faces +z.</summary>
    public static void Sick(SceneObject root)
    {
        Color[] greens = [Color.Hex(0xA6E04A), Color.Hex(0xD3F06A), Color.Hex(0x74C44A)];
        var mouth = root.AddChild("Mouth", new(0, -0.14f, 0.3f)).Upright();
        mouth.Rise(Motes.Puff, radius: 0.2f, speed: 0.5f, size: 0.45f, count: 6, greens[0].WithAlpha(0.8f));
        mouth.Add(
            new ParticleEmitter(Motes.Dot)
            {
                Loop = true,
                Delay = 0.3f,
                Count = 26,
                Lifetime = 0.5f,
                Velocity = new(0, -0.4f, 0),
                Spread = new(0.4f),
                Gravity = new(0, -6, 0),
                StartSize = 0.13f,
                EndSize = 0.22f,
                Fade = (0, 0.15f),
                Colors = greens,
            }
        );
    }

    /// <summary>What a bulletin is after glitters, so that a keen eye can find it.</summary>
    public static void Glint(SceneObject root)
    {
        var middle = root.Upright();
        middle.Light(Motes.Glow, Gold.WithAlpha(0.4f), 1.6f).Breathing(1.4f, 0.2f);
        middle.Twinkle(new(0.6f), 0.45f, 6, Golds);
    }

    /// <summary>Glowing prints that stay where the thief has crept.</summary>
    public static void Footprints(SceneObject root)
    {
        var sole = root.Upright();
        sole.At(FloorLift)
            .Add(new FootprintTrail(Motes.Footprint) { Blend = Blend.Additive, Facing = SpriteFacing.Up });
    }
}
