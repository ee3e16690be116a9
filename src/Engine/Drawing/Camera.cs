namespace Afterglow.Engine;

/// <summary>A view of the scene along its object's +z.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Roster<Camera>> live = new(() => new());

    public static Roster<Camera> Live => live.Value;

    /// <summary>The camera that has been live longest.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Live)
                return camera;
            return null;
        }
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>May be negative for an orthographic camera, which then sees, and casts rays from, behind itself.</summary>
    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;
    public float Aspect { get; set; } = Screen.Aspect;
    public int CullingMask { get; set; } = ~(1 << Layers.Ui);
    public Color Background { get; set; } = Color.Black;
    public Lighting Lighting { get; set; } = Lighting.Studio;

    /// <summary>Screen x and y, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        Vector2 share = new Vector2(seen.X, seen.Y) / HalfExtent(seen.Z);
        return new Vector3((share.X + 1) * Screen.Width / 2, (share.Y + 1) * Screen.Height / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        Vector2 seen =
            new Vector2(screen.X / Screen.Width * 2 - 1, screen.Y / Screen.Height * 2 - 1) * HalfExtent(screen.Z);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3(seen, screen.Z));
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, Orthographic ? Transform.Forward : (origin - Transform.Position).Normalized());
    }

    private protected override void OnLiveChanged() => Enrol(Live, this);

    private Vector2 HalfExtent(float depth) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
