namespace Afterglow.Game;

/// <summary>
/// Lets a vessel pour: each frame it finds the neck, decides whether liquid leaves, takes it out at a rate set by the
/// neck and the tilt, looks straight down for a vessel to catch it, letting it run off what lies between, and plays
/// the stream at the neck.
/// </summary>
public sealed class SplitController : Component
{
    public const float splashSize = 0.025f;

    public LiquidContainer? liquidContainer;
    public float bottleneckRadius = 0.1f;
    public float BottleneckRadiusWorld { get; set; }
    public float splitSpeed = 2;
    public int maxEdgeDrops = 4;
    public int currentDrop;

    /// <summary>The template of the stream, whose name holds "LiquidParticles".</summary>
    public string? particlesTemplate;
    ParticleStream? particles;
    public Plane bottleneckPlane;
    public Plane surfacePlane;
    public Vector3 BottleneckPos { get; set; }
    public bool IsSpliting { get; set; }
    public Vector3 raycasthit;
    public Vector3 raycastStart;
    public float mixingSpeed = 1;

    public ParticleStream? Particles
    {
        get
        {
            if (particlesTemplate == null)
                return null;
            if (particles == null || particles.IsDestroyed)
                particles = Resources.Instantiate(particlesTemplate, Transform).GetInChildren<ParticleStream>();
            return particles;
        }
    }

    protected override void OnFrame()
    {
        bottleneckPlane = GenerateBottleneckPlane();
        BottleneckPos = GenerateBottleneckPos();
        currentDrop = 0;
        BottleneckRadiusWorld = bottleneckRadius * Transform.Scale.Length();
        CheckSpliting();
    }

    public Plane GenerateBottleneckPlane()
    {
        if (liquidContainer?.LiquidMesh is not { } mesh)
            return default;
        var up = liquidContainer.Transform.Up.Normalized();
        return new(up, mesh.Data.Bounds.Max.Y * liquidContainer.Transform.Scale.Y);
    }

    public Vector3 GenerateBottleneckPos() =>
        liquidContainer == null
            ? Vector3.Zero
            : liquidContainer.Transform.Position + bottleneckPlane.Normal * bottleneckPlane.D;

    public Vector3 GenerateBottleneckLowesPoint() =>
        BottleneckPos + GetSlopeDirection(Vector3.UnitY, bottleneckPlane.Normal) * BottleneckRadiusWorld;

    /// <summary>Downhill on a surface of that normal; zero on a level one.</summary>
    public static Vector3 GetSlopeDirection(Vector3 up, Vector3 normal) =>
        Vector3.Cross(Vector3.Cross(up, normal), normal).Normalized();

    public void CheckSpliting()
    {
        IsSpliting = false;
        if (liquidContainer == null || liquidContainer.fillAmountPercent < 0 || !liquidContainer.isOpen)
            return;
        if (liquidContainer.Transform.Position.Y < BottleneckPos.Y)
            return;
        SplitLogic(GenerateBottleneckLowesPoint());
    }

    public void SplitLogic(Vector3 splitPos)
    {
        IsSpliting = true;
        var container = liquidContainer!;
        var k = 1 + (Vector3.Dot(container.Transform.Up, Vector3.UnitY) + 1) * -0.5f + 0.2f;
        var lost = BottleneckRadiusWorld * splitSpeed * Time.Delta * k;
        if (container.fillAmountPercent - lost < 0)
        {
            lost = container.fillAmountPercent;
            container.FillAmountPercent = 0;
        }
        else
            container.FillAmountPercent = container.fillAmountPercent - lost;
        if (FindLiquidContainer(splitPos, Object) is { Collider: not null } hit)
            TransferLiquid(hit, lost, k);
        StartEffect(splitPos, k);
    }

    /// <summary>The vessel that catches what falls from a point, if any, after the liquid has run off what lies between.</summary>
    public RayHit FindLiquidContainer(Vector3 splitPos, SceneObject ignoreCollision)
    {
        var hits = Physics.SphereCastAll(new Ray(splitPos, -Vector3.UnitY), splashSize);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var hit in hits)
        {
            if (hit.Object == ignoreCollision || hit.Collider.IsTrigger)
                continue;
            var other = hit.Object.Get<SplitController>();
            if (other == this)
                continue;
            if (other != null)
                return hit;
            if (currentDrop >= maxEdgeDrops)
                return default;
            var edge = TryGetSlopeEdge(GetSlopeDirection(Vector3.UnitY, hit.Normal), hit);
            if (edge == Vector3.Zero)
                return default;
            currentDrop++;
            return FindLiquidContainer(edge, hit.Object);
        }
        return default;
    }

    /// <summary>Where liquid that lands on a surface runs off it; zero on a level surface.</summary>
    public Vector3 TryGetSlopeEdge(Vector3 slope, RayHit hit)
    {
        var box = hit.Collider.WorldBounds;
        var point = hit.Point;
        var d = GetIdealRayCastDist(box, point, slope);
        raycastStart = point + new Vector3(0, -0.0001f, 0) + slope * d;
        if (slope == Vector3.Zero)
            return Vector3.Zero;
        foreach (var back in Physics.RaycastAll(new Ray(raycastStart, -slope)))
            if (back.Object == hit.Object)
                return raycasthit = back.Point;
        return Vector3.Zero;
    }

    /// <summary>The distance from a point to the corner of a box that lies furthest down a slope.</summary>
    public static float GetIdealRayCastDist(Bounds boundBox, Vector3 point, Vector3 slope)
    {
        var corner = new Vector3(
            slope.X > 0 ? boundBox.Max.X : boundBox.Min.X,
            slope.Y > 0 ? boundBox.Max.Y : boundBox.Min.Y,
            slope.Z > 0 ? boundBox.Max.Z : boundBox.Min.Z
        );
        return Vector3.Distance(point, corner);
    }

    public void TransferLiquid(RayHit hit, float lostPercentAmount, float scale)
    {
        var receiver = hit.Object.Get<SplitController>()!;
        var opening = receiver.GenerateBottleneckPos();
        if (
            receiver.liquidContainer is not { } catcher
            || Vector3.Distance(hit.Point, opening) >= receiver.BottleneckRadiusWorld + scale * splashSize
        )
            return;
        catcher.FillAmount += liquidContainer!.volume * lostPercentAmount;
        SendLiquidContainer(catcher);
    }

    public void SendLiquidContainer(LiquidContainer lc)
    {
        var t = Maths.Clamp01(splitSpeed / (lc.volume * 1000) * mixingSpeed);
        lc.LiquidColor = Color.Lerp(lc.liquidColor, liquidContainer!.liquidColor, t);
    }

    public void StartEffect(Vector3 splitPos, float scale)
    {
        if (Particles is not { } stream)
            return;
        stream.StartColor = liquidContainer!.liquidColor;
        stream.Transform.LocalScale = Vector3.One * BottleneckRadiusWorld * scale;
        stream.Transform.Position = splitPos;
        stream.Play();
    }
}
