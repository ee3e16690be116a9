namespace Afterglow.Engine;

/// <summary>How carefully a body's moves are checked for what it passes through.</summary>
public enum CollisionDetection
{
    Discrete,
    Continuous,
    ContinuousSpeculative,
}

/// <summary>
/// A ball that falls, bounces and rolls to rest among the other colliders, in the shape of the
/// <see cref="SphereCollider"/> on its object. Bodies push each other apart; everything else stays put. Each frame
/// of contact tells the body's object through <see cref="Component.OnCollisionStay"/>.
/// </summary>
public sealed class RigidBody : Component
{
    private const float SleepSpeed = 0.02f;
    private const int StillFramesToSleep = 30;
    private const float BounceSpeed = 0.5f;

    private static readonly PerRun<Roster<RigidBody>> live = new(() => new());

    private SphereCollider? shape;
    private int stillFrames;

    public static Roster<RigidBody> Live => live.Value;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public float Drag { get; set; }
    public float Mass { get; set; } = 1;
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How much of its speed into a surface comes back out.</summary>
    public float Bounce { get; set; } = 0.2f;

    /// <summary>The share of its speed along a surface that it keeps each frame of contact.</summary>
    public float Grip { get; set; } = 0.9f;

    /// <summary>Moved only by the game, never by the simulation.</summary>
    public bool IsKinematic { get; set; }

    public bool DetectCollisions { get; set; } = true;
    public CollisionDetection CollisionDetection { get; set; }
    public bool IsSleeping { get; private set; }

    /// <summary>The radius of the ball, in the world.</summary>
    public float Radius => shape is null ? 0 : shape.Radius * MathF.Abs(Transform.Scale.X);

    /// <summary>Sets the mass from the ball's volume at that density.</summary>
    public void SetDensity(float density) => Mass = density * 4 / 3 * MathF.PI * Radius * Radius * Radius;

    public void Sleep() => (IsSleeping, Velocity, AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);

    public void WakeUp() => (IsSleeping, stillFrames) = (false, 0);

    protected override void OnCreate() => shape = Object.Get<SphereCollider>();

    protected override void OnFrame()
    {
        if (shape is null || IsKinematic || IsSleeping)
            return;
        Velocity = (Velocity + Gravity * Time.Delta) * (1 - Drag * Time.Delta);
        int steps = CollisionDetection == CollisionDetection.Discrete ? 1 : 4;
        for (int i = 0; i < steps; i++)
        {
            Transform.Position += Velocity * Time.Delta / steps;
            if (DetectCollisions)
                Collide();
        }
        AngularVelocity *= 1 - Maths.Clamp01(AngularDrag * Time.Delta);
        if (AngularVelocity != Vector3.Zero)
            Transform.Rotation =
                Rotations.Around(AngularVelocity, AngularVelocity.Length() * Time.Delta * Maths.RadiansToDegrees)
                * Transform.Rotation;
        stillFrames = Velocity.Length() < SleepSpeed ? stillFrames + 1 : 0;
        if (stillFrames >= StillFramesToSleep)
            Sleep();
    }

    private protected override void OnLiveChanged() => Enrol(Live, this);

    private void Collide()
    {
        Vector3 centre = shape!.WorldCentre;
        float radius = Radius;
        foreach (Collider other in Physics.Colliders)
        {
            if (other.Object == Object || other.IsTrigger || !Near(other.WorldBounds, centre, radius))
                continue;
            if (!Touches(other, centre, radius, out Vector3 normal, out float depth))
                continue;
            RigidBody? body = other.Object.Get<RigidBody>();
            float share = body is { IsKinematic: false } ? 0.5f : 1;
            Transform.Position += normal * depth * share;
            if (body is { IsKinematic: false } && share < 1)
            {
                body.Transform.Position -= normal * depth * share;
                if (depth > 0.002f)
                    body.WakeUp();
            }
            float into = Vector3.Dot(Velocity, normal);
            if (into < 0)
            {
                Vector3 along = Velocity - normal * into;
                // Slow contact is resting contact: it does not bounce, so that a body can come to rest.
                Velocity = along * Grip - normal * into * (into < -BounceSpeed ? Bounce : 0);
                AngularVelocity = Vector3.Cross(normal, along) / Math.Max(radius, 1e-4f);
            }
            centre = shape.WorldCentre;
            Physics.Tell(Object, told => told.RaiseCollisionStay(other));
        }
    }

    private static bool Near(Bounds bounds, Vector3 centre, float radius) =>
        new Bounds(bounds.Min - new Vector3(radius * 1.05f), bounds.Max + new Vector3(radius * 1.05f)).Contains(centre);

    /// <summary>Whether the ball overlaps the collider, or rests on it, and which way and how far it must move out.</summary>
    private static bool Touches(Collider other, Vector3 centre, float radius, out Vector3 normal, out float depth)
    {
        const float Resting = 0.001f;
        (normal, depth) = (Vector3.Zero, 0);
        if (other is SphereCollider ball)
        {
            Vector3 offset = centre - ball.WorldCentre;
            float reach = radius + ball.Radius * MathF.Abs(ball.Transform.Scale.X);
            float distance = offset.Length();
            if (distance >= reach + Resting)
                return false;
            (normal, depth) = (distance > 1e-6f ? offset / distance : Vector3.UnitY, Math.Max(reach - distance, 0));
            return true;
        }
        // Any other shape is taken as its box, in its own space.
        Matrix4x4 toLocal = other.Transform.WorldToLocal;
        Vector3 local = Vector3.Transform(centre, toLocal);
        Bounds box = other.LocalBox;
        Vector3 closest = Vector3.Clamp(local, box.Min, box.Max);
        Vector3 surface = other.Transform.TransformPoint(closest);
        Vector3 outwards = centre - surface;
        float gap = outwards.Length();
        if (closest == local)
        {
            // Inside: out through the nearest face.
            Vector3 face = BoxCollider.FaceNormal(box, local);
            Vector3 exit =
                Vector3.Clamp(local + face * box.Size.Length(), box.Min, box.Max) * Vector3.Abs(face)
                + local * (Vector3.One - Vector3.Abs(face));
            Vector3 worldExit = other.Transform.TransformPoint(exit);
            normal = (worldExit - centre).Normalized();
            if (normal == Vector3.Zero)
                normal = Vector3.UnitY;
            depth = Vector3.Distance(worldExit, centre) + radius;
            return true;
        }
        if (gap >= radius + Resting)
            return false;
        (normal, depth) = (outwards / gap, Math.Max(radius - gap, 0));
        return true;
    }
}
