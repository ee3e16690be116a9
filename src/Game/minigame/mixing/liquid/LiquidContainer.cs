/*
 * Holds one vessel's fill, colour and slosh, and writes them into a material that belongs to this
 * vessel alone. OnFrame first measures the volume from the mesh, unless a custom one is set, then
 * UpdateWoble turns the movement since the last frame into a leaning gravity direction; OnDraw
 * then hands the shader the height of the surface. The colour and gravity setters store the value
 * and pass it on through MaterialInstance, which builds the material on first use. SplitController
 * pours by lowering the fill fraction here and adding to FillAmount on the vessel that catches the
 * stream.
 */
namespace Afterglow.Game;

/// <summary>
/// The liquid in a vessel: how full it is, what it holds and its colour, whether it is open, and the slosh that its
/// moves and tilts give the liquid's surface, which the liquid shader is handed each frame.
/// </summary>
public sealed class LiquidContainer : Component
{
    public const string ShaderName = "Liquid/SimpleLiquidShader";
    public const string GravityDirectionName = "_GravityDirection";
    public const string SurfaceLevelName = "_SurfaceLevel";

    /// <summary>Where the surface crosses the vessel's middle, in the world: the shader's cut.</summary>
    public const string SurfacePointName = "_SurfacePoint";

    public const float minFillAmount = 0.1f;
    public const float maxFillAmount = 0.99f;
    const float rotCoef = 0.2f;

    public static readonly string GravityDirectionID = GravityDirectionName;
    public static readonly string SurfaceLevelID = SurfaceLevelName;

    public MeshRenderer? liquidRender;

    /// <summary>The renderer whose mesh is the liquid's shape.</summary>
    public MeshRenderer? meshFilter;
    public Material? liquidMaterial;
    public SceneObject? cap;
    public bool isOpen = true;
    public float inertness = 50;
    public Color liquidColor = new(0, 1, 0, 1);
    public float fillAmountPercent = 0.5f;
    public bool customVolume;
    public float volume = 1;
    public SplitController? splitController;
    public Vector3 surfaceLevel;
    public Vector3 gravityDirection = new(0, -1, 0);
    public Material? materialInstance;
    public Vector3 lastPos;
    public Vector3 lastUp;
    public Vector3 wobbleAcm;

    public SplitController? GetSplitController => splitController;

    /// <summary>
    /// Setting this also shows the cap when closed and hides it when open; a write to the isOpen
    /// field leaves the cap as it was.
    /// </summary>
    public bool IsOpen
    {
        get => isOpen;
        set
        {
            isOpen = value;
            cap?.SetActive(!value);
        }
    }

    /// <summary>
    /// A fraction of the vessel, held at zero or above but not capped at 1, unlike FillAmount.
    /// </summary>
    public float FillAmountPercent
    {
        get => fillAmountPercent;
        set => fillAmountPercent = Math.Max(value, 0);
    }

    /// <summary>The fill in units of volume, which a stream adds to.</summary>
    public float FillAmount
    {
        get => fillAmountPercent * volume;
        // Divides by the volume to get a fraction: 0.5 units in a volume of 2 give 0.25, and 3
        // units are cut to 1, so what overflows is lost. A zero volume gives an empty vessel
        // instead of a division by zero.
        set => fillAmountPercent = volume == 0 ? 0 : Math.Clamp(value / volume, 0, 1);
    }

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public bool CustomVolume => customVolume;

    public Mesh? LiquidMesh => meshFilter?.Mesh;

    /// <summary>
    /// Null without a renderer. The material is built again whenever the renderer carries some
    /// other one, and it is a copy, so that colouring this vessel leaves others that share
    /// liquidMaterial unchanged.
    /// </summary>
    public Material? MaterialInstance
    {
        get
        {
            if (liquidRender == null)
                return null;
            if (materialInstance != null && liquidRender.Material == materialInstance)
                return materialInstance;
            materialInstance = liquidMaterial is { } model
                ? Copy(model)
                : new Material { Shader = Resources.Load<Shader>(ShaderName), DoubleSided = true };
            liquidRender.Material = materialInstance;
            return materialInstance;
        }
    }

    public Color LiquidColor
    {
        get => liquidColor;
        set
        {
            liquidColor = value;
            MaterialInstance?.Color = value;
        }
    }

    public Vector3 GravityDirection
    {
        get => gravityDirection;
        set
        {
            gravityDirection = value;
            MaterialInstance?.Set(GravityDirectionID, new Vector4(value, 0));
        }
    }

    public Vector3 SurfaceLevel
    {
        get => surfaceLevel;
        set
        {
            surfaceLevel = value;
            MaterialInstance?.Set(SurfaceLevelID, new Vector4(value, 0));
        }
    }

    /// <summary>
    /// Squeezes the fraction into 0.1 to 0.99, so an empty vessel maps to 0.1, a half full one to
    /// 0.545 and a full one to 0.99.
    /// </summary>
    public float MappedFillAmount => minFillAmount + fillAmountPercent * (maxFillAmount - minFillAmount);

    protected override void OnStart()
    {
        splitController = Object.Get<SplitController>();
        // Assigning the colour to itself sends the starting value through the setter to the
        // material.
        LiquidColor = liquidColor;
    }

    /// <summary>
    /// Starts from the present pose, so that a move made while disabled does not count as one
    /// frame's huge velocity.
    /// </summary>
    protected override void OnEnable() => (lastPos, lastUp) = (Transform.Position, Transform.Up);

