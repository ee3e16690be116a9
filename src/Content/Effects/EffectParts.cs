namespace Afterglow.Content.Effects;

/// <summary>The pieces that effects share: lights that are pictures, and the ways they move.</summary>
public static class EffectParts
{
    /// <summary>Clears the floor and what is painted on it.</summary>
    public const float FloorLift = 0.07f;

    /// <summary>Deep, because light added to the violet room comes out paler.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC21A);
    public static readonly Color Rose = Color.Hex(0xFF8FCB);
    public static readonly Color[] Golds = [Gold, Palette.WarmLight, Color.White];
    public static readonly Color[] Party = [.. Palette.Neons, Color.White];

    /// <summary>A child at a height.</summary>
    public static SceneObject At(this SceneObject parent, float height) => parent.AddChild("Part", new(0, height, 0));

    /// <summary>A child that stays level, however the bone or panel that carries it is turned.</summary>
    public static SceneObject Upright(this SceneObject parent)
    {
        var part = parent.AddChild("Upright");
        part.Add(new Choreography(_ => part.Transform.Rotation = Quaternion.Identity));
        return part;
    }

    /// <summary>Adds an emitter whose particles are light rather than matter.</summary>
    public static void AddShining(this SceneObject part, ParticleEmitter emitter) =>
        part.Add(emitter).Blend = Blend.Additive;

    /// <summary>A shining picture that faces the viewer.</summary>
    public static SpriteRenderer Light(this SceneObject part, Picture picture, Color color, float size) =>
        part.Add(
            new SpriteRenderer(picture)
            {
                Color = color,
                Size = new(size),
                Blend = Blend.Additive,
            }
        );

    /// <summary>A shining picture on the floor under the object.</summary>
    public static SpriteRenderer FloorLight(this SceneObject root, Picture picture, Color color, float size)
    {
        var light = root.At(FloorLift).Light(picture, color, size);
        light.Facing = SpriteFacing.Up;
        return light;
    }

    public static SpriteRenderer Posed(this SpriteRenderer sprite, Action<SpriteRenderer, float> pose)
    {
        sprite.Object.Add(new Choreography(seconds => pose(sprite, seconds)));
        return sprite;
    }

    public static SpriteRenderer Turning(this SpriteRenderer sprite, float degreesPerSecond) =>
        sprite.Posed((turned, seconds) => turned.Roll = degreesPerSecond * seconds % 360);

    public static SpriteRenderer Breathing(this SpriteRenderer sprite, float period, float depth = 0.08f)
    {
        var size = sprite.Size;
        return sprite.Posed(
            (posed, seconds) => posed.Size = size * (1 + depth * MathF.Sin(seconds / period * MathF.Tau))
        );
    }

    /// <summary>Grows to its size while it fades, again and again.</summary>
    public static SpriteRenderer Rippling(this SpriteRenderer sprite, float period, float phase = 0) =>
        sprite.Spreading(seconds => (seconds / period + phase) % 1);

    /// <summary>Grows to its size while it fades, once.</summary>
    public static SpriteRenderer Flashing(this SpriteRenderer sprite, float duration, float delay = 0) =>
        sprite.Spreading(seconds => seconds < delay ? 1 : Maths.Clamp01((seconds - delay) / duration));

    /// <summary>Sparkles that come and go in place, anywhere within an ellipsoid.</summary>
    public static void Twinkle(this SceneObject part, Vector3 area, float size, int count, params Color[] colors) =>
        part.AddShining(
            new(Motes.Sparkle)
            {
                Loop = true,
                Count = count,
                Lifetime = 1.1f,
                Area = area,
                Velocity = new(0, size / 2, 0),
                StartSize = size,
                EndSize = size / 2,
                Fade = (0.3f, 0.5f),
                Colors = colors,
            }
        );

    /// <summary>A steady stream that floats up from a level patch.</summary>
    public static void Rise(
        this SceneObject part,
        Picture picture,
        float radius,
        float speed,
        float size,
        int count,
        params Color[] colors
    ) =>
        part.Add(
            new ParticleEmitter(picture)
            {
                Loop = true,
                Count = count,
                Lifetime = 1.8f,
                Area = new(radius, 0, radius),
                Velocity = new(0, speed, 0),
                Spread = new Vector3(1, 0, 1) * speed * 0.3f,
                StartSize = size * 0.7f,
                EndSize = size,
                Fade = (0.15f, 0.35f),
                Colors = colors,
            }
        );

    static SpriteRenderer Spreading(this SpriteRenderer sprite, Func<float, float> progressAt)
    {
        var (size, color) = (sprite.Size, sprite.Color);
        return sprite.Posed(
            (posed, seconds) =>
            {
                var progress = progressAt(seconds);
                posed.Size = size * float.Lerp(0.2f, 1, Ease.OutCubic.At(progress));
                posed.Color = color.WithAlpha(color.A * (1 - progress));
            }
        );
    }
}
