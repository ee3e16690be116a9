/*
 * Creates the ice cubes and decides who carries them. IceFactory spawns them as its own children;
 * ObjectCollision, on a cube with a rigid body, parents it to a raised scoop and gives it back to
 * its first parent on touching the bowl.
 */
namespace Afterglow.Game;

/// <summary>Scatters ice cubes round itself when the scene starts.</summary>
public sealed class IceFactory : Component
{
    const float Scatter = 0.1f;

    /// <summary>The template of a cube.</summary>
    public string IceNode = "";
    public int IceCount = 10;

    protected override void OnStart() => CreateIce();

    public void CreateIce()
    {
        for (var i = 0; i < IceCount; i++)
        {
            var cube = Resources.Instantiate(IceNode, Transform);
            // Spread at random up to 0.1 each way along X and Z, all at the factory's own height.
            cube.Transform.LocalPosition = new(
                Chance.Show.Range(-Scatter, Scatter),
                0,
                Chance.Show.Range(-Scatter, Scatter)
            );
        }
    }
}

/// <summary>How an ice cube takes to the scoop and the bowl.</summary>
public sealed class ObjectCollision : Component
{
    public const string Scoop = "MGModel_chanzi";
    public const string Bowl = "MGModel_penzi";
    const float Raised = 0.15f;

    public RigidBody? rb;
    public int count;
    public Transform? parentTrans;

    /// <summary>
    /// The parent at start is remembered as the place to return to from the scoop.
    /// </summary>
    protected override void OnStart() => (rb, parentTrans) = (Object.Get<RigidBody>(), Transform.Parent);

    protected override void OnCollisionStay(Collider other)
    {
        if (rb == null)
            return;
        var touched = FindNamed(other.Object);
        if (touched.Name == Scoop)
        {
            // Above 0.15 in its parent's space the scoop counts as lifted: the cube is stopped,
            // attached and put to sleep so that it rides along. Lower down it stays a free body
            // that the scoop can push.
            if (touched.Transform.LocalPosition.Y > Raised)
            {
                (rb.Velocity, rb.AngularVelocity, rb.AngularDrag) = (Vector3.Zero, Vector3.Zero, 0);
                Transform.SetParent(touched.Transform);
                rb.Sleep();
            }
            else
            {
                rb.CollisionDetection = CollisionDetection.ContinuousSpeculative;
                rb.SetDensity(8.5f);
            }
        }
        else if (touched.Name == Bowl)
        {
            // Goes back to the first parent, not to the bowl, and is woken because the scoop had
            // put it to sleep.
            Transform.SetParent(parentTrans);
            rb.CollisionDetection = CollisionDetection.Discrete;
            rb.WakeUp();
        }
    }

    public void EnableRagdoll() => (rb!.IsKinematic, rb.DetectCollisions) = (false, true);

    public void DisableRagdoll() => (rb!.IsKinematic, rb.DetectCollisions) = (true, false);

    /// <summary>The scoop or bowl that a collider belongs to: its own object or one above it.</summary>
    static SceneObject FindNamed(SceneObject part)
    {
        // Climbs from the collider's object, as the collider may sit on a child. With no match the
        // part itself comes back, and its name fits neither branch.
        for (var at = part.Transform; at != null; at = at.Parent)
            if (at.Name is Scoop or Bowl)
                return at.Object;
        return part;
    }
}