    protected override void OnFrame()
    {
        if (liquidRender == null)
            return;
        if (!customVolume)
            volume = CalculateVolume();
        UpdateWoble();
    }

    protected override void OnDraw()
    {
        if (liquidRender != null)
            MaterialInstance?.Set(SurfacePointName, new Vector4(CalculateWoldSurfaceLevel(), 0));
    }

    /// <summary>The mesh's box, times the object's scale, in thousandths.</summary>
    public float CalculateVolume()
    {
        if (LiquidMesh is not { } mesh)
            return 0;
        var (size, scale) = (mesh.Data.Bounds.Size, Transform.Scale);
        return size.X * size.Y * size.Z * scale.X * scale.Y * scale.Z * 1000;
    }

    public void UpdateWoble()
    {
        var dt = Time.Delta;
        var (position, up) = (Transform.Position, Transform.Up);
        // Both differences are divided by the frame time, which makes them rates per second and
        // keeps the push independent of how far one frame happens to reach.
        var velocity = (position - lastPos) / dt;
        var turning = (up - lastUp) / dt;
        wobbleAcm += velocity + turning * rotCoef;
        // Drains the slosh by the frame's share of a second: 2% at 0.02 s. The clamp lets a frame
        // longer than a second empty it at most, not turn it round.
        wobbleAcm += (Vector3.Zero - wobbleAcm) * Math.Clamp(dt, 0, 1);
        // One full swing a second, from -1 to 1, so the surface rocks to both sides while the
        // stored slosh fades.
        var swing = MathF.Sin((float)Time.Now * MathF.Tau);
        // A closed vessel filled past 0.99 gets no slosh. Otherwise a larger inertness means a
        // smaller lean: a slosh of 5 along X at full swing, over 50, adds 0.1, which normalises to
        // about (0.0995, -0.995, 0).
        var g =
            fillAmountPercent > maxFillAmount && !isOpen
                ? new Vector3(0, -1, 0)
                : Vector3.Normalize(new Vector3(0, -1, 0) + wobbleAcm * (swing / inertness));
        // Only the sideways lean is kept; Y is put back to -1, so the vector sent to the shader is
        // slightly longer than 1.
        GravityDirection = new(g.X, -1, g.Z);
        (lastPos, lastUp) = (position, up);
    }

    public Plane GenerateSurfacePlane() =>
        new(Vector3.Normalize(-gravityDirection), surfaceLevel.Y - Transform.Position.Y);

    /// <summary>The middle of the liquid's surface in the world, from the box round the drawn liquid and the fill.</summary>
    public Vector3 CalculateWoldSurfaceLevel()
    {
        if (liquidRender == null)
            return Transform.Position;
        var box = liquidRender.Mesh.Data.Bounds.Transformed(liquidRender.Transform.LocalToWorld);
        var m = MappedFillAmount;
        // 1 when the vessel is upright or upside down, 0 when it lies on its side.
        var t = MathF.Abs(Vector3.Dot(Transform.Up, Vector3.UnitY));
        var centre = box.Centre;
        // Rises from the bottom of the box by the mapped fill, plus a lift for tilt that shrinks
        // as the vessel fills. In a box from 0 to 1 at half fill the surface is at 0.545 upright,
        // and at 0.545 + 0.1 * 0.455 = 0.5905 on its side.
        return new(centre.X, box.Min.Y + (box.Max.Y - box.Min.Y) * (m + (1 - t) * 0.1f * (1 - m)), centre.Z);
    }

    public void UpdateSurfacePos() { }

    static Material Copy(Material model)
    {
        var copy = new Material
        {
            Color = model.Color,
            Emission = model.Emission,
            Blend = model.Blend,
            DoubleSided = model.DoubleSided,
            Order = model.Order,
            Shader = model.Shader,
        };
        foreach (var (name, value) in model.Parameters)
            copy.Set(name, value);
        return copy;
    }
}

/// <summary>Plane sums for the liquid.</summary>
public static class GeomUtils
{
    /// <summary>The line where two planes meet; false, with no point, when they are parallel.</summary>
    public static bool PlanePlaneIntersection(out Vector3 linePoint, out Vector3 lineVec, Plane plane1, Plane plane2)
    {
        linePoint = Vector3.Zero;
        lineVec = Vector3.Cross(plane1.Normal, plane2.Normal);
        var ldir = Vector3.Cross(plane2.Normal, lineVec);
        // For unit normals this is the squared sine of the angle between the planes, so it nears
        // zero as they become parallel.
        var denominator = Vector3.Dot(ldir, plane1.Normal);
        if (MathF.Abs(denominator) <= 1e-6f)
            return false;
        // Takes D as the distance from the origin along the normal, as SplitController does with
        // its neck plane, so each product is a point on its plane.
        var (p1, p2) = (plane1.Normal * plane1.D, plane2.Normal * plane2.D);
        // Slides from the second plane's point, staying in that plane, until it meets the first.
        // Normal X with D 2 and normal Y with D 3 give t = 2 and the point (2, 3, 0).
        var t = Vector3.Dot(p1 - p2, plane1.Normal) / denominator;
        linePoint = p2 + ldir * t;
        return true;
    }

    /// <summary>
    /// Does not clamp: from 0..10 to 0..100, 5 gives 50 and 15 gives 150. The input range must not
    /// be empty.
    /// </summary>
    public static float Map(float x, float in_min, float in_max, float out_min, float out_max) =>
        (x - in_min) * (out_max - out_min) / (in_max - in_min) + out_min;
}
