namespace Afterglow.Game;

/// <summary>Turns the first finger into events: what a press hits in the scene, and the press and the release.</summary>
public abstract class BaseController : Component
{
    /// <summary>Set in the scene to read no input.</summary>
    public bool IsLockInput;

    public Camera? MainCamera;
    public Ray RayObject;
    public RayHit HitPt;

    /// <summary>The object that a press hit, and where.</summary>
    public event Action<SceneObject, Vector3>? CollisionEvent;

    public event Action<MouseState>? MouseStateEvent;

    public void RemoveCollisionListeners() => CollisionEvent = null;

    /// <summary>Reads the touch of this frame.</summary>
    public void InputHandler()
    {
        if (IsLockInput)
            return;
        if (Input.PointerPressed)
        {
            if (MainCamera == null)
                return;
            RayObject = MainCamera.ScreenToRay(Input.PointerPosition);
            if (Physics.Raycast(RayObject, out var hit))
            {
                HitPt = hit;
                CollisionEvent?.Invoke(hit.Object, hit.Point);
            }
            MouseStateEvent?.Invoke(MouseState.MouseDown);
        }
        else if (Input.PointerReleased && MainCamera != null)
            MouseStateEvent?.Invoke(MouseState.MouseUp);
    }
}
