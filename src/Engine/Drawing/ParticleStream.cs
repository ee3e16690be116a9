namespace Afterglow.Engine;

/// <summary>
/// A spray of simulated drops that fall under gravity and end on the first collider they meet, whose object is told
/// of it. Unlike <see cref="ParticleEmitter"/> it changes the game, so it steps with the game and not with drawing.
/// Each <see cref="Play"/> keeps it emitting for <see cref="EmitSeconds"/>. Sizes are in the object's space, speeds
/// and gravity in the world's.
/// </summary>
public sealed class ParticleStream(Picture picture) : SpriteSource(picture)
{
    private readonly List<Drop> drops = [];
    private readonly Chance chance = new(0x5EED);
    private double emitsUntil = double.NegativeInfinity;
    private float owed;

    /// <summary>Drops born each second while it emits.</summary>
    public float Rate { get; set; } = 120;

    public int MaxDrops { get; set; } = 400;
    public float Lifetime { get; set; } = 1.5f;
    public float EmitSeconds { get; set; } = 0.05f;

    /// <summary>The starting speed, along the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The most that the starting speed differs between drops, on each axis.</summary>
    public float Scatter { get; set; } = 0.05f;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public float Size { get; set; } = 1;

    /// <summary>The colour of the drops born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The layers whose colliders stop drops.</summary>
    public int CollidesWith { get; set; } = Layers.Everything;

    public int DropCount => drops.Count;
    public bool IsEmitting => Time.Now < emitsUntil;

    /// <summary>Emits for a moment more; a stream that is played every frame flows until it is no longer played.</summary>
    public void Play() => emitsUntil = Time.Now + EmitSeconds;

    public override void Collect(List<Sprite> sprites)
    {
        float size = Size * MathF.Abs(Transform.Scale.X);
        foreach (Drop drop in drops)
        {
            float fade = Maths.Clamp01((Lifetime - drop.Age) * 4);
            sprites.Add(new Sprite(drop.Position, new Vector2(size), 0, drop.Color.WithAlpha(drop.Color.A * fade)));
        }
    }

    protected override void OnFrame()
    {
        if (IsEmitting)
            Emit();
        for (int i = drops.Count - 1; i >= 0; i--)
        {
            Drop drop = drops[i];
            drop.Velocity += Gravity * Time.Delta;
            drop.Position += drop.Velocity * Time.Delta;
            drop.Age += Time.Delta;
            if (drop.Age >= Lifetime || HitsSomething(drop.Position))
                drops.RemoveAt(i);
        }
    }

    protected override void OnDisable() => drops.Clear();

    private void Emit()
    {
        owed += Rate * Time.Delta;
        Vector3 velocity = Transform.Rotation.Rotate(Velocity);
        for (; owed >= 1 && drops.Count < MaxDrops; owed--)
        {
            Vector3 scatter = new Vector3(chance.Value, chance.Value, chance.Value) * 2 - Vector3.One;
            drops.Add(new Drop(Transform.Position, velocity + scatter * Scatter, StartColor));
        }
        owed = Math.Min(owed, 1);
    }

    /// <summary>Triggers come first, so that a drop which enters a vessel's trigger and its wall at once counts.</summary>
    private bool HitsSomething(Vector3 point) =>
        HitsSomething(point, triggers: true) || HitsSomething(point, triggers: false);

    /// <summary>The vessel that pours the stream is no obstacle to it.</summary>
    private bool HitsSomething(Vector3 point, bool triggers)
    {
        foreach (Collider collider in Physics.Colliders)
            if (
                collider.IsTrigger == triggers
                && !Transform.IsWithin(collider.Transform)
                && Layers.Includes(CollidesWith, collider.Object.Layer)
                && collider.WorldBounds.Contains(point)
                && collider.Contains(point)
            )
            {
                Physics.Tell(collider.Object, told => told.RaiseParticleCollision(Object));
                return true;
            }
        return false;
    }

    private sealed class Drop(Vector3 position, Vector3 velocity, Color color)
    {
        public Vector3 Position = position;
        public Vector3 Velocity = velocity;
        public float Age;
        public Color Color => color;
    }
}
