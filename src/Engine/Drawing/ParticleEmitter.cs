namespace Afterglow.Engine;

/// <summary>
/// A spray of sprites. Each particle's whole flight follows from its number and the time, so nothing is simulated
/// and an emitter that isn't drawn costs nothing. Lengths are in the object's own space.
/// </summary>
public sealed class ParticleEmitter(Picture picture) : SpriteSource(picture)
{
    private readonly int seed = Chance.Show.Range(0, 1 << 20);
    private double startedAt = double.NaN;
    private double stoppedAt = double.PositiveInfinity;
    private (int Life, Vector3 Origin)[]? births;

    public int Count { get; init; } = 12;
    public float Lifetime { get; init; } = 1;

    /// <summary>Looping particles are born evenly through a lifetime; the others once, within <see cref="BurstSeconds"/>.</summary>
    public bool Loop { get; init; }

    public float BurstSeconds { get; init; }
    public float Delay { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>The half-axes of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added speed away from the centre, by axis.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The most degrees a second that a particle turns about itself, either way.</summary>
    public float Spin { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;

    /// <summary>The share by which size and speed differ between particles.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The shares of a lifetime spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    public bool IsPlaying =>
        Time.Now < stoppedAt && (Loop ? Time.Now >= startedAt : Time.Now - startedAt < Delay + BurstSeconds + Lifetime);

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (startedAt, stoppedAt, births) = (Time.Now, double.PositiveInfinity, null);

    /// <summary>Lets the living particles finish and bears no more.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    public override void Collect(List<Sprite> sprites)
    {
        if (double.IsNaN(startedAt))
            return;
        float scale = MathF.Abs(Transform.Scale.X);
        for (int i = 0; i < Count; i++)
        {
            double sinceFirst = Time.Now - startedAt - Delay - (Loop ? Lifetime : BurstSeconds) * i / Count;
            int life = Loop ? (int)(sinceFirst / Lifetime) : 0;
            float age = (float)(sinceFirst - life * (double)Lifetime);
            if (age >= 0 && age < Lifetime && Time.Now - age <= stoppedAt)
                sprites.Add(Fly(i, life, age, scale));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    private Sprite Fly(int index, int life, float age, float scale)
    {
        int id = seed + index + life * Count;
        float Draw(int which) => Chance.Hash(id, which);

        float up = Draw(0) * 2 - 1;
        (float sin, float cos) = MathF.SinCos(Draw(1) * MathF.Tau);
        var outwards = new Vector3(cos * MathF.Sqrt(1 - up * up), up, sin * MathF.Sqrt(1 - up * up));
        float travelled = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        Vector3 local =
            outwards * Area * MathF.Sqrt(Draw(2))
            + (Velocity + outwards * Spread) * (1 - Variety * Draw(3)) * travelled
            + Gravity * (age * age / 2);
        Vector3 position = Transform.TransformPoint(Swirl == 0 ? local : Rotations.Yaw(Swirl * age).Rotate(local));
        if (LeavesTrail)
            position += BirthPlace(index, life) - Transform.Position;

        float t = age / Lifetime;
        float opacity = Math.Min(Fade.In > 0 ? t / Fade.In : 1, Fade.Out > 0 ? (1 - t) / Fade.Out : 1);
        Color color = Colors[(int)(Draw(4) * Colors.Length)];
        return new Sprite(
            position,
            new Vector2(float.Lerp(StartSize, EndSize, t) * (1 - Variety * Draw(5)) * scale),
            Spin == 0 ? 0 : Draw(6) * 360 + (Draw(7) * 2 - 1) * Spin * age,
            color.WithAlpha(color.A * Maths.Clamp01(opacity))
        );
    }

    private Vector3 BirthPlace(int index, int life)
    {
        births ??= [.. Enumerable.Repeat((-1, Vector3.Zero), Count)];
        if (births[index].Life != life)
            births[index] = (life, Transform.Position);
        return births[index].Origin;
    }
}
