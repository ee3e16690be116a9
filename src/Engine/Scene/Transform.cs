/*
 * Stores a pose relative to the parent and derives the world pose from it on demand. The setters
 * of the local values mark this transform and its branch stale, and LocalToWorld rebuilds the
 * cached matrix at the next read, parents first. Position goes through the parent's matrix, while
 * Rotation and Scale multiply up the chain without a cache. SetParent changes the links, the pose
 * and then the object's active state, in that order.
 */
namespace Afterglow.Engine;

/// <summary>An object's place in the hierarchy and in space.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    /// <summary>
    /// While this is false, the matrices of all ancestors are current too, since rebuilding this
    /// one reads the parent's. MarkStale relies on that when it stops at a stale transform.
    /// </summary>
    private bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject Object { get; }
    public string Name => Object.Name;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's rotation only because rotations are unit quaternions;
        // one of another length would give a wrong result.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, exact as long as no rotated child sits under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes row vectors, as System.Numerics does.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        // The reference leads to the cached field itself, so a caller that keeps it sees the
        // values change at a later rebuild. Copy the matrix to hold on to a pose.
        get
        {
            if (stale)
            {
                // With row vectors the leftmost factor acts first: scale, rotation, translation,
                // then the parent's matrix.
                world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                world.Translation = localPosition;
                if (Parent is not null)
                    world *= Parent.LocalToWorld;
                stale = false;
            }
            return ref world;
        }
    }

    /// <summary>
    /// A scale of 0 on an axis can't be inverted and gives the all-zero matrix.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // Removal comes first, so the index counts the other siblings only. With A, B, C,
            // moving A to 2 or to 5 gives B, C, A. A root ignores the setter.
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Undoes the steps of LocalToWorld from the root down: with no parent or rotation,
        // position 10 and scale 2, the point 16 becomes 6 and then 3. An axis of scale 0 gives 0.
        Vector3 inParent = Parent?.InverseTransformPoint(point) ?? point;
        Vector3 unscaled = Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition);
        return Divide(unscaled, localScale);
    }

    /// <summary>Moves under another parent (null for a root), keeping either the world pose or the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        // A cycle would make every walk up the parents endless. Throwing before Unlink leaves the
        // hierarchy as it was.
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" can't be placed under itself.");
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        // The world pose had to be read before this, as Unlink clears the Parent it is computed
        // from.
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        // These setters already convert through the new parent. A world scale of 6 under a parent
        // of scale 2 becomes a local 3.
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        // Comes last because it can run component callbacks, which then find the links and the
        // pose complete.
        Object.RefreshActive();
    }

    /// <summary>Moves under a parent at a local position, unrotated and at scale 1.</summary>
    public void AttachTo(Transform? parent, Vector3 position = default)
    {
        (LocalPosition, LocalRotation, LocalScale) = (position, Quaternion.Identity, Vector3.One);
        SetParent(parent, keepWorldPose: false);
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The transform at a path "child/grandchild", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        // The first child with a matching name decides: if the rest of the path isn't below it,
        // the answer is null, even when a later child of the same name has it.
        foreach (Transform child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first transform of that name at any depth below this one, active or not.</summary>
    public Transform? FindDeep(string name)
    {
        // Goes depth first, so a match below the first child comes before the second child itself.
        foreach (Transform child in children)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    public void DestroyChildren()
    {
        // Destroying a child removes it from the list, hence the copy. The parent check skips
        // children that were moved or destroyed meanwhile by an earlier one's destruction.
        foreach (Transform child in children.ToArray())
            if (child.Parent == this)
                child.Object.Destroy();
    }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    // Below a stale transform all is stale already, so moving a figure that nobody draws never visits its bones.
    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (Transform child in children)
            child.MarkStale();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
